namespace Nightjar.Content;

/// <summary>The hull of any vessel, lofted along X with its bow to the east and its waterline at the origin.</summary>
/// <param name="Length">From stern to stem.</param>
/// <param name="Beam">The greatest width.</param>
/// <param name="Deck">The height of the deck, which is level.</param>
/// <param name="Bulwark">How far the side rises above the deck amidships.</param>
public sealed record BoatHull(float Length, float Beam, float Deck, float Bulwark)
{
    private const int Stations = 12;
    private const float Shoulder = 0.58f;

    public Color Topsides { get; init; } = Paint.White;
    public Color Stripe { get; init; } = Docks.Navy;
    public Color Bottom { get; init; } = Docks.Rust;
    public Color Planking { get; init; } = Paint.PaleWood;

    /// <summary>How much higher the bow stands than the waist.</summary>
    public float Sheer { get; init; } = 0.3f;

    public void Draw(MeshBuilder mesh)
    {
        Color[] strakes = [Bottom, Topsides, Stripe, Paint.White, Topsides.Shade(0.9f), Planking];
        DrawSide(mesh, strakes);
        using (mesh.At(default, scale: new Vector3(1, 1, -1)))
            DrawSide(mesh, strakes);

        var stern = Section(0f);
        for (var i = 0; i < 3; i++)
            mesh.Sheet([stern[i], stern[i + 1], Across(stern[i + 1]), Across(stern[i])], strakes[i]);

        static Vector3 Across(Vector3 point) => point with { Z = -point.Z };
    }

    private void DrawSide(MeshBuilder mesh, Color[] strakes)
    {
        for (var station = 0; station < Stations; station++)
        {
            var (aft, fore) = (Section((float)station / Stations), Section((station + 1f) / Stations));
            foreach (var (i, color) in strakes.Index())
                mesh.Quad(aft[i], aft[i + 1], fore[i + 1], fore[i], color);
        }
    }

    /// <summary>The south half of a cut through the hull, from under the water over the rail to the middle of the deck.</summary>
    private Vector3[] Section(float forward)
    {
        var bow = Math.Max(0f, (forward - Shoulder) / (1f - Shoulder));
        var half = Beam / 2 * float.Lerp(0.82f, 1f, Math.Min(1f, forward * 3f)) * (1f - 0.98f * bow * bow);
        var rail = Deck + Bulwark + Sheer * bow * bow;
        var inside = Math.Max(0f, half - 0.07f - Beam * 0.02f);
        return
        [
            Point(-0.3f, half * 0.72f), Point(Deck * 0.22f, half * 0.86f), Point(rail * 0.78f, half * 0.98f), Point(rail, half),
            Point(rail, inside), Point(Deck, inside * 0.96f), Point(Deck, 0f),
        ];

        Vector3 Point(float y, float width) => new((forward - 0.5f) * Length - bow * (rail - y) * 0.55f, y, -width);
    }
}
