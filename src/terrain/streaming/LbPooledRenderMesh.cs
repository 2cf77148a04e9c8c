/*
 * Draws one terrain node's mesh and swaps the shared materials for its own baked one when textures
 * arrive. An instance comes from Pop, needs Reset before UpdatePatch, and returns through Push,
 * which strips it for reuse. UpdatePatch compares the size wanted with the size last asked for and
 * sends a command to the IVTCreator, whose answer comes in through OnTextureReady. The command id
 * ties the two together, so an answer to a patch since returned or reused is turned away.
 */
namespace Lumbra;

/// <summary>
/// Shows one quadtree node: first in the terrain's plain materials, then with textures baked to suit its size on screen. It has one
/// request in flight at most, and one more waiting behind it.
/// </summary>
public sealed class LbPooledRenderMesh : ILbVirtualTexutreReceiver
{
    public const string DiffuseProperty = "_Diffuse";
    public const string NormalProperty = "_Normal";

    public const int SmallestTexture = 128;
    public const int LargestTexture = 2048;
    /// <summary>
    /// Lies outside the range CalculateTextureSize can return, so the first UpdatePatch after Reset
    /// must send a request.
    /// </summary>
    private const int NoTexture = -1;

    private static readonly Spares<LbPooledRenderMesh> _qPool = new();

    private readonly SceneObject mGo = new("_lbpatch");
    private readonly MeshRenderer mRenderer;
    private LbData mDataHeader = null!;
    private IVTCreator mVTCreator = null!;
    private LbRenderMesh? mRM;
    private Material[]? mMats;
    private float mDiameter;
    private Vector3 mCenter;
    /// <summary>
    /// The size last asked for, which may not have arrived yet.
    /// </summary>
    private int mTextureSize = NoTexture;
    private ILbVirtualTexture[]? mTextures;
    /// <summary>
    /// The id of the request in flight. Zero or less counts as none, so ids have to be positive.
    /// </summary>
    private long waitBackCmdId;
    private LbVTCreateCmd? lastPendingCreateCmd;

    private LbPooledRenderMesh() => mRenderer = mGo.Add(new MeshRenderer { CastsShadows = false });

    public long WaitCmdId => waitBackCmdId;

    public static LbPooledRenderMesh Pop() => _qPool.Take() ?? new LbPooledRenderMesh();

    public static void Push(LbPooledRenderMesh p)
    {
        p.OnPushBackPool();
        _qPool.Put(p);
    }

    /// <summary>Destroys the patches in the pool; those in use are not touched.</summary>
    public static void Clear()
    {
        while (_qPool.Take() is { } patch)
            patch.DestroySelf();
    }

    /// <summary>Shows a mesh, which stays its pool's, with the terrain's origin at <paramref name="offset"/>.</summary>
    public void Reset(LbData header, IVTCreator vtCreator, LbRenderMesh m, Vector3 offset)
    {
        (mDataHeader, mVTCreator, mRM) = (header, vtCreator, m);
        mGo.SetActive(true);
        mGo.Transform.Position = offset;
        // Kept when the patch is reused. It has to be a copy, since ApplyTextures writes this
        // patch's textures into it.
        mMats ??= [header.BakedMat.Copy()];
        mRenderer.Mesh = m.mesh;
        mRenderer.SharedMaterials = header.DetailMats;

        mDiameter = m.mesh!.Bounds.Size.Length();
        mCenter = offset + m.mesh.Bounds.Center;
        mTextureSize = NoTexture;
        waitBackCmdId = 0;
    }

    /// <summary>Asks for new textures if the patch's size on screen calls for another size.</summary>
    public void UpdatePatch(Vector3 viewCenter, float fov, float screenH, float screenW)
    {
        var size = CalculateTextureSize(viewCenter, fov, screenH);
        if (size != mTextureSize)
            RequestTexture(size);
    }

