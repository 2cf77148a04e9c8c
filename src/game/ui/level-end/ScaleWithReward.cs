/// <summary>The bar whose swinging arrow decides how many times over a video pays the level's reward.</summary>
public sealed class ScaleWithReward : Behaviour
{
    /// <summary>The length of the arrow's swing, in canvas units from the bar's left end.</summary>
    public const float endPosition = 690f;

    private const float SwingSeconds = 1.25f;

    /// <summary>The arrow, anchored to the bar's left end.</summary>
    public required CanvasRect _rectTransform;

    /// <summary>Shows the factor under the arrow.</summary>
    public Label? factorText;

    private static readonly Zone[] tuples =
        [new(0, 135, 2), new(135, 280, 3), new(280, 425, 4), new(425, 570, 3), new(570, endPosition, 2)];

    private Tween? moveArrowTween;

    public static ReadOnlySpan<Zone> Zones => tuples;

    /// <summary>The factor fixed by the last press.</summary>
    public int Multiplier { get; private set; } = 2;

    public void ArrowMove() =>
        moveArrowTween ??= _rectTransform.Transform
            .TweenLocalPosition(_rectTransform.Transform.LocalPosition with { X = endPosition }, SwingSeconds)
            .WithEase(Ease.InOutQuart)
            .Yoyo();

    /// <summary>Fixes the factor and asks for the video, once for each showing of the screen.</summary>
    public void ShowReward(ref bool keyAdsIsPressed, Action getMultiplyReward)
    {
        if (keyAdsIsPressed)
            return;

        keyAdsIsPressed = true;
        CheckRewardValue();
        AdsManager.instance.ShowRewardVideo("multiplyReward", getMultiplyReward, null);
    }

    public void GetReward(int multiplier) => Multiplier = multiplier;

    protected override void LateUpdate()
    {
        if (ZoneUnderArrow() is { } zone)
            factorText?.Text = zone.Caption;
    }

    private void CheckRewardValue() => Multiplier = ZoneUnderArrow()?.Factor ?? Multiplier;

    private Zone? ZoneUnderArrow()
    {
        var x = _rectTransform.AnchoredPosition.X;
        foreach (var zone in tuples)
        {
            if (zone.Min <= x && x < zone.Max)
                return zone;
        }

        return null;
    }

    public sealed record Zone(float Min, float Max, int Factor)
    {
        public string Caption { get; } = $"×{Factor}";
    }
}
