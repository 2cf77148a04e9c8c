/*
 * Tests systems that move, stack, spring or pick objects, in a small world with a flat ground.
 * Each test wires its systems, launches, places bodies and gives them a component that asks for
 * something, then lets the engine run and checks positions, components or events. Systems that
 * deal with forces and collisions go into EachStep, the rest into EachFrame. VelocityMovingSystem
 * is shared by the reward, the stack and the vanished target, as it carries their objects to the
 * goal.
 */
using Nightjar.Content;

namespace Nightjar.Game.Tests;

public sealed class DormantObjectTests : SmallWorld
{
    [Fact]
    public void A_dropped_reward_scatters_lands_flies_to_the_player_and_is_paid_in_full()
    {
        EachFrame
            .Add(new TimerSystem<TimerToDropMoney>()).Add(new VelocityMovingSystem())
            .Add(new InteractionRewardSystem()).Add(new DropMoneySystem()).Add(new LaunchSystem()).Add(new EarningViewSystem())
            .OneFrame<MovingCompleteEvent>().OneFrame<InteractionDoneEvent>();
        EachStep.Add(new PhysicForceAddSystem()).Add(new LandingSystem()).OneFrame<OnCollisionEnterEvent>();
        Data.BalanceData.TimeToDropMoney = 2.5f;
        Launch();
        var player = Spawn(PlayerCharacter.Template);
        player.Add<CharacterProvider>();
        player.Get<InteractionDoneEvent>() = new() { Interaction = Place(new(0, 0.5f, 8)), Reward = 35 };
        var coins = World.GetFilter<Filter<DropMoneyProvider>>();

        Engine.Wait(0.4);
        // Each coin has a Landing while it is in the air, so three coins are flying at this point.
        Assert.Equal(3, World.Posted<Landing>().Count);
        Assert.InRange(coins.First.Position.Y, 1f, 3f);

        // Landing ends by 0.4 + 2 = 2.4 s at the latest, before the 2.5 s of TimeToDropMoney are
        // over, so nothing may have been paid yet.
        Engine.WaitUntil(() => World.Posted<Landing>() is [], seconds: 2);
        Assert.Empty(World.Posted<EarnMoneyEvent>());

        Engine.WaitUntil(() => coins.IsEmpty, seconds: 3);
        // Each coin is worth 35 / 3 = 11.67. The texts round that to 12, which would make 36,
        // while the payments keep the fraction and add up to 35.
        Assert.Equal(35, World.Posted<EarnMoneyEvent>().Sum(earning => earning.Value), precision: 6);
        Assert.Equal(["+12$", "+12$", "+12$"], World.Posted<WorldTextProvider>().Select(text => text.Value.Text));

        Engine.Wait(1.1);
        // The text entities outlive their display: they are still in the world, but their objects
        // are switched off.
        Assert.All(World.Posted<WorldTextProvider>(), text => Assert.False(text.Value.SceneObject.ActiveInHierarchy));
    }

    [Fact]
    public void A_stack_fills_its_slots_turns_away_what_does_not_fit_and_hands_objects_out()
    {
        var stack = Place(new(0, 1, 0));
        stack.Get<ObjectStackProvider>() = new() { Rows = 1, Columns = 2, ObjectsInColumn = 2, ObjectsOffset = new(4, 3, 5) };
        EachFrame.Add(new ObjectStackSystem()).Add(new VelocityMovingSystem());
        Launch();
        var items = Enumerable.Range(0, 4).Select(i => Ball(new(i, 2, -4))).ToArray();
        foreach (var item in items)
        {
            item.Get<ObjectCurrentStack>().Stack = stack.Get<ObjectStackProvider>();
            item.Add<GoToStackObject>();
        }

        Engine.Wait(8);
        // One row of two columns, two high, offers four places from (0, 1, 0) on. The first item
        // takes the second place, (0, 4, 0), so the third item fills the last one and the fourth
        // stays where it started.
        Vector3[] places = [new(0, 4, 0), new(4, 1, 0), new(4, 4, 0), new(3, 2, -4)];
        Assert.All(items, (item, i) => Assert.InRange(Vector3.Distance(item.Position, places[i]), 0f, 1f));
        Assert.Equal(items[..3], stack.Get<ObjectStackProvider>().Objects);

        var counter = Place(new(-5, 2, 0));
        items[0].Get<GoFromStackObject>().To = counter.Transform;
        Engine.Wait(2);
        Assert.InRange(Vector3.Distance(items[0].Position, counter.Position), 0f, 0.1f);
        // The item handed out leaves the list, and the other two keep their order.
        Assert.Equal(items[1..3], stack.Get<ObjectStackProvider>().Objects);
    }

