namespace Lumbra;

/// <summary>
/// Fades a material in or out, in game time, by moving its alpha cutoff. The material changes only in <see cref="Step"/>.
/// </summary>
public sealed class PatchMaterialCutoffAnim(Material target)
{
    public const string CutoffProperty = "_Cutoff";
    public const int Playing = 0;
    public const int PlayDone = 1;

    /// <summary>Above any alpha, so that everything is cut away.</summary>
    private const float maxCutoffVal = 1.01f;

    private const float cutoffAnimDuration = 0.3f;

    private float cutoffVal = target.GetFloat(CutoffProperty);
    private Material target = target;
    private double cutoffAnimStartTime;
    private float animCutoffVal;

    public int State { get; set; } = PlayDone;

    /// <summary>Fading out, or faded out.</summary>
    public bool Reversed { get; set; }

    public bool MatInvisible => State == PlayDone && Reversed;

    private float Elapsed => MathF.Min((float)(Time.Now - cutoffAnimStartTime), cutoffAnimDuration);

    /// <summary>Starts a fade. One that runs the other way turns back from where it has got to.</summary>
    public void Replay(bool isReverse)
    {
        if (State == Playing && Reversed == isReverse)
            return;

        var headStart = State == Playing ? cutoffAnimDuration - Elapsed : 0f;
        Reversed = isReverse;
        State = Playing;
        cutoffAnimStartTime = Time.Now - headStart;
        InterpolateValue(headStart);
    }

    /// <summary>Starts again, as if made with <paramref name="material"/>.</summary>
    public void Reset(Material material)
    {
        (target, cutoffVal) = (material, material.GetFloat(CutoffProperty));
        (State, Reversed, cutoffAnimStartTime, animCutoffVal) = (PlayDone, false, 0, 0);
    }

    /// <summary>Goes on with another material of the same cutoff, which the next <see cref="Step"/> sets.</summary>
    public void Retarget(Material material) => target = material;

    /// <summary>Call it before each draw.</summary>
    public void Step()
    {
        if (State == PlayDone)
            return;

        if (Elapsed >= cutoffAnimDuration)
            State = PlayDone;
        InterpolateValue(Elapsed);
        target.SetFloat(CutoffProperty, animCutoffVal);
    }

    private void InterpolateValue(float timePast)
    {
        var (from, to) = Reversed ? (cutoffVal, maxCutoffVal) : (maxCutoffVal, cutoffVal);
        animCutoffVal = Scalar.Lerp(from, to, timePast / cutoffAnimDuration);
    }
}
