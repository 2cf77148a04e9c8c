namespace Nightjar.Content;

/// <summary>A space for a sound to ring in: eight delay lines that feed each other and lose their highs on each round.</summary>
internal sealed class Reverb
{
    private const float Dullness = 0.45f;

    /// <summary>In samples, and prime, so that the echoes never pile up.</summary>
    private static readonly int[] LineLengths = [887, 1187, 1493, 1801, 2137, 2503, 2897, 3371];

    private readonly float[][] _lines = [.. LineLengths.Select(length => new float[length])];
    private readonly float[] _dulled = new float[LineLengths.Length];
    private readonly float[] _kept;
    private int _clock;

    /// <param name="seconds">The time in which the ringing falls by 60 dB.</param>
    public Reverb(float seconds) => _kept = [.. LineLengths.Select(length => MathF.Pow(0.001f, length / Signal.Rate / seconds))];

    /// <summary>Takes one sample and gives the left and right of the ringing.</summary>
    public Vector2 Next(float input)
    {
        var (sum, ringing) = (0f, Vector2.Zero);
        for (var line = 0; line < _lines.Length; line++)
        {
            _dulled[line] = float.Lerp(_lines[line][_clock % LineLengths[line]] * _kept[line], _dulled[line], Dullness);
            sum += _dulled[line];
            ringing[line % 2] += line % 4 < 2 ? _dulled[line] : -_dulled[line];
        }

        // Reflecting each line about the mean scatters the echoes without adding energy.
        for (var line = 0; line < _lines.Length; line++)
            _lines[line][_clock % LineLengths[line]] = input + _dulled[line] - 2f * sum / _lines.Length;

        _clock++;
        return ringing / 2f;
    }
}
