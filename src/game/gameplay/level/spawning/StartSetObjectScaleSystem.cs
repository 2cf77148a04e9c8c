/// <summary>
/// Applies the scale from SpawnData once to each spawned character whose data asks for it; the
/// others are only marked, so they are not checked again.
/// </summary>
public struct StartSetObjectScaleMarker;

public sealed class StartSetObjectScaleSystem : IRunSystem
{
    private readonly Filter<SpawnData>.Without<StartSetObjectScaleMarker> _filter = null!;

    public void Run()
    {
        foreach (var character in _filter)
        {
            if (character.Get<SpawnData>() is { IsSetScale: true, SetScale: var scale })
                character.Transform.LocalScale = scale;
            character.Add<StartSetObjectScaleMarker>();
        }
    }
}
