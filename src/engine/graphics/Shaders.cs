namespace Nightjar.Engine;

/// <summary>The names of the shaders that every graphics device has, and of their common properties.</summary>
public static class Shaders
{
    /// <summary>
    /// Vertex colour times <see cref="BaseColor"/>, lit in bands. It takes no texture, so a vertex's <see cref="Vertex.Uv"/> tells its
    /// finish instead: X is how much it glows by itself and Y how glossy it is, both from 0 to 1.
    /// </summary>
    public const string Toon = "toon";

    /// <summary>Vertex colour times <see cref="BaseColor"/> times <see cref="BaseMap"/>.</summary>
    public const string Unlit = "unlit";

    public const string BaseColor = "_BaseColor";
    public const string BaseMap = "_BaseMap";
    public const string OutlineWidth = "_OutlineWidth";
    public const string OutlineColor = "_OutlineColor";

    /// <summary>Added to a toon surface's colour while <see cref="EmissionKeyword"/> is enabled.</summary>
    public const string EmissionColor = "_EmissionColor";

    public const string EmissionKeyword = "_EMISSION";
}
