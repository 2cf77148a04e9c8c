/// <summary>Sets the colour and the glow of one of a renderer's own materials from curves and gradients.</summary>
public sealed class BlendMaterialController : Component
{
    public MeshRenderer? _meshRenderer;

    /// <summary>Used when there is no mesh renderer.</summary>
    public SkinnedMeshRenderer? _skinnedMeshRenderer;

    public int _materialIndex;
    public required Curve _colorCurve;
    public required Gradient _colorGradient;
    public required Curve _emmisionCurve;
    public required Gradient _emmisionGradient;

    private Material? Target =>
        (_meshRenderer.Exists() ? _meshRenderer : _skinnedMeshRenderer) is { IsDestroyed: false } renderer
            ? renderer.Materials.ElementAtOrDefault(_materialIndex)
            : null;

    public void UpdateColor(float value) => Target?.Color = _colorGradient.Evaluate(_colorCurve.Evaluate(value));

    /// <summary>The glow has the gradient's first colour, whatever <paramref name="value"/> is.</summary>
    public void UpdateEmmision(float value, float intensity)
    {
        var glow = _emmisionGradient.Evaluate(0f).ToVector4() * LinearToGamma(_emmisionCurve.Evaluate(intensity));
        Target?.SetKeyword(Shaders.EmissionKeyword).SetColor(Shaders.EmissionColor, Color.From(glow));
    }

    /// <summary>The sRGB transfer function.</summary>
    private static float LinearToGamma(float linear) =>
        linear <= 0.0031308f ? 12.92f * MathF.Max(linear, 0f) : 1.055f * MathF.Pow(linear, 1f / 2.4f) - 0.055f;
}
