namespace Nightjar.Content;

/// <summary>
/// What is seen and heard of a spin. The wheel that decides turns at one speed; this face, its child, races ahead of it and slows down, so
/// that both come to rest in the same frame and whole turns apart. Its pegs flick the pointer and tick as they pass.
/// </summary>
public sealed class WheelFace : Behaviour
{
    public const int Pegs = 18;

    private const float PegSpacing = 360f / Pegs;
    private const float ExtraDegrees = 720f;

    /// <summary>About the share of a spin that it takes to get up to speed.</summary>
    private const float RunUp = 0.05f;
    private const float Braking = 2.3f;

    /// <summary>A peg meets the pointer a little before the top, and slips from under it a little after.</summary>
    private const float ContactDegrees = 8f;
    private const float SlipDegrees = 4f;
    private const float RoundingDegrees = 0.01f;
    private const float PointerSwing = 24f;
    private const float PointerLag = 0.04f;

    private AudioService? _audio;
    private float _sincePeg;
    private float _push;
    private float _swing;

    /// <summary>It hangs from its own origin.</summary>
    public required Transform Pointer { get; init; }

    /// <summary>Follows one step of a spin that has come <paramref name="turned"/> degrees of <paramref name="total"/>.</summary>
    public void Follow(int turned, int total)
    {
        var lead = (total + ExtraDegrees) * Eased((float)turned / total) - turned;
        Transform.LocalEulerAngles = new Vector3(0f, 0f, lead);

        var sincePeg = SincePeg(Transform.Parent!.LocalEulerAngles.Z + lead);
        var hasSlipped = sincePeg < _sincePeg - RoundingDegrees;
        (_sincePeg, _push) = (sincePeg, Scalar.InverseLerp(PegSpacing - ContactDegrees, PegSpacing, sincePeg));
        if (!hasSlipped)
            return;

        _swing = 1f;
        _audio?.Play(Sounds.WheelPeg);
    }

    public void Celebrate() => _audio?.Play(AudioSound.MoneyCollectSound);

    protected override void Start() => _audio = Scene.Current.Find<AudioService>();

    protected override void LateUpdate()
    {
        Pointer.LocalEulerAngles = new Vector3(0f, 0f, -PointerSwing * MathF.Max(_push, _swing));
        _swing *= 1f - Scalar.Damp(PointerLag, Time.DeltaTime);
    }

    /// <summary>Closing the screen cuts a spin short, and the next starts from where the deciding wheel stands.</summary>
    protected override void OnDisable()
    {
        Transform.LocalRotation = Quaternion.Identity;
        (_sincePeg, _push) = (0f, 0f);
        _audio?.Stop(AudioSound.SpinRouletteSound);
    }

    private static float Eased(float progress) => 1f - MathF.Pow(1f - Scalar.Clamp01(RunningUp(progress)), Braking);

    private static float RunningUp(float progress) => progress * progress * (1f + RunUp) / (progress + RunUp);

    /// <summary>How far the face has turned since a peg last slipped past the pointer, which at rest hangs between two.</summary>
    private static float SincePeg(float angle) => Scalar.Repeat(angle + PegSpacing / 2f - SlipDegrees, PegSpacing);
}
