/// <summary>Grows one part of a screen in and shrinks it away.</summary>
public sealed class UIScale : Behaviour
{
    public required Transform content;
    public Vector3 scaleFrom = Vector3.Zero;
    public Vector3 scaleTo = Vector3.One;
    public Ease ease = Ease.OutBack;
    public float duration = 0.35f;

    private Tween? _tween;

    public bool Shown { get; private set; }

    public void Show()
    {
        Shown = true;
        // Only growing uses the chosen ease; Hide leaves the tween's default in place.
        ScaleTo(scaleTo).WithEase(ease);
    }

    public void Hide()
    {
        Shown = false;
        ScaleTo(scaleFrom);
    }

    private Tween ScaleTo(Vector3 scale)
    {
        // Ends the tween still in flight, so that a Hide soon after a Show does not leave two
        // tweens driving the same scale.
        _tween?.Kill();
        return _tween = content.TweenScale(scale, duration);
    }
}
