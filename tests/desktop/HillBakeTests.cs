/*
 * Compares the hills' colours before and after their baked textures arrive, using pictures
 * captured from the offscreen renderer. The constructor links renderer and engine and sets a high
 * camera; the test captures after one step, waits, and captures again. BlockColours reduces a
 * picture to an 8 by 8 grid of means, so that fine texture detail does not count as a difference.
 */
using Nightjar.Content;

namespace Nightjar.Desktop.Tests;

/// <summary>The hills from high above, where no grass is drawn, through the real renderer.</summary>
public sealed class HillBakeTests : IDisposable
{
    private const int Blocks = 8;

    private readonly OffscreenRenderer _renderer = new();
    private readonly HeadlessEngine _engine;

    public HillBakeTests()
    {
        _engine = new HeadlessEngine(configure: _renderer.Attach);
        _engine.Runtime.ScreenSize = new Vector2(320, 180);
        var crags = HillSite.Crags.Yard;
        new SceneObject("Camera").Add(new Camera()).Transform.SetPose(crags + new Vector3(0, 90, -40), Quaternion.Euler(65, 0, 0));
    }

    public void Dispose()
    {
        // The engine had the renderer attached to it, so it is shut down first.
        _engine.Dispose();
        _renderer.Dispose();
    }

    [Fact]
    public void A_patch_looks_the_same_from_its_baked_textures_as_in_the_frames_before_they_came()
    {
        HillLandscape.AddTo(new SceneObject("Level"), Vector3.Zero);
        _engine.Step();
        var layered = BlockColours(_renderer.Capture());

        // Gives the bakes a second to arrive; the first capture has to come before this.
        _engine.Wait(1);
        var baked = BlockColours(_renderer.Capture());

        var differences = layered.Zip(baked, (before, after) => Vector3.Distance(before, after)).ToArray();
        Assert.True(differences.Max() < 0.04f, $"a block's colour moved by {differences.Max():0.000} when the bakes came");
        // Without any change the limit above would be met for nothing, so identical pictures fail.
        Assert.NotEqual(layered, baked);
    }

    /// <summary>The mean colour of each block of the lower half of the picture, which is all ground.</summary>
    private static Vector3[] BlockColours(PixelTexture picture)
    {
        var sums = new Vector3[Blocks * Blocks];
        var (width, height) = (picture.Width, picture.Height / 2);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var at = (y * picture.Width + x) * picture.BytesPerPixel;
                // Integer division picks the block, and the order of the operators matters. At 320
                // by 180 the lower half has 90 rows, so pixel (160, 45) falls in row 4, column 4,
                // index 36.
                sums[y * Blocks / height * Blocks + x * Blocks / width] +=
                    new Vector3(picture.Pixels[at], picture.Pixels[at + 1], picture.Pixels[at + 2]) / 255f;
            }
        }

        // Divides by the average pixels per block: 320 * 90 / 64 = 450.
        return Array.ConvertAll(sums, sum => sum / (width * height / (Blocks * Blocks)));
    }
}
