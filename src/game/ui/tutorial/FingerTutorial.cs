/// <summary>A hint that goes away for good with the player's first press.</summary>
public sealed class FingerTutorial : Behaviour
{
    private const string Setting = "FingerTutorial";
    private const int Dismissed = 1;
    private const float ShrinkSeconds = 0.5f;

    private bool _completed;

    protected override void Awake()
    {
        _completed = StoredSettings.GetInt(Setting) == Dismissed;
        // A hint dismissed in an earlier run is still in the scene, so it has to be removed again.
        if (_completed)
            Shrink();
    }

    protected override void Update()
    {
        if (_completed || !Input.Pointer.WentDown)
            return;

        // Set before the shrinking starts, so that another press during that half second does not
        // start a second tween.
        _completed = true;
        StoredSettings.SetInt(Setting, Dismissed);
        Shrink();
    }

    /// <summary>
    /// The object is destroyed only when the tween completes, which keeps it visible while it
    /// shrinks.
    /// </summary>
    private void Shrink() => Transform.TweenScale(Vector3.Zero, ShrinkSeconds).OnComplete(SceneObject.Destroy);
}
