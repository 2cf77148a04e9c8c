/*
 * Draws the meshes of a command buffer into a render texture, through one framebuffer object that
 * all bakes share. Execute attaches the target, sets the frame's uniforms, has the painter draw
 * each mesh, then detaches the target and rebuilds its mipmaps.
 */
using Silk.NET.OpenGL;

namespace Nightjar.Desktop;

/// <summary>Executes command buffers.</summary>
internal sealed class BakePass(Gpu gpu, Painter painter)
{
    private readonly GL _gl = gpu.Gl;
    private readonly uint _framebuffer = gpu.Track(gpu.Gl.GenFramebuffer());

    public void Execute(CommandBuffer commands, RenderTexture target)
    {
        gpu.Bind(target);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        Attach(gpu.Textures.Get(target).Handle);
        _gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        _gl.Clear(ClearBufferMask.ColorBufferBit);

        painter.SetFrame(new FrameUniforms(Graphics.Current.Atmosphere)
        {
            ViewProjection = commands.ViewProjection,
            ViewSize = new Vector2(target.Width, target.Height),
        });
        // The framebuffer has only a colour attachment, so the order of the commands alone decides
        // what covers what.
        gpu.SetDepth(DepthFunction.Always, writes: false);
        foreach (var (mesh, localToWorld, material) in commands.Draws)
        {
            gpu.SetBlend(material.Blend);
            gpu.SetCull(material.Cull);
            painter.Draw(new DrawItem(mesh, material) { LocalToWorld = localToWorld });
        }

        // Texture 0 detaches the target, so the shared framebuffer holds on to no texture between
        // bakes.
        Attach(texture: 0);
        if (target.HasMipmaps)
        {
            // GenerateMipmap works on the bound texture, and the draws may have bound others
            // since.
            gpu.Bind(target);
            _gl.GenerateMipmap(TextureTarget.Texture2D);
        }

        gpu.DrewTexture();
    }

    private void Attach(uint texture) =>
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, texture, 0);
}
