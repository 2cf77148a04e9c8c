/// <summary>
/// Marks an entity as a coin and holds references to its parts; DropMoneySystem tells coins from
/// fresh drop requests by this component.
/// </summary>
public struct DropMoneyProvider
{
    public SceneObject CoinEffect;
    public Rotate Rotater;
}

public sealed class DropMoneyMonoProvider : MonoProvider<DropMoneyProvider>;
