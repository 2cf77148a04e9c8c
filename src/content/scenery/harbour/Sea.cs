namespace Nightjar.Content;

/// <summary>The water that surrounds a level, and what floats on it or flies over it.</summary>
public static class Sea
{
    /// <summary>The height of the water. The quays are at 0.</summary>
    public const float Surface = -1.1f;

    private const float Bed = -1.5f;
    private const float Horizon = 1400f;
    private const float Tile = 200f;
    private const float SurfWidth = 1.3f;
    private const float SurfLift = 0.03f;

    private static readonly Material Water =
        new Material("water") { Color = Color.Hex(0x17608F) }.SetColor("_CrestColor", Color.Hex(0x35B2BE));
    private static readonly Material Foam = new Material("water") { Blend = BlendMode.Alpha, Cull = CullMode.None }.SetKeyword("FOAM");
    private static readonly Material Matte = Material.Toon();

    private static readonly Prop Expanse = new("Sea", mesh =>
    {
        foreach (var x in Sketch.Spread(Horizon * 2, Tile))
        {
            foreach (var z in Sketch.Spread(Horizon * 2, Tile))
                mesh.Patch(new(x, Surface, z), Tile, Tile, Color.White);
        }
    });

    extension(Level level)
    {
        /// <summary>Fills all that the grounds laid so far leave open, and puts surf along their walls.</summary>
        public void Flood()
        {
            var surf = Sketch.Draw("Surf", mesh =>
            {
                foreach (var floor in level.Floors.Where(floor => floor.IsWalled))
                    DrawSurf(mesh, floor.Area);
            });
            var expanse = Expanse.Mesh;
            level.Surround(Surfaces.Unseen, Bed);
            level.Piece(root =>
            {
                var sea = root.AddChild("Sea");
                sea.Add(new MeshRenderer(expanse, Water) { CastsShadows = false });
                sea.Add(new MeshRenderer(surf, Foam) { CastsShadows = false });
            });
        }

        /// <summary>A boat or a buoy that rides the swell. At a turn of 0 the bow points east, and at -90 north.</summary>
        public void Moor(Prop boat, Spot at, float turn = 0f)
        {
            var (mesh, phase) = (boat.Mesh, level.Random.Range(0f, MathF.Tau));
            level.Piece(boat.Name, at, turn, height: Surface, build: berth =>
            {
                var hull = berth.AddChild("Hull");
                hull.Add(new MeshRenderer(mesh, Matte));
                hull.Add(new Bobbing(phase));
            });
        }

        /// <summary>A vessel too large, or too far off, to be seen moving.</summary>
        public void Berth(Prop ship, Spot at, float turn = 0f) => level.Place(ship, at, turn, height: Surface);

        /// <summary>Shows a prop that turns about its upright axis for ever.</summary>
        public void Circling(Prop prop, Spot at, float height, float degreesPerSecond, Material? material = null)
        {
            var mesh = prop.Mesh;
            level.Piece(prop.Name, at, level.Random.Range(0f, 360f), height: height, build: pivot =>
                pivot.Spin(mesh, degreesPerSecond, material, castsShadows: material == null));
        }

        public void Gulls(Spot over, float height = 5f) => level.Circling(Seabirds.Flock, over, height, degreesPerSecond: 32f);
    }

    private static void DrawSurf(MeshBuilder mesh, Area shore)
    {
        var first = mesh.VertexCount;
        foreach (var (inner, outer) in shore.Corners.Zip(shore.Grown(SurfWidth).Corners))
        {
            mesh.AddVertex(inner.AtHeight(Surface + SurfLift), Vector3.Up, Color.White, Vector2.Zero);
            mesh.AddVertex(outer.AtHeight(Surface + SurfLift), Vector3.Up, Color.White, Vector2.UnitX);
        }

        for (var side = 0; side < 4; side++)
        {
            var (from, to) = (first + side * 2, first + (side + 1) % 4 * 2);
            mesh.AddTriangle(from, from + 1, to + 1);
            mesh.AddTriangle(from, to + 1, to);
        }
    }
}
