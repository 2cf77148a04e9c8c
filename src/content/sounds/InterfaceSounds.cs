using static Nightjar.Content.Foley;
using static Nightjar.Content.Signal;

namespace Nightjar.Content;

/// <summary>Buttons, pickups and rewards. The tuned ones are in D, like the music.</summary>
internal static class InterfaceSounds
{
    public const float WheelSeconds = 2.3f;

    /// <summary>A round pop.</summary>
    public static void Button(Mix mix)
    {
        mix.RoomSeconds = 0.2f;
        mix.Add(Sine(0.14f, Glide(420f, Score.Hertz("A5"), 0.014f)).Decay(0.024f, attack: 0.002f), 1f);
        mix.Add(Wood(Score.Hertz("D6"), 0.012f), 0.3f);
    }

    /// <summary>One notch of the scope's dial. It repeats while the aim moves, so its length sets the rate of the ticking.</summary>
    public static void ScopeClick(Mix mix)
    {
        mix.RoomSeconds = 0.1f;
        mix.Add(Burst(3400f, 0.0016f, 1), 1f);
        mix.Add(Metal(1900f, 0.005f), 0.6f);
        mix.Add(Wood(620f, 0.006f), 0.4f, at: 0.002f);
    }

    /// <summary>A jingle of coins that lands on a bright bell.</summary>
    public static void Money(Mix mix)
    {
        mix.RoomSeconds = 0.7f;
        foreach (var (at, hertz, pan) in ((float, float, float)[])[(0f, 4100f, -0.4f), (0.035f, 4900f, 0.4f), (0.08f, 4450f, -0.1f)])
            mix.Add(Metal(hertz, 0.035f), 0.4f, at, pan);
        mix.Add(Instruments.Bell(Score.Hertz("D6"), 0.06f), 0.6f, room: 0.2f);
        mix.Add(Instruments.Bell(Score.Hertz("A6"), 0.06f), 0.6f, at: 0.06f, room: 0.2f);
        mix.Add(Instruments.Bell(Score.Hertz("D7"), 0.4f), 0.7f, at: 0.12f, room: 0.25f);
    }

    /// <summary>A round pressed into a magazine, and a short rising note to say that it is good news.</summary>
    public static void Ammunition(Mix mix)
    {
        mix.Clack(at: 0f, 2100f, 0.7f, pan: -0.2f);
        mix.Add(Sweep(0.07f, 2000f, 4200f, 11, resonance: 3f), 0.3f, at: 0.02f);
        mix.Clack(at: 0.09f, 1450f, 1f, pan: 0.1f);
        mix.Add(Sine(0.35f, Glide(Score.Hertz("A5"), Score.Hertz("D6"), 0.02f)).Decay(0.07f, attack: 0.005f), 0.4f, at: 0.1f, room: 0.25f);
    }

    /// <summary>The wheel is let go, and whirrs on its axle as it slows. Every spin outlasts this; the pegs tick by themselves.</summary>
    public static void Wheel(Mix mix)
    {
        mix.Clack(at: 0f, 1300f, 0.8f);
        mix.Add(Thump(190f, 70f, 0.05f), 0.6f);
        mix.Add(Sweep(0.45f, 350f, 1600f, 21, resonance: 1f), 0.6f);
        var whirr = Noise(WheelSeconds, 22).BandPass(Glide(1100f, 260f, 0.9f), resonance: 3f);
        mix.Add(whirr.Tremolo(11f, 0.5f).Decay(0.7f, attack: 0.25f), 0.6f);
    }

    /// <summary>One peg flicks past the wheel's pointer.</summary>
    public static void WheelPeg(Mix mix)
    {
        mix.RoomSeconds = 0.1f;
        mix.Add(Wood(Score.Hertz("D6"), 0.012f), 1f);
        mix.Add(Burst(3000f, 0.003f, seed: 23), 0.6f);
    }

    /// <summary>The band climbs to a bright major chord.</summary>
    public static void Fanfare(Mix mix)
    {
        (mix.RoomSeconds, mix.Squeeze) = (1.3f, 1.2f);
        var score = new Score(mix, beatsPerMinute: 250f, swing: 0.5f);
        score.Play(Instruments.Brass, 0.3f, pan: -0.2f, "A3+D4 D4+F#4 F#4+A4 . G4+C5 G#4+C#5 F#4+A4+D5+F#5 - | - - - - - -");
        score.Play(Instruments.Bell, 0.22f, pan: 0.4f, ". . . . . . D6 F#6 | A6 D7 - - - -");
        score.Play(Instruments.Bass, 0.55f, pan: 0f, "D2 - A2 . C3 C#3 D3 - | - - - -");
        score.Beat(Drums.Snare, 0.3f, pan: 0.1f, "o o x . o o x");
        score.Beat(Drums.Kick, 0.5f, pan: 0f, "x . . . . . x");
        score.Beat(Drums.Crash, 0.2f, pan: 0.3f, ". . . . . . x");
    }
}
