/*
 * Measures the game's synthesised or loaded clips as numbers: peak, offset, loudness and the
 * smoothness of their ends. Left extracts one channel as floats, Decibels gives the level of a
 * span, and Loudness combines that with the playing volume. The tests set limits on these figures,
 * both per sound and between sounds.
 */
using static Client.Data.StaticData.AudioSound;

namespace Nightjar.Content.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// ToDictionary throws on a repeated name, so two sounds cannot share one.
    /// </summary>
    private static readonly Dictionary<string, Sound> All = Sounds.NewService().sounds.ToDictionary(sound => sound.name);

    /// <summary>
    /// Reads the constants by reflection, so a name added to AudioSound is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Names =>
        [.. typeof(Client.Data.StaticData.AudioSound).GetFields().Select(name => (string)name.GetValue(null)!), Sounds.WheelPeg];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_named_sound_is_audible_and_neither_clips_nor_clicks(string name)
    {
        var samples = Left(name);

        Assert.True(samples.All(sample => MathF.Abs(sample) < 0.95f));
        Assert.InRange(samples.Average(), -0.002f, 0.002f);
        Assert.InRange(Loudness(name), -36, -5);
        // A looping sound has no silent start or end to check.
        if (All[name].loop)
            return;

        Assert.InRange(samples[0], -0.05f, 0.05f);
        // Pure silence has a level of minus infinity, which must pass.
        Assert.InRange(Decibels(samples.AsSpan(samples.Length - 100)), double.NegativeInfinity, -60);
    }

    [Fact]
    public void The_music_is_long_and_its_seam_is_as_smooth_as_what_comes_before()
    {
        var music = Left(MusicSound);
        var ending = music[^2000..];

        Assert.True(All[MusicSound].loop && All[MusicSound].clip!.Seconds >= 30);
        Assert.InRange(Decibels(ending), -40, 0);
        // The jump from last sample to first may be no larger than the biggest step between
        // neighbours in the closing 2000 samples.
        Assert.InRange(MathF.Abs(music[0] - music[^1]), 0f, ending.Zip(ending.Skip(1), (a, b) => MathF.Abs(b - a)).Max());
    }

    [Fact]
    public void The_shot_hits_at_once_rings_on_and_towers_over_the_everyday_sounds()
    {
        var shot = Left(SniperRifleShootSound);
        var punch = Decibels(shot.AsSpan(0, AudioClip.SampleRate / 20));
        var tail = Decibels(shot.AsSpan(AudioClip.SampleRate, AudioClip.SampleRate / 4));
        Assert.InRange(punch, -9, 0);
        Assert.InRange(punch - tail, 15, 35);

        string[] loudToQuiet = [SniperRifleShootSound, MusicSound, FootStepSound, ClickSound];
        // Pairs neighbours in the list; each must be more than 4 dB louder than the next.
        Assert.All(loudToQuiet.Zip(loudToQuiet.Skip(1)), pair => Assert.True(Loudness(pair.First) > Loudness(pair.Second) + 4));
    }

    /// <summary>
    /// Samples are interleaved by channel, so keeping the indexes divisible by the channel count
    /// leaves the first one.
    /// </summary>
    private static float[] Left(string name) =>
        [.. All[name].clip!.Samples.ToArray().Where((_, index) => index % AudioClip.Channels == 0).Select(step => step * AudioClip.Step)];

    /// <summary>Of the loudest tenth of a second, at the volume that the game plays it.</summary>
    private static double Loudness(string name) =>
        Left(name).Chunk(AudioClip.SampleRate / 10).Max(window => Decibels(window)) + 20 * Math.Log10(All[name].volume);

    /// <summary>
    /// Ten times the logarithm of the mean square: a constant 0.1 has mean square 0.01 and gives
    /// -20 dB.
    /// </summary>
    private static double Decibels(ReadOnlySpan<float> samples) => 10 * Math.Log10(samples.ToArray().Average(sample => sample * sample));
}
