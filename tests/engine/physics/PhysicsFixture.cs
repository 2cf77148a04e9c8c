/*
 * Gives physics tests a fresh engine, a floor and helpers that place bodies and drive them. The
 * engine is made by a property initialiser, which runs before the constructor places the floor. A
 * derived class's field initialisers run earlier still, so they must not create scene objects.
 */
namespace Nightjar.Engine.Tests;

/// <summary>An engine with a floor whose top is at height 0.</summary>
public abstract class PhysicsFixture : IDisposable
{
    /// <summary>
    /// Kept apart from the default layer 0, so that queries and collision rules for layer 0 leave
    /// the floor out.
    /// </summary>
    protected const int FloorLayer = 1;

    protected PhysicsFixture() => Place(new BoxCollider { Size = new(200, 1, 200) }, new(0, -0.5f, 0), FloorLayer);

    protected HeadlessEngine Engine { get; } = new();

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Sets layer and position before adding the component, so it starts out in place. The object
    /// is named after the static type T, which trigger tests rely on.
    /// </summary>
    protected static T Place<T>(T component, Vector3 position, int layer = 0)
        where T : Component => new SceneObject(typeof(T).Name) { Layer = layer, Transform = { Position = position } }.Add(component);

    /// <summary>
    /// The origin is at the feet: a capsule 1.8 high, centred at 0.9, reaches down to 0.
    /// </summary>
    protected static Rigidbody Character(Vector3 position)
    {
        var body = Place(new Rigidbody { IsCharacter = true, Mass = 70 }, position);
        body.SceneObject.Add(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new(0, 0.9f, 0) });
        return body;
    }

    protected static Rigidbody Ball(Vector3 position, bool falls = true)
    {
        var body = Place(new Rigidbody { Mass = 2, UseGravity = falls }, position);
        body.SceneObject.Add(new SphereCollider());
        return body;
    }

    /// <summary>
    /// Sets the velocity anew in each frame, as a character halts when left alone, and keeps the
    /// vertical part so that gravity still acts.
    /// </summary>
    protected void Steer(Rigidbody body, Vector2 velocity, float seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            body.Velocity = velocity.AtHeight(body.Velocity.Y);
            body.Transform.Rotation = Quaternion.LookRotation(body.Velocity);
            Engine.Step();
        }
    }
}
