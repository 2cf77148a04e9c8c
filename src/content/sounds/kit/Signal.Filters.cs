/*
 * Shapes the spectrum of a signal by running its samples, in place, through one filter. The public
 * calls pick a band and turn a fixed frequency into a constant function, and Filter does the work
 * through Map. They return the same signal, so calls chain.
 */
namespace Nightjar.Content;

internal sealed partial class Signal
{
    /// <summary>The resonance at which a filter has no peak.</summary>
    private const float Flat = 0.707f;

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    public Signal LowPass(float hertz, float resonance = Flat) => LowPass(_ => hertz, resonance);

    public Signal LowPass(Func<float, float> hertz, float resonance = Flat) => Filter(Band.Low, hertz, resonance);

    public Signal BandPass(float hertz, float resonance = 1f) => BandPass(_ => hertz, resonance);

    public Signal BandPass(Func<float, float> hertz, float resonance = 1f) => Filter(Band.Middle, hertz, resonance);

    public Signal HighPass(float hertz) => Filter(Band.High, _ => hertz, Flat);

    /// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
    private Signal Filter(Band band, Func<float, float> hertz, float resonance)
    {
        var damping = 1f / resonance;
        // This state carries over from sample to sample, so Map has to visit them in order. It
        // starts from zero for each call.
        var (first, second) = (0f, 0f);
        return Map((time, sample) =>
        {
            // The frequency must stay below half of Rate, where the tangent runs off to infinity.
            var gain = MathF.Tan(MathF.PI * hertz(time) / Rate);
            var high = (sample - (damping + gain) * first - second) / (1f + gain * (damping + gain));
            var middle = first + gain * high;
            var low = second + gain * middle;
            (first, second) = (middle + gain * high, low + gain * middle);
            return band switch
            {
                Band.Low => low,
                Band.Middle => middle,
                _ => high,
            };
        });
    }
}
