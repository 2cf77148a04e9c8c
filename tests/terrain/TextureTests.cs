/*
 * Follows one patch, or a bare receiver, through asking for baked textures, waiting, getting them
 * and giving them back. A test shows the patch with a baker, sets its size on screen through
 * Cover, which makes the request, and steps the engine to have it baked and delivered. The targets
 * recorded by the stage tell what was baked and what was reused.
 */
using Lumbra;

namespace Nightjar.Terrain.Tests;

public sealed class TextureTests : IDisposable
{
    private readonly Stage _stage = new();
    private readonly LbPooledRenderMesh _patch = LbPooledRenderMesh.Pop();

    /// <summary>
    /// Each request bakes a diffuse and a normal target, and counting only "relief" gives one size
    /// per request.
    /// </summary>
    private int[] BakedSizes => [.. _stage.Bakes.Where(bake => bake.Layers == "relief").Select(bake => bake.Target.Width)];
    private Texture? Shown => _stage.Patches.Single().Material.GetTexture("_Diffuse");

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// No pixels at all still get 128, and 129.5 goes up to 256. At half quality 512.5 gives 256,
    /// so half a pixel over 512 doesn't lead to the next size. Infinity shows that the size is
    /// bounded.
    /// </summary>
    [Theory]
    [InlineData(0, TextureQuality.Full, 128)]
    [InlineData(129.5f, TextureQuality.Full, 256)]
    [InlineData(512.5f, TextureQuality.Half, 256)]
    [InlineData(float.PositiveInfinity, TextureQuality.Quater, 512)]
    public void The_size_follows_the_pixels_on_screen_and_the_quality(float pixels, TextureQuality quality, int side)
    {
        ShowWith(new LbVTCreator { texQuality = quality });

        Cover(pixels);
        _stage.Engine.Step(2);

        Assert.Equal(side, Shown!.Width);
    }

    [Fact]
    public void Only_the_last_waiting_request_is_baked_and_the_old_textures_stay_until_it_arrives()
    {
        ShowWith(new LbVTCreator());

        // The first request goes ahead. The next ones wait, each replacing the one before, so 200
        // and 400 are never baked.
        Cover(100, 200, 400, 800);
        _stage.Engine.Step(2);
        var small = Shown!;
        Assert.Equal(128, small.Width);

        _stage.Engine.Step();
        Assert.Equal(1024, Shown!.Width);
        Assert.Equal([128, 1024], BakedSizes);

        // Both need 128, so the second adds no request. The old 128 target went back to the pool
        // when 1024 arrived and is used again.
        Cover(100, 50);
        _stage.Engine.Step(4);
        Assert.Same(small, Shown);
        Assert.Equal([128, 1024, 128], BakedSizes);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_hidden_patch_cancels_its_request_or_gives_the_result_back(int framesBeforeHiding)
    {
        var baker = ShowWith(new LbVTCreator());
        Cover(100);
        _stage.Engine.Step(framesBeforeHiding);

        LbPooledRenderMesh.Push(_patch);
        _stage.Engine.Step(2);
        // Hidden at once, nothing is baked; hidden after a frame, the one bake is already done.
        Assert.Equal(framesBeforeHiding, BakedSizes.Length);

        Assert.Same(_patch, LbPooledRenderMesh.Pop());
        Show(baker);
        Cover(100);
        _stage.Engine.Step(2);
        // One diffuse and one normal target. Four would mean that the hidden patch's pair was not
        // given back.
        Assert.Equal(2, _stage.Held.OfType<RenderTexture>().Count());
    }

    [Fact]
    public void A_lost_target_is_baked_again_in_place()
    {
        ShowWith(new LbVTCreator());
        Cover(100);
        _stage.Engine.Step(2);

        Shown!.Release();
        _stage.Engine.Step(3);

        // Bakes 0 and 1 are the first pair. Just one more follows, equal to bake 0 in target,
        // layers and rectangle, so the normal texture is left alone.
        Assert.Equal([_stage.Bakes[0]], _stage.Bakes[2..]);
        Assert.Same(Shown, _stage.Bakes[2].Target);
    }

    [Fact]
    public void A_size_that_has_no_pool_yet_is_baked_and_pooled_when_given_back()
    {
        var baker = new SceneObject("Baker").Add(new LbVTCreator());
        var receiver = new Receiver(baker);

        receiver.Ask(size: 64);
        _stage.Engine.Step(2);
        var first = Assert.Single(receiver.Delivered);
        Assert.Equal([64, 64], first.Select(texture => texture.size));
        // The textures must be given back before the second request, or there would be nothing to
        // reuse.
        baker.DisposeTextures(first);

        receiver.Ask(size: 64);
        _stage.Engine.Step(2);
        Assert.Equal(first, receiver.Delivered[1]);
    }

    [Fact]
    public void The_debug_baker_shows_a_fixed_texture_for_the_size()
    {
        var baker = ShowWith(new LbVTDebugCreator { tex256 = new PixelTexture(1, 1) });

        Cover(200);
        _stage.Engine.Step();

        Assert.Same(baker.tex256, Shown);
    }

    private T ShowWith<T>(T baker)
        where T : Component, IVTCreator
    {
        Show(new SceneObject("Baker").Add(baker));
        return baker;
    }

    private void Show(IVTCreator baker)
    {
        // The diagonal is exactly 1: 0.36 + 0.2304 + 0.4096 = 1.
        var metreWide = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.6f, 0.48f, 0.64f), Color.White).ToMesh("Patch");
        _patch.Reset(_stage.Header, baker, new LbRenderMesh { mesh = metreWide, uvmax = Vector2.One }, Vector3.Zero);
    }

    /// <summary>Views the patch so that its diagonal takes each of these numbers of pixels in turn.</summary>
    private void Cover(params float[] pixels)
    {
        // A length of 1 seen from a distance of 1 takes up one radian, and the field of view is
        // one radian in degrees, so the diagonal fills the screen height given.
        foreach (var height in pixels)
            _patch.UpdatePatch(Vector3.Up, fov: Scalar.RadToDeg, screenH: height, screenW: 0);
    }

    /// <summary>Asks for textures of any size, as no patch would, and keeps what it gets.</summary>
    private sealed class Receiver(IVTCreator baker) : ILbVirtualTexutreReceiver
    {
        public long WaitCmdId { get; private set; }
        public List<ILbVirtualTexture[]> Delivered { get; } = [];

        public void Ask(int size)
        {
            var command = LbVTCreateCmd.Pop();
            (command.cmdId, command.size, command.receiver) = (LbVTCreateCmd.GenerateID(), size, this);
            command.BakeDiffuse = command.BakeNormal = [new Material("turf")];
            // Set before the command is handed over, so the id is in place whenever the baker
            // looks at it.
            WaitCmdId = command.cmdId;
            baker.AppendCmd(command);
        }

        public void OnTextureReady(long cmdId, ILbVirtualTexture[] textures)
        {
            Delivered.Add(textures);
            // Zero stands for waiting for nothing.
            WaitCmdId = 0;
        }
    }
}
