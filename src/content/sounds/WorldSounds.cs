using static Nightjar.Content.Foley;
using static Nightjar.Content.Signal;

namespace Nightjar.Content;

/// <summary>Steps, doors and the alarm.</summary>
internal static class WorldSounds
{
    /// <summary>A soft heel, the toe, and a little grit.</summary>
    public static void Footstep(Mix mix)
    {
        mix.RoomSeconds = 0.2f;
        mix.Add(Thump(150f, 80f, 0.018f), 0.7f);
        mix.Add(Burst(560f, 0.016f, 1), 1f);
        mix.Add(Burst(1150f, 0.014f, 2), 0.42f, at: 0.055f);
        mix.Add(Crackle(0.14f, 3, _ => 1600f).BandPass(3000f).Decay(0.03f, attack: 0.01f), 0.22f, at: 0.015f);
    }

    /// <summary>The latch, then the hinge: a creak is a train of tiny slips that set the wood ringing.</summary>
    public static void OpenDoor(Mix mix)
    {
        const float CreakSeconds = 0.52f;
        mix.Clack(at: 0f, 1500f, 0.7f);
        mix.Clack(at: 0.06f, 1150f, 0.5f);
        foreach (var (hertz, level) in ((float, float)[])[(620f, 0.4f), (1340f, 0.45f), (2250f, 0.25f)])
        {
            var slips = Saw(CreakSeconds, time => 62f + 520f * time * time + 14f * MathF.Sin(37f * time));
            mix.Add(slips.BandPass(hertz, resonance: 14f).HighPass(400f).Swell(0.08f, 0.16f), level, at: 0.1f, room: 0.15f);
        }

        mix.Add(Sweep(0.5f, 260f, 620f, 11, resonance: 0.8f), 0.14f, at: 0.1f);
    }

    public static void CloseDoor(Mix mix)
    {
        const float Shut = 0.09f;
        mix.Squeeze = 1.2f;
        mix.Add(Sweep(0.11f, 300f, 700f, 21, resonance: 0.8f), 0.14f);
        mix.Add(Wood(118f, 0.06f), 1f, Shut, room: 0.15f);
        mix.Add(Burst(650f, 0.025f, 22), 0.8f, Shut, room: 0.2f);
        mix.Clack(Shut + 0.035f, 1700f, 0.45f);
    }

    /// <summary>Three rising whoops from two horns that are slightly out of tune with each other.</summary>
    public static void Siren(Mix mix)
    {
        const float WhoopSeconds = 0.4f;
        mix.RoomSeconds = 0.9f;
        foreach (var side in (int[])[-1, 1])
        {
            var whoop = Saw(WhoopSeconds, Glide(480f, 1120f + 7f * side, 0.13f)).LowPass(2600f, 1.3f).Swell(0.02f, 0.07f);
            for (var i = 0; i < 3; i++)
                mix.Add(whoop, 0.6f, at: i * WhoopSeconds, pan: side * 0.4f, room: 0.18f);
        }

        mix.Add(Thump(150f, 60f, 0.09f), 0.6f);
    }
}
