namespace Client;

/// <summary>The place for adjusting each blood effect once. It only marks them so far.</summary>
public sealed class BloodHeightSystem : IRunSystem
{
    private readonly Filter<BloodVFXTag, GameObjectProvider>.Without<InitedMarker> _filter = null!;

    public void Run()
    {
        foreach (var blood in _filter)
            blood.Add<InitedMarker>();
    }
}
