namespace Nightjar.Content;

/// <summary>What a sniper's bullet matters to: targets, their victims, and barrels.</summary>
public static class Marks
{
    private const float BarrelWidth = 0.85f;
    private const float BarrelHeight = 1.2f;
    private const float FireballRadius = 4f;

    public static Template Victim { get; } = new("Victim", root =>
    {
        new Actor(root, Townsfolk.Victims, Controllers.Victim).WithRandomLook().Mortal(GameContent.Tags.VictimTag);
        root.Add(new VictimTagMonoProvider());
    });

    /// <param name="look">By default, any of the bosses.</param>
    /// <param name="isTutorial">The very first target, who is thrown harder and does not bleed.</param>
    public static Template Target(Look? look, bool isTutorial) => new("Target", root =>
    {
        new Actor(root, look == null ? Gang.Bosses : [look], Controllers.Boss)
            .WithRandomLook()
            .Walking(PathMoverType.Ped, pauses: true)
            .Mortal(GameContent.Tags.ShootTargetTag);
        root.Add(new ShootTargetTagMonoProvider());
        if (isTutorial)
            root.Add(new TutorialTargetTagMonoProvider());
    });

    /// <summary>The drum goes off, collider and all, in the blast, so the blast itself is its sibling.</summary>
    public static void BuildBarrel(SceneObject place)
    {
        var drum = place.AddModel(HazardModels.ExplosiveBarrel).MakeEntity();
        (drum.Tag, drum.Layer) = (GameContent.Tags.ExplosionBarrelTag, Layers.Cover);
        drum.Add(new BoxCollider { Size = new(BarrelWidth, BarrelHeight, BarrelWidth), Center = Vector3.Up * (BarrelHeight / 2) });
        drum.Add(new ExplosionBarrelMonoProvider { Value = new() { Barrel = drum, ExplosionPS = place.AddExplosion(FireballRadius) } });
    }
}
