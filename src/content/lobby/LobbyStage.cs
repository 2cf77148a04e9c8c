namespace Nightjar.Content;

/// <summary>The lobby's backdrop: the player, in the equipped skin and with the equipped rifle, on the roof of the hideout.</summary>
public sealed class LobbyStage : Component
{
    public const float FieldOfView = 36f;

    /// <summary>From the player's feet to the camera, and to what it looks at.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 1.7f, -5.3f);
    public static readonly Vector3 CameraAim = new(0f, 1.12f, 0f);

    /// <summary>A level stays in the scene behind the lobby, so the stage stands out of its sight.</summary>
    private static readonly Vector3 Site = new(-3000f, 0f, 0f);

    private Atmosphere? _displaced;

    private LobbyStage() { }

    /// <summary>The stage's root, whose origin is at the player's feet. Its scenery joins it later, from a worker.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Lobby") { Transform = { Position = Site } };
        AddPlayer(root.AddChild("Player", rotation: Quaternion.Euler(0, 168, 0)));
        root.Add(new LobbyStage());
        Runtime.Current.Run(() => AddHideout(root.AddChild("Hideout", -Vector3.Up * Hideout.RoofHeight)).Forget());
        return root;
    }

    protected override void OnEnable() => (_displaced, Graphics.Current.Atmosphere) = (Graphics.Current.Atmosphere, Hideout.Sunset);

    protected override void OnDisable()
    {
        if (Graphics.Current.Atmosphere == Hideout.Sunset)
            Graphics.Current.Atmosphere = _displaced!;
    }

    private static void AddPlayer(SceneObject player)
    {
        var body = Humanoid.Build(player, PlayerSkins.All, Controllers.Lobby);
        player.Add(new MonoEntity());
        player.Add(new AnimatorMonoProvider { Value = { Value = body.Animator } });
        player.Add(new PlayerSkinMonoProvider { Value = { CurrentSkin = body.Looks[0], Skins = body.Looks, Avatars = body.Avatars } });
        player.Add(new SniperRifleSkinMonoProvider { Value = { SniperRifles = body.HoldRifles().Rifles } });
    }

    private static async Task AddHideout(SceneObject parent)
    {
        var material = Material.Toon();
        foreach (var chunk in (await Jobs.Run(() => Hideout.Model)).Chunks)
            parent.AddChild(chunk.Mesh.Name).Add(chunk.NewRenderer(material));
    }
}
