namespace Client.DevTools.MyTools;

public static partial class Utility
{
    /// <summary>Shortest-arc rotations, with no control of roll.</summary>
    public static class QuaternionMagic
    {
        private const float Parallel = 0.000001f;

        /// <summary>Turns +Z onto the direction from one point to another.</summary>
        public static Quaternion LookAt(Vector3 sourcePoint, Vector3 destPoint)
        {
            var direction = (destPoint - sourcePoint).Normalized();
            if (MathF.Abs(direction.Z + 1f) < Parallel)
                return new Quaternion(0f, 1f, 0f, 0f);
            if (MathF.Abs(direction.Z - 1f) < Parallel)
                return Quaternion.Identity;

            return CreateFromAxisAngle(Vector3.Cross(Vector3.Forward, direction).Normalized(), (float)Math.Acos(direction.Z));
        }

        /// <summary>The rotation of <see cref="LookAt"/>, not normalised.</summary>
        public static Quaternion LookAt2(Vector3 sourcePoint, Vector3 destPoint)
        {
            var direction = (destPoint - sourcePoint).Normalized();
            return new Quaternion(Vector3.Cross(Vector3.Forward, direction), direction.Z + 1f);
        }

        /// <summary>The angle is in radians, and the axis is used as it is.</summary>
        public static Quaternion CreateFromAxisAngle(Vector3 axis, float angle)
        {
            var (sin, cos) = Math.SinCos(angle * 0.5f);
            return new Quaternion(axis * (float)sin, (float)cos);
        }

        public static bool ApproximatelyQuaternions(Quaternion quatA, Quaternion value, float acceptableRange) =>
            1f - MathF.Abs(Quaternion.Dot(quatA, value)) < acceptableRange;
    }
}
