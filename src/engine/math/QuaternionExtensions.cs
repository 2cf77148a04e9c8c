namespace Nightjar.Engine;

/// <summary>Rotations in degrees. <c>a * b</c> turns by <c>b</c> first, and <c>rotation * vector</c> turns the vector.</summary>
public static class QuaternionExtensions
{
    private const float Parallel = 1e-12f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Rolls about Z, then pitches about X (positive looks down), then yaws about Y (positive turns right).</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegToRad);

        /// <summary>Turns +Z to <paramref name="forward"/> and keeps the horizon level; no turn for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized();
            var x = Vector3.Cross(up, z).Normalized();
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest arc from one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized(), to.Normalized());
            var (axis, cosine) = (Vector3.Cross(a, b), Vector3.Dot(a, b));
            if (cosine >= 0f || axis.LengthSquared() > Parallel)
                return Quaternion.Normalize(new Quaternion(axis, 1f + cosine));

            var upright = MathF.Abs(a.Y) < 0.99f ? Vector3.Up : Vector3.Right;
            return Quaternion.AngleAxis(180f, upright - a * Vector3.Dot(upright, a));
        }

        public static float Angle(Quaternion a, Quaternion b)
        {
            var between = Quaternion.Conjugate(a) * b;
            return 2f * MathF.Atan2(new Vector3(between.X, between.Y, between.Z).Length(), MathF.Abs(between.W)) * Scalar.RadToDeg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);

        /// <summary>The angles that <c>Euler</c> turns into this rotation, each in 0..360.</summary>
        public Vector3 ToEuler()
        {
            var m = Matrix4x4.CreateFromQuaternion(rotation);
            var pitch = MathF.Asin(Math.Clamp(-m.M32, -1f, 1f));
            var looksAlongY = MathF.Abs(m.M32) > 0.99999f;
            var yaw = looksAlongY ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
            var roll = looksAlongY ? 0f : MathF.Atan2(m.M12, m.M22);
            return new Vector3(ToTurn(pitch), ToTurn(yaw), ToTurn(roll));
        }
    }

    private static float ToTurn(float radians) => Scalar.Repeat(radians * Scalar.RadToDeg, 360f);
}
