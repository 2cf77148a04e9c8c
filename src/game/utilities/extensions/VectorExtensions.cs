namespace Kelto.Utilities.Extensions;

public static class Vector2Extensions
{
    public static bool Approximately(this Vector2 a, Vector2 b) => a.X.Approximately(b.X) && a.Y.Approximately(b.Y);
}

public static class Vector3Extensions
{
    /// <summary>An offset of up to <paramref name="size"/> either way on each axis; <paramref name="origin"/> is not added to it.</summary>
    public static Vector3 RandomInsideBox(this Vector3 origin, Vector3 size) => new(Within(size.X), Within(size.Y), Within(size.Z));

    private static float Within(float reach) => RandomStream.Rules.Range(-reach, reach);
}
