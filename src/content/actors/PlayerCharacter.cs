namespace Nightjar.Content;

/// <summary>The player: the figure in the level, and the hands that hold the rifle in first person.</summary>
public static class PlayerCharacter
{
    private const float Mass = 70f;
    private const float ArrowScale = 1.35f;

    /// <summary>The order of the arrow's material: after every other solid, whatever is nearer.</summary>
    private const int OverTheScene = 100;

    private static readonly Color Marker = Color.Hex(0x35D6FF);
    private static readonly Material Glowing = Material.Unlit(Marker.WithAlpha(0.85f));
    private static readonly Mesh Ring =
        new MeshBuilder().Torus(Vector3.Up * 0.05f, Vector3.Up, 0.55f, 0.045f, Color.White, 28, 4).ToMesh("Player ring");

    public static Template Template { get; } = new("Player", Build);

    /// <summary>The hands load with the first pack, and their load also prepares every character's meshes and clips.</summary>
    public static AssetReference RegisterHands()
    {
        var reference = new AssetReference("Sniper hands");
        Assets.Register(reference, async load => await load.Prepare(() =>
        {
            CharacterKit.Prepare();
            return new Template(reference.Name, BuildHands);
        }));
        return reference;
    }

    private static void Build(SceneObject root)
    {
        var rigidbody = new Rigidbody { IsCharacter = true, Mass = Mass };
        var body = new Actor(root, PlayerSkins.All, Controllers.Player, rigidbody).Mortal().Body;
        root.Tag = GameContent.Tags.PlayerTag;
        root.Add(new RigidbodyMonoProvider { Value = new() { Value = rigidbody } });
        root.Add(new OnTriggerEnterMonoProvider());
        root.Add(new OnTriggerExitMonoProvider());
        root.Add(new SniperMonoProvider { Value = new() { SnipeCameraPoint = root.AddChild("Eye", Cameras.Eye).Transform } });
        root.Add(new PlayerSkinMonoProvider { Value = new() { CurrentSkin = body.Looks[0], Skins = body.Looks, Avatars = body.Avatars } });
        root.Add(new PlayerTagMonoProvider
        {
            Value = new()
            {
                VisionSprite = WorldPanels.Pin(root, new Vector3(0f, 2f, 0f), Icons.Bush).AsSign().Hidden(),
                PickUpKeyVFX = root.AddKeySparkle(),
                ShootAnimtorController = Controllers.Sniper,
            },
        });

        Arm(root, body);
        AddMarkers(root, body);
    }

    private static void Arm(SceneObject root, Humanoid body)
    {
        var knife = body.Hold(Sidearms.Knife).Object;
        var rack = body.HoldRifles();
        rack.Object.SetActive(false);
        root.Add(new SniperRifleSkinMonoProvider { Value = new() { SniperRifles = rack.Rifles } });
        root.Add(new WeaponMonoProvider
        {
            Value = new()
            {
                WeaponDictionary = new() { [WeaponType.Knife] = knife, [WeaponType.SnipeRifle] = rack.Object },
                CurrentWeapon = knife,
                BulletPrefab = Ballistics.SniperBullet,
                StartBulletPoints = rack.Muzzles,
            },
        });
    }

    /// <summary>A ring at the feet, a silhouette behind walls, and the tutorial's arrow.</summary>
    private static void AddMarkers(SceneObject root, Humanoid body)
    {
        root.AddChild("Ring").AsSign().Add(new MeshRenderer(Ring, Glowing) { CastsShadows = false });
        MeshRenderer[] looks = [.. body.Looks.Select(look => look.Get<SkinnedMeshRenderer>())];
        root.Add(new Silhouette(looks, body.Skeleton[Bone.Head], Marker.WithAlpha(0.6f)));

        var arrow = root.AddChild("Arrow", active: false);
        var model = arrow.AddModel(GoalModels.Arrow);
        model.Transform.LocalScale = new Vector3(ArrowScale);

        // It is what the hints point the player to, so no prop covers it and no sign stands over it. He alone may stand in front of it.
        var look = model.Get<MeshRenderer>().Material;
        (look.TestsDepth, look.Order) = (false, OverTheScene);
        model.Add(new ModelClearOfWorldPanels());
        root.Add(new NavigationArrowMonoProvider { Value = new() { ArrowGameObject = arrow.AsSign() } });
        arrow.Add(new ArrowLead(model.Transform, root.Get<MonoEntity>()));
    }

    private static void BuildHands(SceneObject root)
    {
        var hands = new FirstPersonHands(root.MakeEntity());
        root.ProvideAnimator(hands.Animator);
        root.Add(new PlayerSnipeHandsMonoProvider());
        root.Add(new PlayerSkinMonoProvider { Value = new() { Skins = hands.Looks, Avatars = hands.Avatars } });
        root.Add(new SniperRifleSkinMonoProvider { Value = new() { SniperRifles = hands.Rack.Rifles } });
    }
}
