/// <summary>What the two toon makers share. They change materials in place, deriving each band's colour from the material's own.</summary>
public abstract class ToonConverter : Component
{
    private const string BandSize = "_SelfShadingSize";

    /// <summary>The colour of the material that was converted last.</summary>
    public float m_Hue, m_Saturation, m_Value;

    protected static void SetFirstBand(Material material, Color lit, Color dim, float size) => material
        .SetColor(Shaders.BaseColor, lit)
        .SetColor("_ColorDim", dim)
        .SetFloat(BandSize, size)
        .SetFloat("_ShadowEdgeSize", 0f)
        .SetFloat("_Flatness", 1f);

    protected static void SetLighting(Material material, float lightContribution, float shadowPower, Color shadow) => material
        .SetFloat("_LightContribution", lightContribution)
        .SetFloat("_StagenShadowMode", 1f)
        .SetFloat("_StagenShadowPower", shadowPower)
        .SetColor("_StagenShadowColor", shadow);

    /// <summary>An empty slot ends the conversion there.</summary>
    protected void ConvertEach(List<Material?> materials, Action<Material> setBands)
    {
        foreach (var material in materials)
        {
            if (material == null)
                return;
            if (!material.Has(BandSize))
                material.Shader = Shaders.Toon;

            (m_Hue, m_Saturation, m_Value) = Hsv.Of(material.Color);
            setBands(material);
        }
    }

    protected Color Derive(float saturationChange, float valueChange) =>
        new Hsv(m_Hue, m_Saturation + saturationChange, m_Value + valueChange).ToColor();
}
