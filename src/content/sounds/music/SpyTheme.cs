/*
 * Writes out a 24-bar piece as lines of text and plays them into a mix. Compose makes one Score
 * and runs three eight-bar sections through it, moving Score.Bar on between them, since a line
 * starts at the current bar. Tiptoe and Swagger share the rhythm section in Groove, while Bridge
 * brings its own. Eight words make a bar, so a miscounted bar shifts whatever follows it in that
 * line.
 */
using static Nightjar.Content.Drums;
using static Nightjar.Content.Instruments;

namespace Nightjar.Content;

/// <summary>The lobby's music, a swung tiptoe in D minor: the tune on vibes, again on guitar with horns, and a flute bridge.</summary>
internal static class SpyTheme
{
    /// <summary>
    /// 3 * 8 * 4 beats at 120 a minute make 48 s. The written lines do not follow SectionBars, so
    /// changing it means rewriting them too.
    /// </summary>
    public const float Seconds = Sections * SectionBars * 4 * 60 / BeatsPerMinute;

    private const int Sections = 3;
    private const int SectionBars = 8;
    private const float BeatsPerMinute = 120f;

    private const string Riff = """
        D2 - . D2 F2 . G2 G#2    | A2 - . F2 D2 . C2 C#2   | D2 - . D2 F2 . G2 G#2    | A2 - . F2 D2 . F2 F#2
        G2 - . G2 Bb2 . C3 C#3   | D3 - . Bb2 G2 . G#2 A2  | Bb2 - . Bb2 F2 . G#2 -   | A2 - . A2 G2 F2 E2 C#2
        """;

    public static void Compose(Mix mix)
    {
        (mix.RoomSeconds, mix.Squeeze) = (1.4f, 0.7f);
        // One Score serves the whole piece, so a note rendered in one section is reused in the
        // next. The swing puts the second eighth 0.32 s into a 0.5 s beat, leaving it 0.18 s.
        var score = new Score(mix, BeatsPerMinute, swing: 0.64f);
        Tiptoe(score);
        score.Bar += SectionBars;
        Swagger(score);
        score.Bar += SectionBars;
        Bridge(score);
    }

    private static void Tiptoe(Score score)
    {
        Groove(score);
        score.Play(Vibraphone, 0.36f, pan: 0.2f, """
            . . A4 D5 F5 . E5 D5     | G#4 A4 - - . . . .      | . . A4 D5 F5 . G5 G#5    | A5 - - F5 D5 - . .
            . . D5 G5 Bb5 . A5 G5    | C#5 D5 - - . . . .      | F5 . F5 D5 G#5 - G5 F5   | E5 - C#5 A4 - . . .
            """);
        // Each note of a chord gets the full level, so three together are louder than the number
        // suggests.
        score.Play(Guitar, 0.08f, pan: -0.5f, """
            . . . . . . . .          | . . . . . F3+A3+D4 . .  | . . . . . . . .          | . . . . . F3+B3+D4 . .
            . . . . . . . .          | . . . . . G3+Bb3+E4 . . | . . . . . . . .          | . . . . G3+C#4+F4 - - .
            """);
    }

    private static void Swagger(Score score)
    {
        Groove(score);
        // The vibraphone's tune an octave lower, except that the last bar closes on D4 instead of
        // dropping to an A.
        score.Play(Guitar, 0.27f, pan: -0.25f, room: 0.3f, line: """
            . . A3 D4 F4 . E4 D4     | G#3 A3 - - . . . .      | . . A3 D4 F4 . G4 G#4    | A4 - - F4 D4 - . .
            . . D4 G4 Bb4 . A4 G4    | C#4 D4 - - . . . .      | F4 . F4 D4 G#4 - G4 F4   | E4 - C#4 D4 - - . .
            """);
        score.Play(Brass, 0.13f, pan: 0.35f, """
            . . . . . . . . | . . . . F4+A4+D5 . . F4+B4+D5 | . . . . . . . . | . . . . . . F4+A4+E5 .
            . . . . . . . . | . . . . G4+Bb4+D5 . . G4+Bb4+E5 | . . . . . . . . | . . . . . F#4+C5+Eb5 - -
            """);
        score.Beat(HighBongo, 0.16f, pan: 0.55f, ". o x . . o . o | . o x . o x . .", times: 4);
        score.Beat(LowBongo, 0.19f, pan: -0.45f, ". . . . . . x . | . . . . . . x o", times: 4);
        score.Beat(Crash, 0.07f, pan: 0.4f, "x");
    }

