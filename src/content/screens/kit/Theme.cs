namespace Nightjar.Content;

/// <summary>The colours of a raised surface: its face from top to bottom, and the lip beneath it.</summary>
public sealed record Swatch(Color Top, Color Bottom, Color Lip)
{
    /// <summary>What it becomes in the second colour variant of the screens, if it changes.</summary>
    public Swatch? Alternate { get; init; }

    public static Swatch Hex(uint top, uint bottom, uint lip) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));

    /// <summary>The same, with these colours as its <see cref="Alternate"/>.</summary>
    public Swatch Or(uint top, uint bottom, uint lip) => this with { Alternate = Hex(top, bottom, lip) };
}

/// <summary>The one look of all screens: blue with a green main button or, in the second variant, violet with an orange one.</summary>
public static class Theme
{
    public const float OutlineWidth = 5f;

    public static readonly Color Ink = Color.Hex(0x161B3D);
    public static readonly Color Dim = Color.Hex(0x0E1248).WithAlpha(0.78f);
    public static readonly Color GoldText = Color.Hex(0xFFDF4F);
    public static readonly Color SoftText = Color.Hex(0xD5E4FF);

    /// <summary>The one button that a screen wants pressed.</summary>
    public static readonly Swatch Main = Swatch.Hex(0x8CEB45, 0x3FBF2E, 0x23862A).Or(0xFFB443, 0xFF7A24, 0xBC4616);

    /// <summary>Every other button.</summary>
    public static readonly Swatch Plain = Swatch.Hex(0x63CDFF, 0x2F97F2, 0x1C5FBD).Or(0xE78CFF, 0xB753EE, 0x7A2DB3);

    public static readonly Swatch Card = Swatch.Hex(0x4A7CF0, 0x3557CC, 0x223A96).Or(0x8A55E0, 0x6337B8, 0x41217F);

    /// <summary>A hollow in a card, and the plates of the in-game display.</summary>
    public static readonly Swatch Well = Swatch.Hex(0x1F2F7A, 0x283D96, 0x172259).Or(0x371C6E, 0x47268C, 0x281352);

    /// <summary>A light tile, for ink-coloured text and pictures.</summary>
    public static readonly Swatch Paper = Swatch.Hex(0xFFFFFF, 0xE3EDFF, 0xA3B6E3).Or(0xFFFFFF, 0xF5E6FF, 0xC5A6E3);

    /// <summary>Videos, prizes and titles.</summary>
    public static readonly Swatch Gold = Swatch.Hex(0xFFE256, 0xFFB01F, 0xC7720E);

    public static readonly Swatch Green = Main with { Alternate = null };
    public static readonly Swatch Red = Swatch.Hex(0xFF7468, 0xEC3B4B, 0xA31F3A);
    public static readonly Swatch Violet = Swatch.Hex(0xC884FF, 0x9648EE, 0x5F2AAE);
    public static readonly Swatch Grey = Swatch.Hex(0xB4BFD8, 0x8793B5, 0x5A6488);
}
