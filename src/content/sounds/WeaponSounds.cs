/*
 * Turns generated noise and tones into weapon and impact effects. A method here fits the compose
 * argument of Mix.Clip, which makes the Mix, runs the method and then masters what it gathered.
 * Mix.Add scales a layer to its stated peak, so levels count only relative to the other layers of
 * the same effect. RoomSeconds and Squeeze are read at mastering, after the method returns, and
 * keep their defaults of 0.4 and 0 where they are not set.
 */
using static Nightjar.Content.Foley;
using static Nightjar.Content.Signal;

namespace Nightjar.Content;

/// <summary>Guns, the knife, the barrel, and what they do to a body.</summary>
internal static class WeaponSounds
{
    /// <summary>A crack, a blow to the chest, and the report rolling back from ever farther walls.</summary>
    public static void SniperShot(Mix mix)
    {
        (mix.RoomSeconds, mix.Squeeze) = (2.4f, 2.6f);
        mix.Add(Noise(0.05f, 1).HighPass(1800f).Decay(0.007f, attack: 0.0001f), 1f, room: 0.2f);
        // Driving after the decay stretches the blast: the peak enters the tanh at 3.5 and leaves
        // at 0.998, while a sample a third as high still leaves at about 0.82. Driven first, the
        // noise would keep the plain 0.065 s fall.
        mix.Add(Noise(0.6f, 2).LowPass(Glide(7500f, 1000f, 0.06f), 1.1f).Decay(0.065f).Drive(3.5f), 0.95f, room: 0.3f);
        mix.Add(Thump(210f, 46f, 0.085f).Drive(2.2f), 0.68f, room: 0.03f);
        mix.Add(Metal(1750f, 0.05f), 0.08f, at: 0.012f);

        (float At, float Level, float Pan, float Hertz)[] echoes =
            [(0.27f, 0.3f, -0.7f, 2100f), (0.55f, 0.2f, 0.8f, 1600f), (0.9f, 0.11f, -0.4f, 1100f), (1.35f, 0.06f, 0.5f, 800f)];
        // The cutoff is also the noise seed, so two echoes with the same cutoff would repeat the
        // same noise. Down the list they come later, quieter and duller, on alternating sides.
        foreach (var (at, level, pan, hertz) in echoes)
            mix.Add(Noise(0.8f, (int)hertz).LowPass(hertz).Decay(0.11f, attack: 0.008f), level, at, pan, room: 0.4f);
        foreach (var side in (int[])[-1, 1])
        {
            // The seeds come out as 4 on the left and 6 on the right, so the sides differ and
            // sound wide; one shared seed would merge them into a central sound.
            var rumble = Noise(2.6f, 5 + side).LowPass(Glide(1300f, 260f, 0.5f)).Decay(0.55f, attack: 0.05f);
            mix.Add(rumble, 0.15f, at: 0.03f, pan: side * 0.7f);
        }
    }

    /// <summary>A guard's rifle: shorter, drier and higher than the player's.</summary>
    public static void GuardShot(Mix mix)
    {
        (mix.RoomSeconds, mix.Squeeze) = (1f, 1.9f);
        mix.Add(Noise(0.04f, 11).HighPass(2400f).Decay(0.005f, attack: 0.0001f), 1f, room: 0.2f);
        mix.Add(Noise(0.35f, 12).BandPass(Glide(2800f, 750f, 0.03f), 0.7f).Decay(0.036f).Drive(3f), 0.8f, room: 0.25f);
        mix.Add(Thump(260f, 72f, 0.045f).Drive(2f), 0.7f);
        mix.Clack(at: 0.075f, 1900f, 0.12f, pan: 0.2f);
        mix.Add(Noise(0.4f, 13).LowPass(1500f).Decay(0.06f, attack: 0.005f), 0.13f, at: 0.15f, pan: 0.6f, room: 0.4f);
    }

    /// <summary>The bolt goes up, back, forward and down.</summary>
    public static void Reload(Mix mix)
    {
        mix.Squeeze = 1.4f;
        mix.Clack(at: 0f, 2300f, 0.5f, pan: 0.2f);
        // The slide runs from 0.07 to 0.21 s, so the clack at 0.2 s lands as it fades out. The
        // slide forward meets its clack at 0.46 s in the same way.
        mix.Add(Sweep(0.14f, 1500f, 3400f, 21, resonance: 3f).Tremolo(90f, 0.5f), 0.32f, at: 0.07f, pan: 0.25f);
        mix.Clack(at: 0.2f, 1650f, 0.9f, pan: 0.3f);
        mix.Add(Sweep(0.12f, 3100f, 1400f, 22, resonance: 3f).Tremolo(105f, 0.5f), 0.34f, at: 0.35f, pan: 0.2f);
        mix.Clack(at: 0.46f, 1250f, 1f, pan: 0.1f);
        mix.Clack(at: 0.56f, 2050f, 0.6f, pan: 0.1f);
    }

