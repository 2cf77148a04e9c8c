namespace Nightjar.Content;

/// <summary>Sign-writer's capitals, as flat strokes facing -Z.</summary>
public static class Lettering
{
    private const float GridHeight = 6f;
    private const float GridWidth = 4f;
    private const float Advance = 6f;
    private const float HalfStroke = 0.6f;

    /// <summary>Each letter is one or more strokes; a stroke is a run of XY digit pairs on a grid 4 wide and 6 high.</summary>
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "002640 1232",
        ['B'] = "00063645443342413000 0333",
        ['C'] = "4536160501103041",
        ['D'] = "00062644422000",
        ['E'] = "46060040 0333",
        ['F'] = "460600 0333",
        ['G'] = "45361605011030414323",
        ['H'] = "0006 4046 0343",
        ['I'] = "2026 1030 1636",
        ['J'] = "4641301001",
        ['K'] = "0006 461340",
        ['L'] = "060040",
        ['M'] = "0006234640",
        ['N'] = "00064046",
        ['O'] = "100105163645413010",
        ['P'] = "00063645443303",
        ['Q'] = "100105163645413010 2240",
        ['R'] = "00063645443303 2340",
        ['S'] = "453616050413334241301001",
        ['T'] = "2026 0646",
        ['U'] = "060110304146",
        ['V'] = "062046",
        ['W'] = "0610233046",
        ['X'] = "0046 0640",
        ['Y'] = "062346 2320",
        ['Z'] = "06460040",
        [' '] = "",
    };

    /// <summary>Writes a line centred on a point. Each letter takes as much width as it is high.</summary>
    /// <exception cref="KeyNotFoundException">The text has anything but capitals and spaces.</exception>
    public static MeshBuilder Write(this MeshBuilder mesh, string text, Vector3 center, float height, Color color)
    {
        using var sign = mesh.At(center, turn: 0, scale: height / GridHeight);
        foreach (var (i, letter) in text.Index())
        {
            var corner = new Vector3((i - (text.Length - 1) / 2f) * Advance - GridWidth / 2, -GridHeight / 2, 0);
            foreach (var stroke in Letters[letter].Split(' '))
            {
                for (var pair = 2; pair < stroke.Length; pair += 2)
                    DrawStroke(mesh, corner + PointAt(stroke, pair - 2), corner + PointAt(stroke, pair), color);
            }
        }

        return mesh;
    }

    private static Vector3 PointAt(string stroke, int index) => new(stroke[index] - '0', stroke[index + 1] - '0', 0);

    private static void DrawStroke(MeshBuilder mesh, Vector3 from, Vector3 to, Color color)
    {
        var along = (to - from).Normalized() * HalfStroke;
        var left = new Vector3(-along.Y, along.X, 0);
        (from, to) = (from - along * 0.6f, to + along * 0.6f);
        mesh.Quad(from + left, to + left, to - left, from - left, color);
    }
}
