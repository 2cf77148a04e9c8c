/*
 * Checks which trigger and collision callbacks reach a behaviour, and how often. Each test places
 * colliders with the fixture's helpers, attaches a Recorder to the object that should hear of
 * contacts, steps the engine and compares the whole list, so a missing, repeated or extra callback
 * fails it.
 */
namespace Nightjar.Engine.Tests;

public sealed class ContactTests : PhysicsFixture
{
    [Fact]
    public void Walking_through_a_trigger_is_one_enter_and_one_exit_even_if_the_layer_changes_inside()
    {
        // Layer 4 is cut off from all layers, so the sphere trigger at the same spot must stay
        // unheard.
        Physics.IgnoreCollisions(4, LayerMask.All);
        Place(new BoxCollider { IsTrigger = true }, new(0, 0.5f, 2));
        Place(new SphereCollider { IsTrigger = true }, new(0, 0.5f, 2), layer: 4);
        var body = Character(Vector3.Zero);
        var heard = body.SceneObject.Add(new Recorder()).Triggers;

        // One second at speed 2 brings the body to the trigger's centre at z = 2. The layer
        // changes there, and the next second takes it out again.
        Steer(body, new(0, 2), seconds: 1);
        body.SceneObject.Layer = 3;
        Steer(body, new(0, 2), seconds: 1);

        Assert.Equal(["enter BoxCollider", "exit BoxCollider"], heard);
    }

    [Fact]
    public void A_trigger_that_is_switched_off_goes_quietly_and_is_entered_again_when_it_returns()
    {
        var trigger = Place(new SphereCollider { IsTrigger = true }, Vector3.Up);
        var heard = Character(Vector3.Zero).SceneObject.Add(new Recorder()).Triggers;

        // The trigger is active from the start, so the rounds give an enter, silence instead of an
        // exit, and a second enter.
        foreach (var active in new[] { true, false, true })
        {
            trigger.SceneObject.SetActive(active);
            Engine.Step(3);
        }

        Assert.Equal(["enter SphereCollider", "enter SphereCollider"], heard);
    }

    [Fact]
    public void Both_sides_hear_of_a_landing()
    {
        // The table has no Rigidbody, yet it must be told as well; its contact with the floor must
        // not appear.
        var table = Place(new BoxCollider(), new(0, 0.5f, 0)).SceneObject.Add(new Recorder());
        var ball = Ball(new(0, 2, 0)).SceneObject.Add(new Recorder());

        Engine.Wait(1);

        Assert.Equal([table.SceneObject], ball.Collisions);
        Assert.Equal([ball.SceneObject], table.Collisions);
    }

    private sealed class Recorder : Behaviour
    {
        public List<string> Triggers { get; } = [];
        public List<SceneObject> Collisions { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Triggers.Add($"enter {other.Name}");

        protected override void OnTriggerExit(Collider other) => Triggers.Add($"exit {other.Name}");

        protected override void OnCollisionEnter(Collision collision) => Collisions.Add(collision.SceneObject);
    }
}
