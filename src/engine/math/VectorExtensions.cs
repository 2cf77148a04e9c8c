namespace Nightjar.Engine;

/// <summary>Space is left-handed: Y is up, +Z forward, +X right, and one unit is a metre.</summary>
public static class VectorExtensions
{
    private const float TooShort = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The position on the ground plane.</summary>
        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized() => vector.Length() is var length and > TooShort ? vector / length : Vector3.Zero;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized() * max : vector;

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance) =>
            Vector3.Distance(current, target) <= maxDistance ? target : current + Vector3.Normalize(target - current) * maxDistance;

        /// <summary>The unsigned angle between two directions; 0 if either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadToDeg;
    }

    extension(Vector2 vector)
    {
        /// <summary>The point of the ground plane at a height.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized() => vector.Length() is var length and > TooShort ? vector / length : Vector2.Zero;
    }
}
