using System.Globalization;

namespace Nightjar.Content;

/// <summary>A note of that pitch, held for that long.</summary>
internal delegate Signal Instrument(float hertz, float seconds);

/// <summary>
/// Plays written lines into a mix. A line has one word for each eighth note, and "|" between bars for the reader: "F#4" is a note,
/// "D4+F4" a chord, "-" holds and "." rests. For a drum, "x" is a hit and "o" a soft one.
/// </summary>
/// <param name="mix">Where the notes go.</param>
/// <param name="beatsPerMinute">Four beats make a bar.</param>
/// <param name="swing">The first eighth's share of each beat: 0.5 is straight.</param>
internal sealed class Score(Mix mix, float beatsPerMinute, float swing)
{
    private const int StepsPerBar = 8;
    private const float SoftHit = 0.45f;

    private readonly Dictionary<(Instrument, string Note, float Seconds), Signal> _notes = [];
    private readonly RandomStream _touch = new(seed: 1);

    /// <summary>The bar, from 0, at which lines start.</summary>
    public int Bar { get; set; }

    public static float Hertz(string note)
    {
        var accidental = note[1..^1] switch { "#" => 1, "b" => -1, _ => 0 };
        var octave = int.Parse(note[^1..], CultureInfo.InvariantCulture);
        var semitonesAboveA4 = "C.D.EF.G.A.B".IndexOf(note[0]) + accidental - 9 + 12 * (octave - 4);
        return 440f * MathF.Pow(2f, semitonesAboveA4 / 12f);
    }

    public void Play(Instrument instrument, float level, float pan, string line, float room = 0.2f)
    {
        var steps = Steps(line);
        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] is "." or "-")
                continue;

            var length = 1 + steps.Skip(step + 1).TakeWhile(word => word == "-").Count();
            var seconds = MathF.Round(TimeOf(step + length) - TimeOf(step), digits: 2);
            foreach (var note in steps[step].Split('+'))
            {
                if (!_notes.TryGetValue((instrument, note, seconds), out var sound))
                    _notes[(instrument, note, seconds)] = sound = instrument(Hertz(note), seconds);
                mix.Add(sound, Touch(level), TimeOf(step), pan, room);
            }
        }
    }

    public void Beat(Signal drum, float level, float pan, string line, int times = 1, float room = 0.1f)
    {
        var steps = Steps(line);
        for (var step = 0; step < steps.Length * times; step++)
        {
            if (steps[step % steps.Length] is not "." and var hit)
                mix.Add(drum, Touch(hit == "x" ? level : level * SoftHit), TimeOf(step), pan, room);
        }
    }

    private static string[] Steps(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private float TimeOf(int step) => ((Bar * StepsPerBar + step) / 2 + step % 2 * swing) * 60f / beatsPerMinute;

    /// <summary>No player hits two notes alike.</summary>
    private float Touch(float level) => level * _touch.Range(0.86f, 1f);
}