    /// <summary>A brass case bounces, each hop shorter than the last.</summary>
    public static void CasingDrop(Mix mix)
    {
        const float Bounciness = 0.66f;
        var (at, hop, level) = (0f, 0.19f, 1f);
        // Bounces land at 0, 0.19, 0.315 and 0.398 s and so on, the gap shrinking by 0.66 and the
        // level by 0.7. The tuple is assigned as a whole, so the time moves by the old hop.
        for (var bounce = 0; bounce < 7; bounce++)
        {
            var pan = 0.2f + 0.06f * bounce;
            mix.Add(Metal(bounce % 2 == 0 ? 3350f : 3720f, 0.055f), level, at, pan, room: 0.15f);
            mix.Add(Burst(5200f, 0.002f, seed: bounce), level * 0.6f, at, pan);
            (at, hop, level) = (at + hop, hop * Bounciness, level * 0.7f);
        }
    }

    /// <summary>Riding along with the bullet: rushing air that flutters with its spin, under a thin whistle.</summary>
    public static void BulletWind(Mix mix)
    {
        const float Seconds = 5f;
        foreach (var side in (int[])[-1, 1])
        {
            var rush = Noise(Seconds, 31 + side).BandPass(time => 520f + 170f * time + 130f * MathF.Sin(3.1f * time + side), 1.6f);
            mix.Add(rush.LowPass(3200f).Tremolo(11f + side, 0.35f).Swell(0.2f, 1.6f), 0.8f, pan: side * 0.75f);
        }

        // A resonance of 30 leaves so narrow a band that the noise is heard as a pitch, climbing
        // from 1700 to 2650 Hz.
        mix.Add(Noise(Seconds, 33).BandPass(time => 1700f + 190f * time, resonance: 30f).Swell(0.6f, 1.6f), 0.28f, room: 0.3f);
        mix.Add(Noise(Seconds, 34).LowPass(140f).Swell(0.15f, 1.6f), 0.6f);
    }

    public static void Explosion(Mix mix)
    {
        (mix.RoomSeconds, mix.Squeeze) = (2f, 2f);
        mix.Add(Noise(0.15f, 41).HighPass(900f).Decay(0.02f), 0.6f, room: 0.25f);
        mix.Add(Thump(120f, 34f, 0.28f).Drive(2f), 0.8f, room: 0f);
        mix.Add(Metal(310f, 0.12f).Drive(2f), 0.16f, at: 0.01f, room: 0.3f);
        foreach (var side in (int[])[-1, 1])
        {
            var fireball = Noise(3f, 43 + side).LowPass(Glide(4200f, 190f, 0.22f)).Decay(0.5f, attack: 0.006f).Drive(2.5f);
            // Grains start at about 260 a second and thin out towards 6, so a shower becomes
            // single bits. The band sits at 1400 Hz on the left and 2400 Hz on the right.
            var debris = Crackle(2.6f, 47 + side, Glide(260f, 6f, 0.45f)).BandPass(1900f + 500f * side, 2f).Decay(0.8f, attack: 0.15f);
            mix.Add(fireball, 0.6f, pan: side * 0.55f, room: 0.15f);
            mix.Add(debris, 0.26f, at: 0.15f, pan: side * 0.8f, room: 0.25f);
        }
    }

    /// <summary>A swish, the ring of the blade, and its going in.</summary>
    public static void KnifeStab(Mix mix)
    {
        const float Hit = 0.11f;
        mix.Squeeze = 1.3f;
        mix.Add(Sweep(0.13f, 1100f, 5200f, 51), 0.5f, pan: -0.3f);
        mix.Add(Metal(4300f, 0.07f).Swell(0.03f, 0.1f), 0.14f, at: 0.05f, room: 0.25f);
        mix.Add(Burst(2600f, 0.012f, 52), 0.7f, Hit);
        mix.Add(Thump(190f, 75f, 0.04f), 0.9f, Hit);
        mix.Add(Squelch(0.05f, 53), 0.55f, Hit + 0.005f, pan: 0.15f);
    }

    public static void BulletHit(Mix mix)
    {
        mix.Squeeze = 1.6f;
        mix.Add(Burst(1700f, 0.011f, 61, resonance: 0.6f), 1f);
        mix.Add(Thump(170f, 58f, 0.055f).Drive(1.6f), 0.8f);
        mix.Add(Squelch(0.08f, 62), 0.6f, at: 0.008f, pan: -0.2f);
        mix.Add(Crackle(0.35f, 63, Glide(240f, 30f, 0.1f)).BandPass(2700f, 5f).Decay(0.12f), 0.25f, at: 0.07f, pan: 0.35f);
    }

    /// <summary>The trunk lands, then the limbs, in a rustle of cloth.</summary>
    public static void BodyFall(Mix mix)
    {
        mix.Squeeze = 1.3f;
        foreach (var (at, level, hertz) in ((float, float, float)[])[(0f, 1f, 125f), (0.13f, 0.55f, 160f), (0.24f, 0.22f, 200f)])
        {
            mix.Add(Thump(hertz, hertz * 0.42f, 0.055f), level, at);
            // The start time doubles as the pan, so the blows drift from the centre to 0.24 on the
            // right. A blow added later than 1 s would leave the pan's range.
            mix.Add(Burst(hertz * 3f, 0.04f, seed: (int)hertz, resonance: 0.8f).LowPass(1600f), level * 0.9f, at, pan: at);
        }

        mix.Add(Noise(0.5f, 71).BandPass(1800f, 0.6f).Tremolo(17f, 0.6f).Decay(0.11f, attack: 0.02f), 0.17f);
    }
}
