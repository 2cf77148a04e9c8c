/// <summary>Gives materials one shading band, with settings that suit most colours.</summary>
public sealed class AutoToonMaker : ToonConverter
{
    private const float BandShare = 0.7f;

    public List<Material?> tooningMaterials = [];
    /// <summary>
    /// The changes are added to the material's own values: a saturation of 0.5 becomes 0.45 in the
    /// lit band and 0.6 in the dim one.
    /// </summary>
    public float firstSaturationChange = -0.05f;
    public float firstValueChange = 0.1f;
    public float secondSaturationChange = 0.1f;
    public float secondValueChange = -0.2f;
    public float lightContribution = 0.2f;
    public float stagenShadowPower = 0.3f;

    public void AutoTooning() => ConvertEach(tooningMaterials, material =>
    {
        // Derive reads the hue, saturation and value that ConvertEach stores just before this
        // callback. The dim colour also serves as the shadow colour.
        var dim = Derive(secondSaturationChange, secondValueChange);
        SetFirstBand(material, Derive(firstSaturationChange, firstValueChange), dim, BandShare);
        SetLighting(material, lightContribution, stagenShadowPower, dim);
    });
}
