namespace Nightjar.Content;

/// <summary>Blinks on top of whatever plays, and shuts the eyes for good once the animator has been switched off.</summary>
public sealed class Eyelids(Animator animator, Transform eyes) : Behaviour
{
    private const float BlinkSeconds = 0.11f;
    private const float ShortestGap = 1.5f;
    private const float LongestGap = 4.5f;

    private float _untilBlink;

    protected override void OnEnable() => WaitForNextBlink();

    protected override void LateUpdate()
    {
        _untilBlink -= Time.DeltaTime;
        if (_untilBlink < 0f || !animator.Enabled)
            eyes.LocalScale = PoseSolver.EyeScale(squint: 1f);
        if (_untilBlink < -BlinkSeconds)
            WaitForNextBlink();
    }

    private void WaitForNextBlink() => _untilBlink = RandomStream.Cosmetic.Range(ShortestGap, LongestGap);
}
