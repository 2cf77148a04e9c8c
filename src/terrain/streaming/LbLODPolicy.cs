namespace Lumbra;

/// <summary>Which level of detail a patch needs for its size on screen.</summary>
public sealed class LbLODPolicy
{
    /// <summary>
    /// For each level, finest first, the share of the screen's width from which it is used. End with 0: a patch that reaches no threshold
    /// gets the finest level.
    /// </summary>
    public float[] ScreenCover { get; init; } = [];

    public int GetLODLevel(float screenSize, float screenW)
    {
        for (var level = 0; level < ScreenCover.Length; level++)
        {
            if (screenSize / screenW >= ScreenCover[level])
                return level;
        }

        return 0;
    }

    internal static float PixelsAcross(float diameter, float distance, float fov, float screenH) =>
        diameter * Scalar.RadToDeg * screenH / (distance * fov);
}
