using System.Runtime.InteropServices;

namespace Nightjar.Engine;

public enum CanvasPaint
{
    Plain,
    Sprite,
    Glyph,
}

/// <summary>A corner of a canvas quad, laid out as five vectors of four floats.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct CanvasVertex
{
    /// <summary>In pixels from the bottom left corner.</summary>
    public Vector2 Position;

    public Vector2 Uv;
    public Color Color;

    /// <summary>In canvas units from the centre of the box.</summary>
    public Vector2 Local;

    public Vector2 HalfSize;
    public float CornerRadius;
    public float RingWidth;
    public float Softness;

    /// <summary>A <see cref="CanvasPaint"/>.</summary>
    public float Paint;

    /// <summary>A <see cref="FillMethod"/>.</summary>
    public float Fill;

    public float FillAmount;

    /// <summary>The value of the distance field at which a glyph ends; a lower one makes it fatter.</summary>
    public float GlyphEdge;

    /// <summary>1 drains all colour.</summary>
    public float Greyness;
}
