using Nightjar.Content;

namespace Nightjar.Testing;

/// <summary>The stealth half of a level, played with the movement joystick. A step that is seen or gets stuck throws.</summary>
public static class Sneaking
{
    private const float Arrived = 0.25f;
    private const float FullLean = 200f;
    private const double LongestWalk = 25;

    /// <summary>Where on the screen the joystick is held: clear of the player and of every button.</summary>
    private static readonly Vector2 Grip = new(0.85f, 0.25f);

    extension(Harness game)
    {
        public bool IsDetected => game.Player.Has<DetectionMarker>();

        /// <summary>A watcher has the player in view, and will raise the alarm if that lasts.</summary>
        public bool IsGlimpsed => !game.World.GetFilter<Filter<FieldOfViewProvider, DetectionState>>().IsEmpty;

        /// <summary>
        /// Walks to each spot in turn, round whatever is in the way. If something there takes over (a booth, a ladder, the case, the
        /// exit), it is left to play out and the rest of the spots are dropped.
        /// </summary>
        public Harness Walk(params Spot[] to)
        {
            game.Wait(game.ReactionSeconds);
            foreach (var corner in to.SelectMany(spot => WayTo(game, spot)))
            {
                if (!game.SteerTowards(() => corner, Arrived))
                    break;
            }

            return game.LetGo();
        }

        /// <summary>Runs at a guard's back until the knife is in. Start where nothing stands in between.</summary>
        public Harness Knife(int guard)
        {
            var victim = game.Wait(game.ReactionSeconds).Guard(guard);
            game.SteerTowards(() => (victim.Position - victim.Transform.Forward * 0.7f).XZ, within: 0f);
            return game.LetGo().WaitUntil(() => victim.Has<CurrentCharacterState<DeadState>>(), seconds: 3).Wait(0.2);
        }

        /// <summary>Holds the joystick one way for a while, come what may.</summary>
        public Harness Push(Vector2 direction, double seconds)
        {
            Lean(game.Engine, direction);
            return game.Wait(seconds).LetGo();
        }

        /// <summary>Comes out of a booth.</summary>
        public Harness Unhide() => game
            .Wait(game.ReactionSeconds)
            .Click(game.Ui.InteractionScreen.interactionButtons[InteractionScreen.InteractionButtonType.Unhide])
            .WaitUntil(() => game.Data.RuntimeData.IsPlayerMovementControlled);

        /// <summary>Waits until a guard is within a metre and a half of a spot and, if a heading is given, faces that way.</summary>
        public Harness WaitForGuard(int guard, Spot near, float? heading = null) => game.WaitUntil(
            () => near.DistanceTo(game.Guard(guard).Position.XZ) < 1.5f
                && Faces(game.Guard(guard), heading ?? Heading(game.Guard(guard)), 30f),
            seconds: 60,
            what: $"guard {guard} is near {near}");

        /// <summary>Waits until a security camera looks along a compass heading.</summary>
        public Harness WaitForCamera(int camera, float heading)
        {
            var watcher = game.Pieces<FieldOfViewProvider>().FindAll(piece => !piece.Has<CharacterProvider>())[camera];
            return game.WaitUntil(() => Faces(watcher, heading, 4f), what: $"camera {camera} looks along {heading}");
        }

        /// <summary>Holds the joystick towards a goal, which may move, in a straight line.</summary>
        /// <returns>False if the game took the player out of the joystick's hands first.</returns>
        public bool SteerTowards(Func<Spot> goal, float within)
        {
            for (var deadline = Time.RealNow + LongestWalk; Time.RealNow < deadline; game.Engine.Step())
            {
                var way = goal() - game.Player.Position.XZ;
                if (game.IsDetected)
                    throw new InvalidOperationException($"The player was seen at {game.Player.Position.XZ:0.0} on the way to {goal()}.");
                if (!game.Data.RuntimeData.IsPlayerMovementControlled || game.IsWon)
                    return false;
                if (way.Length() <= within)
                    return true;

                Lean(game.Engine, way);
            }

            throw new TimeoutException($"The player is stuck at {game.Player.Position.XZ:0.0} on the way to {goal()}.");
        }

        /// <summary>Lifts the pointer, and waits for a scripted move to end.</summary>
        public Harness LetGo()
        {
            game.Engine.Input.ReleasePointer(Input.Pointer.Position);
            game.Engine.Step(3);
            return game.WaitUntil(() => game.All<Timer<TimerInteraction>>().Count == 0);
        }
    }

    private static void Lean(HeadlessEngine engine, Vector2 direction)
    {
        var grip = engine.Runtime.ScreenSize * Grip;
        if (!Input.Pointer.IsHeld)
            engine.Input.PressPointer(grip);
        engine.Input.MovePointer(grip + direction.Normalized() * FullLean);
    }

    private static IEnumerable<Spot> WayTo(Harness game, Spot spot)
    {
        var here = game.Player.Position;
        var corners = Scene.Current.Find<NavMeshSurface>()!.Mesh.FindPath(here, spot.AtHeight(here.Y), reach: 1.5f) ?? [];
        return [.. corners.SkipLast(1).Select(corner => (Spot)corner.XZ), spot];
    }

    private static float Heading(Entity watcher) => watcher.Transform.EulerAngles.Y;

    private static bool Faces(Entity watcher, float heading, float within) =>
        MathF.Abs(Scalar.DeltaAngle(Heading(watcher), heading)) < within;
}
