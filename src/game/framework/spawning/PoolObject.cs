/// <summary>Tells which template's pool an object goes back to.</summary>
public sealed class PoolObject : Component
{
    public required Template PrefabRef { get; init; }
}
