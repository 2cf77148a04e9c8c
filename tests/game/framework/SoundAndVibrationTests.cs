/*
 * Checks how a sound's volume varies and restarts, and how the sound and vibration settings take
 * effect. The first test calls AudioService directly and lets the engine's time pass. The second
 * runs the two systems in a pipeline: it creates requests as entities, runs the systems and reads
 * the results from the mixer, the player's data and a recording haptics device.
 */
namespace Nightjar.Game.Tests;

public sealed class SoundAndVibrationTests
{
    [Fact]
    public void A_sound_varies_within_its_width_and_restarts_when_played_again()
    {
        using var engine = new HeadlessEngine();
        var silence = new AudioClip("step", seconds: 1, _ => { });
        // The variance is the full width around the volume, as a share of it: 0.8 × (1 ± 0.25)
        // gives 0.6 to 1. With no pitch variance the clip keeps its length of one second.
        var step = new Sound { name = "step", clip = silence, volume = 0.8f, volumeVariance = 0.5f, pitchVariance = 0 };
        var audio = new SceneObject("Audio").Add(new AudioService { sounds = [step] });
        var volumes = new List<float>();
        for (var i = 0; i < 100; i++)
        {
            audio.Play("step");
            // A name that is not in the list must neither throw nor disturb the sound that is
            // playing.
            audio.Play("unknown");
            volumes.Add(step.source.Volume);
            // Without a restart the clip would have ended by the second round, 1.8 s after the
            // first Play.
            engine.Wait(0.9);
            Assert.True(audio.IsPlaying("step"));
        }

        engine.Wait(0.2);
        Assert.False(audio.IsPlaying("step"));
        Assert.InRange(volumes.Min(), 0.6f, 0.65f);
        Assert.InRange(volumes.Max(), 0.95f, 1f);
    }

    [Fact]
    public void The_settings_apply_at_the_start_and_toggle_on_request()
    {
        using var engine = new HeadlessEngine();
        var (data, audio, world, device) = (PublisherStage.NewGameData(), new AudioService(), new World(), new RecordingHaptics());
        Haptics.Device = device;
        data.PlayerData.IsSoundOn = data.PlayerData.IsVibrationOn = false;
        var systems = new Pipeline(world, "Sound").Add(new AudioSystem()).Add(new VibrationSystem()).Inject(data, audio);
        systems.Init();
        // Asked for while vibration is off, so this request must be used up without being felt.
        world.NewEntity().Get<VibrationRequest>().HapticType = HapticType.LightImpact;
        systems.Run();
        Assert.Equal(-80f, audio.generalMixer.Decibels);

        // Created before the switch, yet felt after the switch's own Vibrate, so the setting is
        // applied before the requests are played.
        world.NewEntity().Get<VibrationRequest>().HapticType = HapticType.HeavyImpact;
        world.NewEntityWith<SetVibrationStateRequest>();
        world.NewEntityWith<SetSoundStateRequest>();
        systems.Run();

        Assert.Equal((-5f, true), (audio.generalMixer.Decibels, data.PlayerData.IsSoundOn));
        Assert.Equal(["Vibrate", "HeavyImpact"], device.Felt);
        // Requests last for one run, and the one refused while vibration was off must be gone as
        // well.
        Assert.Equal(0, world.EntityCount);
    }

    private sealed class RecordingHaptics : IHaptics
    {
        public List<string> Felt { get; } = [];

        public void Vibrate() => Felt.Add(nameof(Vibrate));

        public void Play(HapticType type) => Felt.Add(type.ToString());
    }
}
