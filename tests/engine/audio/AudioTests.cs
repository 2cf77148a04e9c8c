/*
 * Checks sound both as state and as samples. Without an output, the engine's clock alone decides
 * when a source ends. With a Loudspeaker, the test pulls samples from the voice bank itself and
 * measures them. NewSource gives a constant signal, so delays, gains and clicks can be read
 * straight from the values.
 */
namespace Nightjar.Engine.Tests;

public sealed class AudioTests
{
    private const float Level = 0.5f;

    [Fact]
    public void Playing_follows_real_time_without_pauses_and_needs_no_samples()
    {
        using var engine = new HeadlessEngine();
        var source = NewSource(seconds: 1);
        (source.Pitch, Time.Scale) = (2f, 0.1f);

        // At pitch 2 the clip lasts 0.5 s, so it ends at 0.25 + 0.5 = 0.75 s. It still plays after
        // 0.7 s, the 5 paused seconds do not count, and 0.8 s is past the end. The time scale of
        // 0.1 must not stretch this.
        source.Play(delay: 0.25f);
        engine.Wait(0.7).Runtime.Pause(this);
        engine.Wait(5).Runtime.Resume(this);
        Assert.True(source.IsPlaying);

        engine.Wait(0.1);
        Assert.False(source.IsPlaying);
        Assert.False(source.Clip!.IsLoaded);
    }

    [Fact]
    public void The_output_gets_the_clip_after_its_delay_at_its_pitch_volume_and_mixer_level()
    {
        var output = new Loudspeaker();
        using var engine = new HeadlessEngine(configure: host => host with { AudioOutput = output });
        var mixer = new AudioMixer("Level");
        // A level of -20 dB is a factor of 0.1, so the peak is 0.5 × 0.5 × 0.1 = 0.025.
        mixer.SetLevel("Level", -20f);
        var source = NewSource(seconds: 0.4, mixer);
        (source.Volume, source.Pitch) = (0.5f, 2f);
        engine.Step();

        source.Play(delay: 0.1f);
        var heard = output.Listen(seconds: 0.5);

        Assert.Equal(0.1, (double)Array.FindIndex(heard, sample => sample != 0f) / AudioClip.SampleRate, precision: 3);
        // The 0.4 s clip takes 0.2 s at double pitch, and after the delay of 0.1 s its last sound
        // falls at 0.3 s.
        Assert.Equal(0.3, (double)Array.FindLastIndex(heard, sample => sample != 0f) / AudioClip.SampleRate, precision: 3);
        Assert.Equal(Level * 0.5f * 0.1f, heard.Max(), precision: 5);
    }

    [Fact]
    public void A_loop_plays_on_and_is_paused_muted_and_stopped_without_a_click()
    {
        var output = new Loudspeaker();
        using var engine = new HeadlessEngine(configure: host => host with { AudioOutput = output });
        var mixer = new AudioMixer("Level");
        // A 0.03 s clip wraps several times within each 0.1 s that is listened to, so a gap at the
        // seam would show as a jump.
        var source = NewSource(seconds: 0.03, mixer, loop: true);
        source.Play();

        (Action Change, float Level)[] steps =
        [
            (() => { }, Level),
            (() => engine.Runtime.Pause(this), 0f),
            (() => engine.Runtime.Resume(this), Level),
            (() => mixer.SetLevel("Level", -80f), 0f),
            (() => mixer.SetLevel("Level", 0f), Level),
            (source.Stop, 0f),
        ];
        var heard = new List<float>();
        foreach (var (change, level) in steps)
        {
            change();
            engine.Step();
            heard.AddRange(output.Listen(seconds: 0.1));
            // The last sample must have settled exactly. At -80 dB that means true silence, not
            // the 0.0001 that the decibel formula gives.
            Assert.Equal(level, heard[^1]);
        }

        // A hard cut would jump by 0.5 between neighbouring samples, so changes of level must be
        // ramped.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(b - a)).Max(), 0f, 0.002f);
    }

    [Fact]
    public void Many_loud_sounds_stay_within_full_scale()
    {
        var output = new Loudspeaker();
        using var engine = new HeadlessEngine(configure: host => host with { AudioOutput = output });
        for (var i = 0; i < 5; i++)
            NewSource(seconds: 1).Play();
        engine.Step();

        // Five sources add up to 2.5. The sum must be held to 1, yet stay loud, which rules out
        // turning everything far down.
        Assert.InRange(output.Listen(seconds: 0.1).Max(), 0.9f, 1f);
    }

    private static AudioSource NewSource(double seconds, AudioMixer? mixer = null, bool loop = false) =>
        new SceneObject("Source").Add(new AudioSource
        {
            Clip = new AudioClip("Steady", seconds, samples => Array.Fill(samples, Level)),
            Mixer = mixer,
            Loop = loop,
        });

    private sealed class Loudspeaker : IAudioOutput
    {
        private VoiceBank _voices = null!;

        /// <summary>
        /// The engine hands over its voices while it is built, so Listen works only after that.
        /// </summary>
        public void Start(VoiceBank voices) => _voices = voices;

        /// <summary>The left channel, drawn in small pieces as a device does.</summary>
        public float[] Listen(double seconds)
        {
            const int Piece = 256 * AudioClip.Channels;
            var samples = new float[(int)(seconds * AudioClip.SampleRate) * AudioClip.Channels];
            for (var start = 0; start < samples.Length; start += Piece)
                _voices.Render(samples.AsSpan(start, Math.Min(Piece, samples.Length - start)));
            // Channels are interleaved, so the left one is each sample whose index divides evenly
            // by the channel count.
            return [.. samples.Where((_, index) => index % AudioClip.Channels == 0)];
        }
    }
}
