/// <summary>Gives materials two shading bands and a gradient.</summary>
public sealed class ToonMaker : ToonConverter
{
    public List<Material?> materials = [];
    public float lightContribution;
    public float stagenShadowPower;

    /// <summary>Added to every derived colour, on top of its own change.</summary>
    public float fullSaturationChange, fullValueChange;

    /// <summary>
    /// The sizes go to the shader as they are, while the changes below are offsets in saturation
    /// and value.
    /// </summary>
    public float selfShadingSize, extraSelfShadingSize;
    public float saturationChange, valueChange;
    public float extraSaturationChange, extraValueChange;
    public float gradientSaturationChange, gradientValueChange, gradientSize;

    /// <summary>
    /// ConvertEach stores the material's colour before each callback, so the bands derive from that
    /// material and not from the one before.
    /// </summary>
    public void Tooning() => ConvertEach(materials, material =>
    {
        var extraDim = Band(extraSaturationChange, extraValueChange);
        // The lit band has no change of its own and shifts by the full changes alone.
        SetFirstBand(material, Band(0f, 0f), Band(saturationChange, valueChange), selfShadingSize);
        material
            .SetFloat("_CelExtraEnabled", 1f)
            .SetColor("_ColorDimExtra", extraDim)
            .SetFloat("_SelfShadingSizeExtra", extraSelfShadingSize)
            .SetFloat("_ShadowEdgeSizeExtra", 0f)
            .SetFloat("_FlatnessExtra", 1f)
            .SetFloat("_GradientEnabled", 1f)
            .SetColor("_ColorGradient", Band(gradientSaturationChange, gradientValueChange))
            .SetFloat("_GradientSize", gradientSize);
        SetLighting(material, lightContribution, stagenShadowPower, extraDim);
    });

    /// <summary>
    /// With a material saturation of 0.4, a band change of 0.2 and a full change of 0.1, the band
    /// gets 0.7.
    /// </summary>
    private Color Band(float saturation, float value) => Derive(saturation + fullSaturationChange, value + fullValueChange);
}
