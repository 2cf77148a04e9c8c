namespace Nightjar.Engine;

public enum BlendMode { Opaque, Alpha, Additive }

/// <summary>Which sides of a triangle are left undrawn.</summary>
public enum CullMode { Back, Front, None }

/// <summary>How a surface is drawn: a shader by name, and values for its properties. An unset property has the shader's default.</summary>
public sealed class Material(string shader)
{
    private readonly Dictionary<string, Vector4> _values = [];
    private readonly Dictionary<string, TextureBinding> _textures = [];
    private readonly SortedSet<string> _keywords = new(StringComparer.Ordinal);

    /// <summary>One of <see cref="Shaders"/>, or any other name that the graphics device has a shader for.</summary>
    public string Shader { get; set; } = shader;

    public BlendMode Blend { get; set; }
    public CullMode Cull { get; set; }

    /// <summary>False draws the surface over whatever stands in front of it.</summary>
    public bool TestsDepth { get; set; } = true;

    /// <summary>Lower orders are drawn first, among the opaque surfaces and among the transparent ones.</summary>
    public int Order { get; set; }

    /// <summary>What lies wholly farther than this from the camera is left out, for a shader that would show nothing of it.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    /// <summary>The main colour, which multiplies the vertex colours. An alpha below 1 fades even an opaque material.</summary>
    public Color Color
    {
        get => Has(Shaders.BaseColor) ? GetColor(Shaders.BaseColor) : Color.White;
        set => SetColor(Shaders.BaseColor, value);
    }

    public bool IsTransparent => Blend != BlendMode.Opaque || Color.A < 1f;

    /// <summary>The enabled keywords in order, with spaces between. Each is defined as a macro when the shader is compiled.</summary>
    public string Keywords { get; private set; } = "";

    /// <summary>Lit in bands by the scene's <see cref="Atmosphere"/>.</summary>
    public static Material Toon(Color? color = null) => new(Shaders.Toon) { Color = color ?? Color.White };

    /// <summary>Unlit, and seen from both sides.</summary>
    public static Material Unlit(Color? color = null, BlendMode blend = BlendMode.Alpha) =>
        new(Shaders.Unlit) { Color = color ?? Color.White, Blend = blend, Cull = CullMode.None };

    /// <summary>Adds a line around the shape, <paramref name="width"/> pixels wide in a picture 1080 high at any distance.</summary>
    public Material WithOutline(float width = 3f) => SetFloat(Shaders.OutlineWidth, width);

    public bool Has(string property) => _values.ContainsKey(property) || _textures.ContainsKey(property);

    public bool TryGetVector(string property, out Vector4 value) => _values.TryGetValue(property, out value);

    public Vector4 GetVector(string property) => _values.GetValueOrDefault(property);

    public float GetFloat(string property) => GetVector(property).X;

    public Color GetColor(string property) => Color.From(GetVector(property));

    public Texture? GetTexture(string property) => GetTextureBinding(property).Texture;

    public TextureBinding GetTextureBinding(string property) => _textures.GetValueOrDefault(property, TextureBinding.Empty);

    public Material SetVector(string property, Vector4 value)
    {
        _values[property] = value;
        return this;
    }

    public Material SetFloat(string property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    public Material SetColor(string property, Color value) => SetVector(property, value.ToVector4());

    public Material SetTexture(string property, Texture? texture)
    {
        _textures[property] = GetTextureBinding(property) with { Texture = texture };
        return this;
    }

    /// <summary>The shader reads these as the vector named like the texture with "ScaleOffset" appended.</summary>
    public Material SetTextureScaleOffset(string property, Vector2 scale, Vector2 offset)
    {
        _textures[property] = GetTextureBinding(property) with { Scale = scale, Offset = offset };
        return this;
    }

    public bool HasKeyword(string keyword) => _keywords.Contains(keyword);

    public Material SetKeyword(string keyword, bool enabled = true)
    {
        if (enabled ? _keywords.Add(keyword) : _keywords.Remove(keyword))
            Keywords = string.Join(' ', _keywords);
        return this;
    }

    public Material Copy()
    {
        var copy = new Material(Shader)
        {
            Blend = Blend,
            Cull = Cull,
            TestsDepth = TestsDepth,
            Order = Order,
            DrawDistance = DrawDistance,
            Keywords = Keywords,
        };
        foreach (var (property, value) in _values)
            copy._values[property] = value;
        foreach (var (property, binding) in _textures)
            copy._textures[property] = binding;
        copy._keywords.UnionWith(_keywords);
        return copy;
    }
}

/// <summary>A material's texture, and how the mesh's texture coordinates are mapped onto it.</summary>
public readonly record struct TextureBinding(Texture? Texture, Vector2 Scale, Vector2 Offset)
{
    public static TextureBinding Empty => new(null, Vector2.One, Vector2.Zero);
}
