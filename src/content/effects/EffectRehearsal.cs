using System.Collections;

namespace Nightjar.Content;

/// <summary>
/// Plays each kind of effect for a moment before the camera, while the screen that this is on covers it. The graphics driver builds its
/// programs at their first use, which would otherwise be the player's first bush and first shot.
/// </summary>
internal sealed class EffectRehearsal(Camera camera) : Behaviour
{
    private const float Distance = 8f;
    private const int FramesEach = 2;

    private static readonly Action<SceneObject>[] Acts =
    [
        stage => stage.AddSniperMuzzleFlash(),
        stage => stage.AddSniperBullet(),
        stage => stage.AddBloodBurst(),
        stage => stage.AddExplosion().Play(),
        stage => stage.AddExitBeacon(),
        stage => stage.AddModel(HidingModels.Bush).Get<MeshRenderer>().Material.Color = Color.White.WithAlpha(0.5f),
    ];

    private SceneObject? _stage;

    protected override void Start() => StartRoutine(Perform());

    protected override void OnDisable() => _stage?.Destroy();

    private IEnumerator Perform()
    {
        // The first frame has enough to do.
        yield return null;
        foreach (var act in Acts)
        {
            act(_stage = camera.SceneObject.AddChild("Rehearsal", Vector3.Forward * Distance));
            for (var frame = 0; frame < FramesEach; frame++)
                yield return null;

            _stage.Destroy();
            _stage = null;
        }
    }
}