    private static void Bridge(Score score)
    {
        score.Play(Bass, 0.42f, pan: 0f, room: 0.02f, line: """
            G2 - A2 - Bb2 - B2 -     | C3 - G2 - E2 - C2 -     | F2 - A2 - C3 - A2 -      | Bb2 - F2 - D2 - F2 -
            E2 - G2 - Bb2 - G2 -     | A2 - E2 - C#2 - A1 -    | Bb1 - D2 - F2 - G#2 -    | A2 - . . . A1 B1 C#2
            """);
        score.Play(Flute, 0.18f, pan: -0.15f, room: 0.28f, line: """
            D5 - - - Bb4 C5 D5 F5    | E5 - - - - . G4 Bb4     | A4 - - - C5 D5 E5 G5     | F5 - - D5 - - . .
            G5 - - - E5 F5 G5 Bb5    | A5 - - E5 - - C#5 E5    | F5 - D5 - G#4 - - -      | A4 - . . . . . .
            """);
        score.Play(Vibraphone, 0.1f, pan: 0.4f, """
            Bb3+D4+F4 - . Bb3+D4+F4 - - . . | Bb3+E4+G4 - . Bb3+E4+G4 - - . . | A3+C4+E4 - . A3+C4+E4 - - . .
            A3+D4+F4 - . A3+D4+F4 - - . .   | Bb3+D4+G4 - . Bb3+D4+G4 - - . . | G3+C#4+E4 - . G3+C#4+E4 - - . .
            G#3+D4+F4 - . G#3+D4+F4 - - . . | G3+C#4+F4 - - - . . . .
            """);
        // Ride and kick stop after seven bars, which leaves the eighth free for the stop below.
        score.Beat(Ride, 0.1f, pan: 0.35f, "x . x o x . x o", times: SectionBars - 1);
        score.Beat(Snare, 0.13f, pan: -0.1f, ". . x . . . x . | . . x . . o x o", times: 3);
        score.Beat(Kick, 0.3f, pan: 0f, "x . . . o . . .", times: SectionBars - 1);

        // The band stops dead on the last bar, and the bass creeps back to the top.
        score.Bar += SectionBars - 2;
        // Bar is now 16 + 6 = 22, so the text before the bar line fills the bridge's seventh bar
        // and the text after it opens the last, at 46 s. Bar is not put back, so lines meant for
        // the start of the bridge must come before the change.
        score.Beat(Snare, 0.2f, pan: -0.1f, ". . o . o o x o | x");
        score.Beat(Kick, 0.42f, pan: 0f, ". . . . . . . . | x");
        score.Beat(Snap, 0.26f, pan: -0.3f, ". . . . . . . . | . . x . . . x .", room: 0.35f);
        score.Play(Brass, 0.14f, pan: 0.35f, ". . . . . . . . | G4+C#5+F5");
    }

    private static void Groove(Score score)
    {
        score.Play(Bass, 0.46f, pan: 0f, Riff, room: 0.02f);
        // The parts have to cover the same eight bars as the riff: two written bars four times
        // here, one bar SectionBars times below.
        score.Beat(Kick, 0.36f, pan: 0f, "x . . o . . . . | x . . . o . . o", times: 4, room: 0f);
        score.Beat(Snap, 0.26f, pan: -0.3f, ". . x . . . x .", times: SectionBars, room: 0.35f);
        score.Beat(HiHat, 0.12f, pan: 0.35f, "x . o o x . o o", times: SectionBars);
    }
}