    [Fact]
    public void A_body_whose_target_vanishes_goes_to_where_it_was_and_is_switched_off_there()
    {
        EachFrame.Add(new VelocityMovingSystem()).Add(new TurnOffAtMovingCompleteSystem());
        Launch();
        var (ball, target) = (Ball(new(0, 1, 0)), Place(new(4, 0, 0)));
        ball.Get<VelocityMoving>() = new() { Target = target.Transform, Offset = Vector3.Up };
        ball.Add<TurnOffAtMovingCompleteRequest>();

        Engine.Wait(1);
        // Covering 2 units in a second, the ball is halfway to (4, 1, 0), the target plus its
        // offset.
        Assert.Equal(2f, ball.Position.X, tolerance: 0.1f);

        Factory.Despawn(target);
        // The remaining 2 units take one more second at that speed. The ball must keep the last
        // known goal, offset included, once the target is gone.
        Engine.WaitUntil(() => !ball.SceneObject.ActiveSelf, seconds: 1.1);
        Assert.InRange(Vector3.Distance(ball.Position, new(4, 1, 0)), 0f, 0.1f);
    }

    [Fact]
    public void A_force_at_a_point_pushes_once_and_spins_the_body()
    {
        EachStep.Add(new PhysicForceAddToPointSystem());
        Launch();
        var ball = Ball(new(0, 2, 0));
        // The point lies 0.1 above the centre of the ball, so a push along +Z also turns it about
        // +X.
        ball.Get<AddingForceAtPoint>() = new() { Direction = Vector3.Forward, ForceMode = ForceMode.Impulse, Point = new(0, 2.1f, 0) };

        Engine.Step(5);

        var body = ball.Get<RigidbodyProvider>().Value;
        // After five steps the speed is still that of a single impulse; a force applied again in
        // each step would have added to it.
        Assert.Equal(1f, body.Velocity.Z, tolerance: 0.05f);
        Assert.True(body.AngularVelocity.X > 1f);
    }

    /// <summary>
    /// The spring sits at (1, height) from its frame. Height times ScaleCoef tells how far to go
    /// from 1 towards ScaleDown or ScaleUp: -0.25 x 2 goes half the way to 0.5, which is 0.75, and
    /// 1 x 2 goes twice the way to 2, which is 3.
    /// </summary>
    [Theory]
    [InlineData(-0.25f, 0.75f)]
    [InlineData(1f, 3f)]
    public void A_sprung_body_leans_towards_its_weight_and_squashes_or_stretches_with_it(float height, float scale)
    {
        EachFrame.Add(new CartoonRotationSpringSystem()).Add(new CartoonScaleSpringSystem());
        Launch();
        var (frame, body) = (Place(new(10, 0, 0)).Transform, Place().Transform);
        World.NewEntityWith(new CartoonSpringProvider
        {
            SpringTransform = Place(new(11, height, 0)).Transform,
            ObjectTransform = frame,
            ObjectBody = body,
            IsRotate = true,
            IsScale = true,
            ScaleDown = new(0.5f),
            ScaleUp = new(2f),
            ScaleCoef = 2,
            RotationCoef = 30,
        });

        Engine.Step();

        // The sideways offset of 1 times RotationCoef leans the body by 30 degrees, and sin 30° is
        // 0.5. The height does not matter here.
        Assert.Equal(0.5f, body.Up.X, precision: 3);
        Assert.Equal(new Vector3(scale), body.LocalScale);
    }

    [Fact]
    public void Cars_show_the_model_of_their_level_or_the_next_and_never_one_that_is_not_there()
    {
        EachFrame.Add(new CarViewSystem());
        Launch();
        // Twenty cars of one level are enough for both permitted models to turn up. Level 2 is the
        // highest that NewCar supplies, so there is no next one to show.
        var cars = Enumerable.Range(0, 40).Select(i => NewCar(level: i < 20 ? 0 : 2)).ToArray();

        Engine.Step();

        // Single also checks that exactly one model of each car is active.
        var shown = cars.Select(views => views.Single(view => view.Value.Main.ActiveSelf).Key).ToArray();
        Assert.Equal([0, 1], shown[..20].Distinct().Order());
        Assert.Equal([2], shown[20..].Distinct());
    }

    [Fact]
    public void A_tap_names_what_it_landed_on_once()
    {
        EachFrame.Add(new TapScreenRaycastSystem());
        Launch();
        var eye = Place(new(3, 10, 0)).SceneObject.Add(new Camera());
        eye.Transform.EulerAngles = new(90, 0, 0);

        Engine.Input.PressPointer(Engine.Runtime.ScreenSize / 2);
        // The pointer stays down for three steps, yet only the press may count as a tap.
        Engine.Step(3);

        var tap = Assert.Single(World.Posted<RaycastEvent>());
        Assert.Same(Ground, tap.GameObject);
        // The camera looks straight down from X 3, so the ray through the middle of the screen
        // meets the ground at X 3.
        Assert.Equal(3f, tap.HitPoint.X, precision: 2);
    }

    /// <summary>
    /// Gives a car the models 0 to 2. The returned dictionary is the one its component holds, so a
    /// test can see there which model the system has switched on.
    /// </summary>
    private CarProvider.CarDictionary NewCar(int level)
    {
        var views = new CarProvider.CarDictionary();
        for (var id = 0; id < 3; id++)
        {
            var model = new SceneObject("Model");
            views[id] = new(model, model, model, model, model, model);
        }

        World.NewEntityWith(new CarProvider { CarViews = views }).Get<EntityLevelProvider>().Level = level;
        return views;
    }
}
