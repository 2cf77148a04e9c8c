namespace Nightjar.Content;

/// <summary>The city at dusk: its light, its colours and its measures. The roof on which a level starts is at height 0.</summary>
public static class City
{
    public const float StreetLevel = -9f;
    public const float Storey = 3f;

    public static readonly Color Pink = Color.Hex(0xFF5FC1).Glowing();
    public static readonly Color Blue = Color.Hex(0x5FA8FF).Glowing();
    public static readonly Color Mint = Color.Hex(0x6DFFD2).Glowing();
    public static readonly Color Violet = Color.Hex(0xC08BFF).Glowing();
    public static readonly Color Amber = Color.Hex(0xFFAE5C).Glowing();
    public static readonly Color Metal = Color.Hex(0xB4BFD6);
    public static readonly Color DarkMetal = Color.Hex(0x3C4263);
    public static readonly Color Brick = Color.Hex(0xB4625A);

    public static readonly IReadOnlyList<Color> Neons = [Pink, Blue, Mint, Violet, Amber];

    private static readonly Color[] RoomLights =
        [Paint.Lamplight, Paint.Lamplight, Color.Hex(0xFFC878).Glowing(), Amber, Color.Hex(0xBDE6FF).Glowing()];

    public static Setting Setting { get; } = new("Rooftops")
    {
        HasRetainingWalls = false,
        Palette = new()
        {
            Walls = Paint.Set(0xB4625A, 0x7F6BB0, 0xC98A6E, 0x5687A6, 0x9C5A80, 0xA99BB8),
            Roofs = Paint.Set(0x4B4C7C, 0x56497A, 0x435278),
            Trim = Color.Hex(0xDCD2E4),
            Glass = Color.Hex(0x2C3060),
            LitWindows = 0.55f,
            Stone = Color.Hex(0xB0A6C4),
            Paving = Color.Hex(0x9C98BE),
            Tiles = Color.Hex(0xA8798A),
            Asphalt = Color.Hex(0x41395E),
            Earth = Color.Hex(0x8F86A8),
            Grass = Color.Hex(0x4F9670),
        },

        // The moon stands behind the player's left shoulder, so that faces in the scope are lit.
        Atmosphere = new()
        {
            SunElevation = 38f,
            SunAzimuth = 228f,
            LightColor = new(0.98f, 0.88f, 0.98f),
            ShadowColor = new(0.56f, 0.54f, 0.8f),
            BounceColor = new(0.8f, 0.56f, 0.62f),
            ZenithColor = Color.Hex(0x241C66),
            HorizonColor = Color.Hex(0xD96C9E),
            SunColor = Color.Hex(0xD8D4FF),
            CloudColor = Color.Hex(0x9A62B8),
            CloudCover = 0.2f,
            Stars = 1f,
            HazeStart = 45f,
            HazeEnd = 760f,
        },
    };

    /// <summary>A window: dark, or lit by one of several kinds of lamp.</summary>
    public static Color PickPane(RandomStream random) =>
        random.Chance(Setting.Palette.LitWindows) ? random.Pick(RoomLights) : Setting.Palette.Glass;
}
