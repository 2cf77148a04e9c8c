namespace Nightjar.Engine;

/// <summary>The names of the shaders that every graphics device has, and of their common properties.</summary>
public static class Shaders
{
    /// <summary>
    /// Vertex colour times <see cref="BaseColor"/>, lit in bands. A vertex also tells its finish: the lower its alpha, the more it glows
    /// by itself, and the Y of its <see cref="Vertex.Uv"/> is how glossy it is (see <see cref="MeshBuilder.Gloss"/>).
    /// </summary>
    public const string Toon = "toon";

    /// <summary>Vertex colour times <see cref="BaseColor"/> times <see cref="BaseMap"/>.</summary>
    public const string Unlit = "unlit";

    public const string BaseColor = "_BaseColor";
    public const string BaseMap = "_BaseMap";
    public const string OutlineWidth = "_OutlineWidth";

    /// <summary>Added to a toon surface's colour while <see cref="EmissionKeyword"/> is enabled.</summary>
    public const string EmissionColor = "_EmissionColor";

    public const string EmissionKeyword = "_EMISSION";
}
