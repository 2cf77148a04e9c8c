namespace Lumbra;

/// <summary>A body of water.</summary>
public interface ILbWaterHeightProvider
{
    bool Contains(Vector3 worldPos);

    float GetHeight(Vector3 worldPos);
}

/// <summary>Lifts a point on the ground to the surface of the first water that covers it.</summary>
public static class LbWaterHeight
{
    private static readonly PerRuntime<List<ILbWaterHeightProvider>> providers = new(() => []);

    public static void RegProvider(ILbWaterHeightProvider provider) => providers.Value.Add(provider);

    public static void UnregProvider(ILbWaterHeightProvider provider) => providers.Value.Remove(provider);

    public static float GetWaterHeight(Vector3 groundWorldPos)
    {
        foreach (var provider in providers.Value)
        {
            if (provider.Contains(groundWorldPos) && provider.GetHeight(groundWorldPos) is var surface && surface > groundWorldPos.Y)
                return surface;
        }

        return groundWorldPos.Y;
    }
}
