/*
 * Pairs each sound's name, length and recipe with its playback settings in one table, and hands
 * that table to an audio service. The table is built once, when the class is initialised, and
 * NewService turns its entries into fresh Sound objects on each call. The clip's name is the key:
 * WheelFace plays a peg's tick by the same constant that names its clip here.
 */
using static Client.Data.StaticData.AudioSound;

namespace Nightjar.Content;

/// <summary>Every sound of the game. Each is synthesised once, off the main thread, and only if there are loudspeakers.</summary>
public static class Sounds
{
    /// <summary>Played by the wheel's face. The rules do not know of it.</summary>
    public const string WheelPeg = "wheel_peg";

    /// <summary>The step's clip is played again as soon as it ends, so its length is the pace of the walk.</summary>
    private const float StepSeconds = 0.28f;

    /// <summary>
    /// Mix.Clip takes the name, the seconds and the method that fills the mix. A looping sound must
    /// say so twice, once for the clip and once for the entry, as the music does. The wheel's
    /// length comes from InterfaceSounds, whose recipe cuts its noise to the same constant.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        new(Mix.Clip(MusicSound, SpyTheme.Seconds, SpyTheme.Compose, loops: true), Volume: 0.68f, Variance: 0f, Loops: true),
        new(Mix.Clip(SniperRifleShootSound, 2.8f, WeaponSounds.SniperShot), Volume: 1f, Variance: 0.06f),
        new(Mix.Clip(RifleShootSound, 1.1f, WeaponSounds.GuardShot), Volume: 0.9f),
        new(Mix.Clip(RifleReloadSound, 0.85f, WeaponSounds.Reload), Volume: 0.7f),
        new(Mix.Clip(BulletDropSound, 0.9f, WeaponSounds.CasingDrop), Volume: 0.3f),
        new(Mix.Clip(BulletFlySound, 5f, WeaponSounds.BulletWind), Volume: 0.6f),
        new(Mix.Clip(ExplosionSound, 3.2f, WeaponSounds.Explosion), Volume: 1f),
        new(Mix.Clip(KnifeStabSound, 0.6f, WeaponSounds.KnifeStab), Volume: 0.85f),
        new(Mix.Clip(GoreShotSound, 0.6f, WeaponSounds.BulletHit), Volume: 0.85f),
        new(Mix.Clip(BodyFallDownSound, 0.7f, WeaponSounds.BodyFall), Volume: 0.8f),
        new(Mix.Clip(FootStepSound, StepSeconds, WorldSounds.Footstep), Volume: 0.42f, Variance: 0.16f),
        new(Mix.Clip(OpenDoorSound, 0.8f, WorldSounds.OpenDoor), Volume: 0.45f),
        new(Mix.Clip(CloseDoorSound, 0.55f, WorldSounds.CloseDoor), Volume: 0.7f),
        new(Mix.Clip(DetectionSirenSound, 1.7f, WorldSounds.Siren), Volume: 0.55f, Variance: 0f),
        new(Mix.Clip(UiNavigationSound, 0.18f, InterfaceSounds.Button), Volume: 0.6f),
        new(Mix.Clip(ClickSound, 0.11f, InterfaceSounds.ScopeClick), Volume: 0.4f),
        new(Mix.Clip(MoneyCollectSound, 0.85f, InterfaceSounds.Money), Volume: 0.45f, Variance: 0.04f),
        new(Mix.Clip(BulletCollectSound, 0.5f, InterfaceSounds.Ammunition), Volume: 0.65f),
        new(Mix.Clip(SpinRouletteSound, InterfaceSounds.WheelSeconds, InterfaceSounds.Wheel), Volume: 0.7f, Variance: 0f),
        new(Mix.Clip(WheelPeg, 0.11f, InterfaceSounds.WheelPeg), Volume: 0.6f),
        new(Mix.Clip(OperationSuccessfulSound, 2.5f, InterfaceSounds.Fanfare), Volume: 0.65f, Variance: 0f),
    ];

    /// <summary>
    /// Services made here share the clips but not the Sound objects, since each of those takes its
    /// mixer from its own service.
    /// </summary>
    public static AudioService NewService()
    {
        var service = new AudioService();
        service.sounds.AddRange(Entries.Select(entry => new Sound
        {
            name = entry.Clip.Name,
            clip = entry.Clip,
            volume = entry.Volume,
            volumeVariance = entry.Variance,
            pitchVariance = entry.Variance,
            loop = entry.Loops,
            mixer = service.generalMixer,
        }));
        return service;
    }

    /// <summary>
    /// Variance sets both the volume and the pitch variance, so the footstep's 0.16 goes to each.
    /// An entry that leaves it out gets 0.1; one that must sound the same every time has to pass 0.
    /// </summary>
    private sealed record Entry(AudioClip Clip, float Volume, float Variance = 0.1f, bool Loops = false);
}
