/*
 * Adds the outpost's moving things to a level: a burning campfire, a radar and a helicopter with
 * its rotor idling. Each method places still props first, then adds the moving part as a piece of
 * its own at the same spot. Radar and Helicopter share Turning for that second step.
 */
using static Nightjar.Content.Emitters;

namespace Nightjar.Content;

/// <summary>What burns and turns in the outpost.</summary>
public static class CampLife
{
    private const float RadarSpeed = 50f;
    private const float IdlingRotorSpeed = 260f;

    /// <summary>
    /// At 14 a second and at most 0.8 s of life, about 11 flames are alive at once, just within the
    /// cap of 12. Raise the cap along with either value.
    /// </summary>
    private static readonly ParticleEmitter Flames = Puffs(Yellow) with
    {
        Material = Flat,
        ColorOverLife = [WhiteHot, Yellow, Orange, Paint.Red],
        Rate = 14f,
        Radius = new(0.22f, 0.22f, 0f),
        Size = (0.35f, 0.55f),
        Lifetime = (0.5f, 0.8f),
        Speed = 0.9f,
        Drag = 1f,
        MaxParticles = 12,
    };

    private static readonly ParticleEmitter Smoke = Puffs(Paint.White) with
    {
        Rate = 2f,
        Offset = Vector3.Forward * 1.1f,
        Spread = (0f, 18f),
        Size = (0.25f, 0.45f),
        Lifetime = (1.8f, 2.6f),
        Speed = 0.8f,
        Drag = 2f,
        MaxParticles = 6,
    };

    extension(Level level)
    {
        public void Campfire(Spot at)
        {
            level.Place(Camp.Hearth, at);
            level.Piece("Campfire", at, turn: 0f, fire => fire.AddUpright("Flames", height: 0.25f)
                .Add(new ParticleSystem(Flames, Smoke) { PlaysOnEnable = true, Duration = float.PositiveInfinity }));
        }

        public void Radar(Spot at)
        {
            level.Place(Depot.RadarStand, at);
            level.Turning(Depot.RadarDish, at, Depot.RadarHeight, RadarSpeed);
        }

        /// <summary>On its pad, warming up.</summary>
        public void Helicopter(Spot at, float heading)
        {
            level.Place(MotorPool.Helipad, at);
            level.Place(MotorPool.Helicopter, at, heading);
            // The rotor ignores the heading and spins about the spot itself, so the model's mast
            // must stand over its origin.
            level.Turning(MotorPool.Rotor, at, MotorPool.RotorHeight, IdlingRotorSpeed);
        }

        private void Turning(Prop part, Spot at, float height, float degreesPerSecond)
        {
            var mesh = part.Mesh;
            // Adding the ground's height here lets callers give heights measured from the ground.
            level.Piece(part.Name, at, turn: 0f, height: level.HeightAt(at) + height, build: hub =>
                hub.Spin(mesh, degreesPerSecond, castsShadows: true));
        }
    }
}
