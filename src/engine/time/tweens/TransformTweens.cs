/*
 * Builds tweens that move, turn or scale a transform by setting its properties. Most go through
 * Between, which pairs a reader of both ends with a blend and a setter; PunchScale makes its own
 * curve instead. Each tween puts itself on the running roster when constructed, and KillTweens
 * finds it there by its target.
 */
namespace Nightjar.Engine;

/// <summary>Tweens of a transform, from wherever it is when they begin. Durations are in seconds.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) =>
            Between(transform, duration, () => (transform.Position, to), Vector3.Lerp, value => transform.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            Between(transform, duration, () => (transform.LocalPosition, to), Vector3.Lerp, value => transform.LocalPosition = value);

        public Tween TweenScale(Vector3 to, float duration) =>
            Between(transform, duration, () => (transform.LocalScale, to), Vector3.Lerp, value => transform.LocalScale = value);

        public Tween TweenRotation(Quaternion to, float duration) =>
            Between(transform, duration, () => (transform.Rotation, to), Quaternion.Slerp, value => transform.Rotation = value);

        /// <summary>Turns to face a point, about the vertical axis only.</summary>
        public Tween TweenLookAt(Vector3 point, float duration) => Between(
            transform, duration, () => (transform.Rotation, Facing(transform, point)), Quaternion.Slerp, turn => transform.Rotation = turn);

        /// <summary>Swells by <paramref name="punch"/> and springs back.</summary>
        public Tween PunchScale(Vector3 punch, float duration)
        {
            const int SwingsPerSecond = 10;
            // A whole number of half waves, at least two, so that the sine ends at zero: 0.35 s
            // gives 3, and 0.1 s gives 2 rather than 1.
            var swings = MathF.Max(2f, MathF.Floor(SwingsPerSecond * duration));
            var tween = new Tween(transform, duration, () =>
            {
                var rest = transform.LocalScale;
                // The last factor fades the swings out. Share 0 gives the rest scale, which is
                // what a rewind relies on.
                return share => transform.LocalScale = rest + punch * MathF.Sin(share * swings * MathF.PI) * (1f - share * share);
            });
            // The default OutQuad would crowd the swings into the first part of the time.
            return tween.WithEase(Ease.Linear);
        }

        /// <summary>Stops every tween of this target: where it is, or with <paramref name="rewind"/> where it began.</summary>
        public void KillTweens(bool rewind = false)
        {
            // A tween added to a Sequence has left this roster, so it is stopped only through its
            // sequence.
            foreach (var tween in Tween.Running)
            {
                if (tween.Target == transform)
                    tween.Kill(rewind);
            }
        }
    }

    /// <summary>
    /// A point straight above or below leaves no level direction, so the present rotation is kept.
    /// </summary>
    private static Quaternion Facing(Transform transform, Vector3 point) =>
        (point - transform.Position).WithY(0f).Normalized() is var direction && direction != Vector3.Zero
            ? Quaternion.LookRotation(direction)
            : transform.Rotation;

    /// <summary>
    /// The ends are read once, at the first pose after the delay, so a tween in a sequence starts
    /// from where the one before it left the transform.
    /// </summary>
    private static Tween Between<T>(
        Transform target, float duration, Func<(T From, T To)> ends, Func<T, T, float, T> blend, Action<T> set) =>
        new(target, duration, () =>
        {
            var (from, to) = ends();
            return share => set(blend(from, to, share));
        });
}
