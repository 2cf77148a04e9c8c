/*
 * Builds the enemies that watch for the player: patrolling guards with rifles, made as templates,
 * and cameras built straight onto a pole. Both carry a ViewCone, and may carry a Sweep, on an
 * object that must already be an entity, since both look it up when they wake. The Actor
 * constructor sees to that for a guard, and MakeEntity for a camera's watcher.
 */
namespace Nightjar.Content;

/// <summary>Those who watch for the player.</summary>
public static class Guards
{
    private const float ViewRadius = 6f;
    private const float ViewAngle = 70f;
    private const float CameraRadius = 7.5f;
    private const float CameraAngle = 42f;

    /// <summary>Reaches the player from behind and from the sides' rear half, well outside the cone.</summary>
    private const float KnifeReach = 0.55f;

    private static readonly Vector3 Back = new(0f, 0f, -0.7f);

    public static Template Plain { get; } = new("Guard", root => Build(root, carriesKey: false, sweep: 0f));

    public static Template Of(bool carriesKey, float sweep = 0f) =>
        carriesKey || sweep > 0f ? new Template(Plain.Name, root => Build(root, carriesKey, sweep)) : Plain;

    /// <summary>The head is the watcher. Its cone lies on the ground like a guard's, and it raises the alarm without a shot.</summary>
    public static void BuildCamera(SceneObject pole, float sweep)
    {
        var model = HazardModels.SecurityCamera;
        pole.AddModel(model.Body);
        // Being a child of the pole, the watcher can swing its head and cone while the body stays
        // still.
        var watcher = pole.AddChild("Watcher").MakeEntity();
        watcher.AddModel(model.Part, model.Pivot);
        watcher.Add(new Sweep(sweep));
        ViewCone.AddTo(watcher, CameraRadius, CameraAngle, markHeight: model.Pivot.Y + 1f);
    }

    private static void Build(SceneObject root, bool carriesKey, float sweep)
    {
        var guard = new Actor(root, Gang.Guards, Controllers.Guard).WithRandomLook();
        var body = guard.Walking(PathMoverType.Patrol, pauses: true).Mortal().Body;
        root.Add(new EnemyTagMonoProvider());
        root.MakeInteraction(InteractionType.StealthKill, Wiring.Column(KnifeReach), Back);

        var rifle = body.Hold(Sidearms.AssaultRifle);
        root.Add(new WeaponMonoProvider
        {
            Value = new()
            {
                WeaponDictionary = new() { [WeaponType.AssaultRifle] = rifle.Object },
                CurrentWeapon = rifle.Object,
                BulletPrefab = Ballistics.GuardBullet,
                StartBulletPoints = [rifle.Muzzle],
            },
        });

        // The key hangs 2 above the view, so the alarm mark moves up from 2.9 to 4.4 to leave room
        // for it.
        var view = ViewCone.AddTo(root, ViewRadius, ViewAngle, markHeight: carriesKey ? 4.4f : 2.9f);
        if (carriesKey)
            WorldPanels.Pin(view, Vector3.Up * 2f, Icons.Key);
        // Sweep overwrites the local rotation as it updates, so even one of 0 degrees would stop a
        // patrolling guard from turning along his path.
        if (sweep > 0f)
            root.Add(new Sweep(sweep));
    }
}
