namespace Nightjar.Content;

/// <summary>A drawing with its solid boxes. It stands on its origin and faces -Z, towards the third-person camera.</summary>
public sealed class Prop(string name, Action<MeshBuilder> draw, params Solid[] solids)
{
    private readonly Lazy<Mesh> _mesh = new(() => Sketch.Draw(name, draw));

    public string Name { get; } = name;
    public IReadOnlyList<Solid> Solids { get; } = solids;

    /// <summary>The light that it sheds, drawn with <see cref="Halos"/>. Scenery adds it to whatever lies behind.</summary>
    public Prop? Halo { get; init; }

    /// <summary>Drawn once, by whichever thread asks first.</summary>
    public Mesh Mesh => _mesh.Value;
}
