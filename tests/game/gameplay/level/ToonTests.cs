/*
 * Conversion of plain materials to toon shading and the blending of a renderer's material are
 * checked by the colours they leave behind. The conversion tests call the makers directly on
 * materials and read the shader's colour bands; the blending test also checks that a material
 * shared between slots stays untouched. Colours are compared through AssertClose wherever rounding
 * may creep in.
 */
using CsCheck;

namespace Nightjar.Game.Tests;

public sealed class ToonTests
{
    [Fact]
    public void Without_offsets_every_band_has_the_materials_own_colour() => Gen.UInt[0, 0xFFFFFF].Sample(rgb =>
    {
        // The source is half transparent, but the bands are compared with the colour as Color.Hex
        // gives it, so the 0.5 must not carry over.
        var material = Material.Unlit(Color.Hex(rgb).WithAlpha(0.5f));
        new ToonMaker { materials = [material] }.Tooning();
        foreach (var band in (string[])["_BaseColor", "_ColorDim", "_ColorDimExtra", "_ColorGradient", "_StagenShadowColor"])
            AssertClose(Color.Hex(rgb), material.GetColor(band));
    });

    [Fact]
    public void Offsets_are_unclamped_and_an_empty_slot_ends_the_conversion()
    {
        var (first, last) = (Material.Unlit(new Color(1, 0, 0)), Material.Unlit());
        // The null sits between two materials: the first is converted, the last keeps its unlit
        // shader, and nothing is thrown.
        new AutoToonMaker { tooningMaterials = [first, null, last] }.AutoTooning();

        Assert.Equal((Shaders.Toon, Shaders.Unlit), (first.Shader, last.Shader));
        // In hue, saturation and value the smallest channel is value * (1 - saturation). Here 1.1
        // * (1 - 0.95) = 0.055, and for the dim band 0.8 * (1 - 1.1) = -0.08, which clamping would
        // have turned into 0.
        AssertClose(new Color(1.1f, 0.055f, 0.055f), first.Color);
        AssertClose(new Color(0.8f, -0.08f, -0.08f), first.GetColor("_ColorDim"));
    }

    [Fact]
    public void Blending_changes_only_the_renderers_own_material()
    {
        var shared = Material.Toon();
        // One material fills both slots, so writing to it directly would show up in slot 0 and in
        // the shared object.
        var renderer = new MeshRenderer(null, shared, shared);
        var (ramp, colors) = (new Curve((0, 0), (1, 1)), new Gradient(new Color(1, 0, 0), new Color(0, 0, 1)));
        var blend = new BlendMaterialController
        {
            _meshRenderer = renderer,
            _materialIndex = 1,
            _colorCurve = ramp,
            _colorGradient = colors,
            _emmisionCurve = ramp,
            _emmisionGradient = colors,
        };

        blend.UpdateColor(0.5f);
        blend.UpdateEmmision(value: 1f, intensity: 0.5f);

        Assert.Equal(Color.White, shared.Color);
        Assert.Equal([Color.White, new Color(0.5f, 0, 0.5f)], renderer.Materials.Select(material => material.Color));
        Assert.True(renderer.Materials[1].HasKeyword("_EMISSION"));
        // 0.7354 is linear 0.5 in sRGB, 1.055 * 0.5^(1/2.4) - 0.055, and alpha is scaled alike.
        // The hue is the gradient's red start, although the value passed is 1.
        AssertClose(new Color(0.7354f, 0, 0, 0.7354f), renderer.Materials[1].GetColor("_EmissionColor"));
    }

    /// <summary>
    /// Alpha counts as a fourth dimension of the distance, so a wrong alpha fails as well.
    /// </summary>
    private static void AssertClose(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector4(), actual.ToVector4()) < 1e-3f, $"{actual} is not {expected}");
}