    public void OnTextureReady(long cmdId, ILbVirtualTexture[] textures)
    {
        if (mRM == null || cmdId != waitBackCmdId)
        {
            // Nothing else here holds these textures, so they go straight back to the creator.
            mVTCreator.DisposeTextures(textures);
            return;
        }

        GiveBackTextures();
        mTextures = textures;
        ApplyTextures(mRM, textures);
        mRenderer.SharedMaterials = mMats!;

        waitBackCmdId = 0;
        if (lastPendingCreateCmd is { } pending)
        {
            // Emptied before sending, so that the next answer does not send the same command
            // again.
            lastPendingCreateCmd = null;
            Send(pending);
        }
    }

    private int CalculateTextureSize(Vector3 viewCenter, float fov, float screenH)
    {
        var pixels = LbLODPolicy.PixelsAcross(mDiameter, Vector3.Distance(viewCenter, mCenter), fov, screenH);
        // Both limits are powers of two, so rounding up cannot pass the largest: 90 pixels give
        // 128, 300 give 512 and 5000 give 2048.
        return (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp((int)pixels, SmallestTexture, LargestTexture));
    }

    private void RequestTexture(int size)
    {
        // Set on asking, not on arrival, or each further update would ask again while the bake
        // runs.
        mTextureSize = size;
        var command = LbVTCreateCmd.Pop();
        command.cmdId = LbVTCreateCmd.GenerateID();
        command.size = size;
        (command.uvMin, command.uvMax) = (mRM!.uvmin, mRM.uvmax);
        (command.BakeDiffuse, command.BakeNormal) = (mDataHeader.BakeDiffuseMats, mDataHeader.BakeNormalMats);
        command.receiver = this;

        if (waitBackCmdId <= 0)
        {
            Send(command);
            return;
        }

        // The newest size wins. With 512 in flight and 1024 waiting, a change to 256 drops the
        // 1024 unsent.
        DropPendingCommand();
        lastPendingCreateCmd = command;
    }

    private void Send(LbVTCreateCmd command)
    {
        // Set before the command is handed over, so that even an answer from within AppendCmd
        // would match.
        waitBackCmdId = command.cmdId;
        mVTCreator.AppendCmd(command);
    }

    /// <summary>Maps the mesh's terrain-wide uvs onto the patch's own textures. A lone texture leaves the normal map unset.</summary>
    private void ApplyTextures(LbRenderMesh shown, ILbVirtualTexture[] textures)
    {
        var normal = textures.Length > 1 ? textures[1].Tex : null;
        // For uvs from 0.25 to 0.5 the scale is 4 and the offset -1, which takes 0.25 to 0 and 0.5
        // to 1.
        var scale = Vector2.One / (shown.uvmax - shown.uvmin);
        var offset = -shown.uvmin * scale;
        mMats![0].SetTexture(DiffuseProperty, textures[0].Tex).SetTextureScaleOffset(DiffuseProperty, scale, offset);
        mMats[0].SetTexture(NormalProperty, normal).SetTextureScaleOffset(NormalProperty, scale, offset);
    }

    private void OnPushBackPool()
    {
        // The material outlives this use, so it lets go of the textures before they are given
        // back. It is null if Reset was never called.
        mMats?[0].SetTexture(DiffuseProperty, null).SetTexture(NormalProperty, null);
        if (mGo.Exists())
            mGo.SetActive(false);

        GiveBackTextures();
        DropPendingCommand();
        // A request in flight is not cancelled; with the id cleared, OnTextureReady disposes of
        // its textures.
        waitBackCmdId = 0;
        mRM = null;
        mTextureSize = NoTexture;
    }

    private void GiveBackTextures()
    {
        if (mTextures != null)
            mVTCreator.DisposeTextures(mTextures);
        mTextures = null;
    }

    private void DropPendingCommand()
    {
        if (lastPendingCreateCmd != null)
            LbVTCreateCmd.Push(lastPendingCreateCmd);
        lastPendingCreateCmd = null;
    }

    private void DestroySelf()
    {
        mMats = null;
        mGo.DestroyImmediate();
    }
}
