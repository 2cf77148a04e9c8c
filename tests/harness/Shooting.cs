using Nightjar.Content;

namespace Nightjar.Testing;

/// <summary>The sniper half of a level: press, drag until the crosshair is on the mark, let go.</summary>
public static class Shooting
{
    private const float OnTheMark = 0.05f;
    /// <summary>How far a hand closes on the mark, and at most drags, in a sixtieth of a second; at a faster rate it moves less a frame.</summary>
    private const float DragShare = 0.5f;

    private const float LongestDrag = 60f;
    private const double HandFrame = 1.0 / 60;
    private const double LongestAim = 20;

    extension(Harness game)
    {
        /// <summary>Shoots a target, counted in the order of placing, in the chest or in the head.</summary>
        public Harness Shoot(int target, bool inTheHead = false) => game.ShootPerson(game.Target(target), inTheHead);

        public Harness ShootPerson(Entity person, bool inTheHead = false)
        {
            var part = person.Transform.FindDescendant($"{(inTheHead ? Bone.Head : Bone.Chest)}Part")!;
            return game.RaiseRifle().Aim(() => part.Position, hit => hit.Transform.IsWithin(person.Transform)).Fire();
        }

        public Harness ShootBarrel(int barrel)
        {
            var drum = game.Pieces<ExplosionBarrelProvider>()[barrel];
            return game.RaiseRifle().Aim(() => drum.Position + Vector3.Up * 0.7f, hit => hit == drum.SceneObject).Fire();
        }

        public Harness ShootAt(Vector3 point) => game.RaiseRifle().Aim(() => point).Fire();

        /// <summary>Presses as soon as the rifle is ready, and holds until the scope is open.</summary>
        public Harness RaiseRifle()
        {
            game.WaitUntil(() => game.State == GameState.AtSniperPosition && IsLoaded(game)).Wait(0.5);
            game.Engine.Input.PressPointer(game.Engine.Runtime.ScreenSize / 2);
            return game.WaitUntil(() => game.State == GameState.InSniperScope, seconds: 2).Wait(0.3);
        }

        /// <summary>Drags the crosshair onto a point, which may move. The first level aims by itself.</summary>
        public Harness Aim(Func<Vector3> mark, Func<SceneObject, bool>? isRightThing = null)
        {
            var camera = game.Cameras.GetCamera();
            var share = (float)Math.Min(1, game.Engine.FrameSeconds / HandFrame);
            for (var deadline = Time.RealNow + LongestAim; Time.RealNow < deadline; game.Engine.Step())
            {
                var isOnIt = isRightThing == null || (game.Player.TryGet(out RaycastEvent hit) && isRightThing(hit.GameObject));
                var off = camera.Transform.InverseTransformPoint(mark()).AsVector2().Length();
                if (isOnIt && (off < OnTheMark * (isRightThing == null ? 1 : 3) || game.Data.IsOnLevel(TutorialLevels.First)))
                    return game;

                var drag = new Vector3(camera.WorldToScreen(mark()).AsVector2() - game.Engine.Runtime.ScreenSize / 2, 0f) * DragShare * share;
                game.Engine.Input.MovePointer(Input.Pointer.Position + drag.ClampLength(LongestDrag * share).AsVector2());
            }

            var under = game.Player.TryGet(out RaycastEvent last) ? $"\"{last.GameObject}\" at {last.HitPoint:0.0}" : "nothing";
            throw new TimeoutException($"The crosshair did not come to {mark():0.0}; under it is {under}.");
        }

        /// <summary>Lets go, and waits until the shot has played out.</summary>
        public Harness Fire()
        {
            game.Engine.Input.ReleasePointer(Input.Pointer.Position);
            return game.WaitUntil(() => game.State != GameState.InSniperScope);
        }
    }

    private static bool IsLoaded(Harness game) => !game.Player.Has<Timer<ReloadTimer>>() && game.All<CurrentBulletMarker>().Count == 0;
}
