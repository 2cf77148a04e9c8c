namespace Nightjar.Content;

/// <summary>Cheap shapes that scenery is made of. Those for walls face -Z, and those for floors face up.</summary>
public static class Sketch
{
    private const float CourseHeight = 0.45f;
    private const float BlockLength = 0.95f;
    private const float Mortar = 0.04f;

    public static Mesh Draw(string name, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.ToMesh(name);
    }

    /// <summary>The middles of equal steps, each about <paramref name="step"/> long, across a length centred on zero.</summary>
    public static float[] Spread(float length, float step)
    {
        var count = Math.Max(1, (int)MathF.Round(length / step));
        return [.. Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length)];
    }

    /// <summary>The ends of the same steps.</summary>
    public static float[] Posts(float length, float step)
    {
        var middles = Spread(length, step);
        return [-length / 2, .. middles.Select(middle => middle + length / middles.Length / 2)];
    }

    /// <summary>Knots at the same ends on a cord along X, whose middle hangs <paramref name="dip"/> below its ends.</summary>
    public static Vector3[] Sag(float length, float step, float lowest, float dip) =>
        [.. Posts(length, step).Select(x => new Vector3(x, lowest + 4f * dip * x * x / (length * length), 0))];

    /// <summary>A point of a level circle round the origin; 0 degrees is +Z and 90 is +X.</summary>
    public static Vector3 Around(float degrees, float radius, float y = 0f) => Quaternion.Euler(0, degrees, 0) * new Vector3(0, y, radius);

    extension(MeshBuilder mesh)
    {
        public MeshBuilder Put(Prop prop, Vector3 position, float turn = 0f, float scale = 1f)
        {
            using (mesh.At(position, turn, scale))
                return mesh.Append(prop.Mesh);
        }

        /// <summary>Draws something, and again mirrored in X.</summary>
        public MeshBuilder BothSides(Action draw)
        {
            draw();
            using (mesh.At(Vector3.Zero, scale: new Vector3(-1, 1, 1)))
                draw();
            return mesh;
        }

        /// <summary>Draws something several times, turned in equal steps about Y, and tells it which time it is.</summary>
        public MeshBuilder Radial(int count, Action<int> draw)
        {
            for (var i = 0; i < count; i++)
            {
                using (mesh.At(Vector3.Zero, turn: 360f * i / count))
                    draw(i);
            }

            return mesh;
        }

        /// <summary>Draws on each of the four sides of a box round the origin, and tells how long that side is.</summary>
        public MeshBuilder EachSide(float width, float depth, Action<float> draw) => mesh.Radial(4, side =>
        {
            var (length, across) = side % 2 == 0 ? (width, depth) : (depth, width);
            using (mesh.At(new Vector3(0, 0, -across / 2)))
                draw(length);
        });

        /// <summary>A box that stands on <paramref name="foot"/>.</summary>
        public MeshBuilder Block(Vector3 foot, Vector3 size, Color color, float bevel = 0f) =>
            mesh.Box(foot + Vector3.Up * (size.Y / 2), size, color, bevel);

        /// <summary>An upright cylinder that stands on <paramref name="foot"/>, open underneath.</summary>
        public MeshBuilder Post(Vector3 foot, float radius, float height, Color color, int sides = 8) =>
            mesh.Lathe(foot, [new(radius, 0), new(radius, height), new(0, height)], color, sides);

        /// <summary>A thin bar with open ends, of 8 triangles.</summary>
        public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color)
        {
            using (mesh.At(from, Quaternion.FromTo(Vector3.Up, to - from)))
                return mesh.Lathe(Vector3.Zero, [new(radius, 0), new(radius, Vector3.Distance(from, to))], color, sides: 4);
        }

        public MeshBuilder Panel(Vector3 center, float width, float height, Color color)
        {
            var (right, up) = (Vector3.Right * (width / 2), Vector3.Up * (height / 2));
            return mesh.Quad(center - right - up, center - right + up, center + right + up, center + right - up, color);
        }

        public MeshBuilder Patch(Vector3 center, float width, float length, Color color)
        {
            using (mesh.At(center, Quaternion.Euler(90, 0, 0)))
                return mesh.Panel(Vector3.Zero, width, length, color);
        }

        /// <summary>A round panel; with <paramref name="degrees"/> of 180, the upper half of one.</summary>
        public MeshBuilder Disc(Vector3 center, float radius, Color color, int sides = 12, float degrees = 360f)
        {
            Span<Vector3> rim = stackalloc Vector3[degrees < 360f ? sides + 1 : sides];
            for (var i = 0; i < rim.Length; i++)
                rim[i] = center + Quaternion.Euler(0, 0, -degrees * i / sides) * new Vector3(-radius, 0, 0);
            return mesh.Face(rim, color);
        }

        /// <summary>A panel with a round top, standing on <paramref name="foot"/>.</summary>
        public MeshBuilder Arch(Vector3 foot, float width, float height, Color color)
        {
            var upright = height - width / 2;
            return mesh.Panel(foot + Vector3.Up * (upright / 2), width, upright, color)
                .Disc(foot + Vector3.Up * upright, width / 2, color, sides: 8, degrees: 180f);
        }

        /// <summary>A face that shows from both sides: cloth, a flag, a leaf.</summary>
        public MeshBuilder Sheet(ReadOnlySpan<Vector3> corners, Color color)
        {
            Span<Vector3> reversed = [.. corners];
            reversed.Reverse();
            return mesh.Face(corners, color).Face(reversed, color);
        }

        /// <summary>One strip of canvas that slopes out from <paramref name="top"/> and ends in a scalloped hem.</summary>
        public MeshBuilder AwningStripe(Vector3 top, Vector3 reach, float width, Color color)
        {
            var (edge, half, hem) = (top + reach, Vector3.Right * (width / 2), new Vector3(0, -0.15f, 0));
            return mesh.Sheet([edge - half, top - half, top + half, edge + half], color)
                .Face([edge - half, edge + half, edge + half + hem, edge + hem * 1.5f, edge - half + hem], color);
        }

        /// <summary>Courses of stone blocks, to lie just before a wall whose colour shows as the mortar.</summary>
        public MeshBuilder Masonry(Vector3 foot, float length, float height, Color stone)
        {
            var random = new RandomStream((long)(length * 100));
            var courses = height < CourseHeight / 2 ? [] : Spread(height, CourseHeight);
            foreach (var (row, y) in courses.Index())
            {
                var joints = row % 2 == 0 ? Posts(length, BlockLength) : [-length / 2, .. Spread(length, BlockLength), length / 2];
                foreach (var (left, right) in joints.Zip(joints.Skip(1)))
                {
                    var center = foot + new Vector3((left + right) / 2, height / 2 + y, 0);
                    mesh.Panel(center, right - left - Mortar, height / courses.Length - Mortar, stone.Shade(random.Range(0.9f, 1.03f)));
                }
            }

            return mesh;
        }
    }
}
