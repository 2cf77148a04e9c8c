/*
 * Plays the full-screen advert that the mediation is showing, from its entrance to the button that
 * closes it. The base class calls Advertise once when the content appears, to set the texts, and
 * then Animate before each frame, which works everything out afresh from the advert's seconds
 * shown. Closing only tells the mediation; the content goes away at a later refresh, when nothing
 * is showing any more.
 */
using Nightjar.Publisher;

namespace Nightjar.Content;

/// <summary>An interstitial or a rewarded video. Tweens stand still under it, so it moves by the advert's own clock.</summary>
public sealed class FullScreenAdvertView : AdvertView
{
    private const float EntranceSeconds = 0.45f;
    private const float RaysDegreesPerSecond = 16f;
    private const float RockDegrees = 3f;

    /// <summary>
    /// Made in advance so that the countdown builds no string per frame. The list ends at
    /// RewardedSeconds, so no advert may run longer than that.
    /// </summary>
    private static readonly string[] Digits = [.. Enumerable.Range(0, FullScreenAdvert.RewardedSeconds + 1).Select(digit => $"{digit}")];

    public required Label Kind { get; init; }
    public required Label Slogan { get; init; }
    public required Image Rays { get; init; }

    /// <summary>The ring and the number that count the seconds down.</summary>
    public required Image Countdown { get; init; }

    public required Label SecondsLeft { get; init; }
    public required Label Notice { get; init; }
    public required ActionButton CloseButton { get; init; }

    /// <summary>The large way out, once the advert has run its length.</summary>
    public required ActionButton DoneButton { get; init; }

    protected override bool HasSomethingToShow => Mediation?.Showing != null;

    /// <summary>
    /// Valid only while an advert is showing. Advertise and Animate may rely on it because Refresh
    /// checks HasSomethingToShow before it calls them.
    /// </summary>
    private static FullScreenAdvert Advert => Mediation!.Showing!;

    protected override void Awake()
    {
        CloseButton.OnClickEvent += Close;
        DoneButton.OnClickEvent += Close;
    }

    protected override void Advertise(ShopItemData item)
    {
        base.Advertise(item);
        Kind.Text = Billboard.Kind(item);
        Slogan.Text = Billboard.Slogan(item);
        Notice.Text = Advert.IsRewarded ? "Watch to the end to get your reward" : "Back to the game in a moment";
        DoneButton.Caption.Text = Advert.IsRewarded ? "Get reward" : "Continue";
    }

    protected override void Animate()
    {
        MovePicture(Advert.SecondsShown);

        // Held at zero because the advert can stay open past its length, and a negative number
        // would fall outside Digits. Rounding up shows 5 with 4.2 seconds left, and 0 only at the
        // very end.
        var secondsLeft = MathF.Max(0f, Advert.Length - Advert.SecondsShown);
        Countdown.FillAmount = secondsLeft / Advert.Length;
        SecondsLeft.Text = Digits[(int)MathF.Ceiling(secondsLeft)];
        Notice.Transform.Parent!.SceneObject.SetActive(!Advert.HasRunItsLength);
        DoneButton.SceneObject.SetActive(Advert.HasRunItsLength);
        CloseButton.SceneObject.SetActive(Advert.CanClose);
    }

    private static void Close() => Mediation?.Close();

    private static Quaternion Turn(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Scalar.DegToRad);

    private void MovePicture(float time)
    {
        // The picture grows from 0.6 to full size in the first 0.45 s, on top of a lasting pulse
        // of 2.5 percent either way.
        var entrance = float.Lerp(0.6f, 1f, Scalar.SmoothStep(0f, EntranceSeconds, time));
        Picture.Transform.LocalScale = Vector3.One * entrance * (1f + 0.025f * MathF.Sin(3f * time));
        Picture.Transform.LocalRotation = Turn(RockDegrees * MathF.Sin(1.7f * time));
        Rays.Transform.LocalRotation = Turn(-RaysDegreesPerSecond * time);
    }
}
