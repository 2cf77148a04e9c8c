using Lumbra;

namespace Nightjar.Content;

/// <summary>
/// Streams the hills in at this object's position for as long as it is active. It has no colliders, and cannot be turned.
/// </summary>
public sealed class HillLandscape : Component
{
    // Wider than any lens of the game on screens up to 2.4:1; on a wider screen its follower widens it to the screen's shape.
    private const float CullFieldOfView = 72f;
    private const float CullAspect = 2.4f;

    /// <summary>
    /// Nothing is seen beyond the haze, which ends at 480 m in the outpost and at 520 m by default, so no patch further off is chosen:
    /// a land larger than that then costs no more than the view holds.
    /// </summary>
    private const float CullDistance = 520f;

    /// <summary>Of each size. Until its first bake a pair is two small objects, so a few to spare cost next to nothing.</summary>
    private const int TexturePairsReserved = 16;

    private static readonly LbLODPolicy Detail = new() { ScreenCover = [0.44f, 0.44f, 0.34f, 0f] };
    private static readonly PerRuntime<HillLandscape?> Shown = new(() => null);

    private readonly string _terrain;
    private SceneObject? _streamer;
    private HillMaterials? _materials;

    private HillLandscape(string terrain) => _terrain = terrain;

    /// <summary>
    /// Adds the hills to a level so that <paramref name="origin"/>, such as a <see cref="HillSite.Yard"/>, lies at its origin.
    /// </summary>
    /// <param name="level">The level.</param>
    /// <param name="origin">Where in the hills the level's origin lies.</param>
    /// <param name="terrain">
    /// The name of the baked land, <see cref="HillFiles.TerrainName"/> for the hills. The files of any other must be among the
    /// <see cref="Resources"/>.
    /// </param>
    public static HillLandscape AddTo(SceneObject level, Vector3 origin, string terrain = HillFiles.TerrainName) =>
        level.AddChild("Hills", -origin).Add(new HillLandscape(terrain));

    /// <summary>The loader, while the land is loaded.</summary>
    public LbLoader? Loader => _streamer?.FindInChildren<LbLoader>();

    /// <summary>The texture baker, while the land is loaded.</summary>
    public LbVTCreator? Baker => _streamer?.FindInChildren<LbVTCreator>();

    protected override void OnEnable()
    {
        // A level can be spawned in the frame that ends the last one, and two height maps cannot share a place.
        Shown.Value?.Unload();
        Shown.Value = this;

        try
        {
            Load();
        }
        catch (TerrainDataException exception)
        {
            Log.Error(exception.Message);
        }
    }

    protected override void OnDisable() => Unload();

    private static void BuildStreamer(SceneObject root, LbHeaderFile baked, HillMaterials materials)
    {
        var eye = root.AddChild("Cull camera");
        var cullCamera = eye.Add(new Camera { Enabled = false, FieldOfView = CullFieldOfView, FixedAspect = CullAspect, FarClip = CullDistance });
        eye.Add(new CullCameraFollower(cullCamera));

        // A quarter keeps the textures small and each bake short; the ground's grain supplies the close detail.
        var baker = root.AddChild("Texture baker");
        baker.Add(new LbVTCreator { texQuality = TextureQuality.Quater, pairsReservedPerSize = TexturePairsReserved });

        var header = new LbData(baked)
        {
            DetailMats = [materials.Unbaked()],
            BakeDiffuseMats = materials.DiffuseLayers(),
            BakeNormalMats = materials.NormalLayers(),
            BakedMat = materials.Baked(),
            DetailPrototypes = HillPlants.Prototypes(root),
        };
        root.AddChild("Loader").Add(new LbLoader
        {
            header = header,
            lodPolicy = Detail,
            cullCamera = cullCamera,
            VTCreatorGo = baker,
            cullDistance = CullDistance,
            detailDrawDistance = HillPlants.DrawDistance,
            detailInstancesReserved = HillPlants.MostDrawn,
            detailDrawsReserved = HillPlants.MostBatchesDrawn,
            detailPatchesReserved = HillPlants.MostPatchesDrawn,
        });
    }

    private void Load()
    {
        HillFiles.Register();
        var baked = HillFiles.HeaderOf(_terrain).Read(LbHeaderFile.Read);
        var materials = _materials = new HillMaterials(_terrain);
        var streamer = new Template("Hill streamer", root => BuildStreamer(root, baked, materials));
        _streamer = streamer.Instantiate(Transform.Position, Quaternion.Identity);
    }

    private void Unload()
    {
        if (_materials == null)
            return;

        _streamer?.DestroyImmediate();
        _materials.Release();
        HillPlants.Tuft.Release();
        HillPlants.Flowers.Release();
        (_streamer, _materials) = (null, null);
    }
}
