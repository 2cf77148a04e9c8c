/*
 * Turns bare scene objects into working goals. Each Build method makes its object an entity with
 * an interaction first, then adds what that goal needs of models, signs and the provider that
 * hands its parts to the game. LayRifle serves both the case and the sniper point, and the case
 * lids share one animator controller.
 */
namespace Nightjar.Content;

/// <summary>What the player heads for, wired for play: the ladder, the rifle case, the sniper point and the exit.</summary>
public static class Goals
{
    /// <summary>
    /// From the rifle's own origin to its middle. LayRifle takes it off along X, so callers give
    /// the point where the middle should lie.
    /// </summary>
    private const float RifleMiddle = 0.36f;
    private const float LidSeconds = 1.1f;

    /// <summary>
    /// The least the exit's flag shrinks to, against the screen's own panels: the exit often stands far up a street, and the flag over it
    /// must still be seen there as the way out.
    /// </summary>
    private const float FarFlagScale = 0.7f;
    private static readonly AnimatorController Lid = DescribeLid();

    public static void BuildLadder(SceneObject ladder)
    {
        ladder.MakeEntity().MakeInteraction(InteractionType.ClimbUp, Wiring.Column(0.4f), at: new Vector3(0f, 0f, -0.25f));
        ladder.AddModel(GoalModels.Ladder);
        // The climb starts in front of the wall, rises straight up and then moves forward on to
        // the ledge. The distances come from ClimbClip so that the three points agree with the
        // animation.
        var foot = new Vector3(0f, 0f, -ClimbClip.WallDistance);
        var top = foot with { Y = ClimbClip.LedgeHeight };
        ladder.Add(new ClimbUpMonoProvider
        {
            Value = new()
            {
                StartPoint = ladder.AddChild("Foot", foot).Transform,
                UpPoint = ladder.AddChild("Top", top).Transform,
                EndPoint = ladder.AddChild("Landing", top + Vector3.Forward * ClimbClip.Advance).Transform,
            },
        });
    }

    public static void BuildRifleCase(SceneObject rifleCase, int keys)
    {
        rifleCase.MakeEntity().MakeInteraction(InteractionType.OpenCase, Wiring.Column(1.1f));
        rifleCase.AddModel(GoalModels.RifleCase.Body);
        // The lid hangs at the hinge, because the clip turns it about its own origin.
        rifleCase.AddModel(GoalModels.RifleCase.Part, GoalModels.RifleCase.Pivot);
        rifleCase.ProvideAnimator(rifleCase.Add(new Animator { Controller = Lid }));
        LayRifle(rifleCase, GoalModels.RifleRest);
        WorldPanels.Pin(rifleCase, new Vector3(0f, 1.5f, 0f), Icons.Case).AsSign();

        var row = WorldPanels.CaseKeys(rifleCase, new Vector3(0f, 4.6f, 0f));
        rifleCase.Add(new CaseMonoProvider
        {
            Value = new()
            {
                NeededKeys = keys,
                WorldUiPanel = row.Panel.AsSign(),
                Keys = row.Slots,
                EnableKeys = row.Keys,
                WeHaveAllKeysIndicator = row.AllKeysIndicator,
            },
        });
    }

    public static void BuildSniperPoint(SceneObject point, bool onFoot)
    {
        point.MakeEntity().MakeInteraction(InteractionType.StartSnipe, Wiring.Column(0.6f));
        var rifle = point.AddChild("Ready rifle", active: onFoot);
        // This reads the provider that MakeInteraction supplies, so it must come after that call.
        point.Get<InteractionMonoProvider>().Value.Trigger.SetActive(onFoot);
        point.Add(new SniperPointMonoProvider { Value = new() { SniperRifle = rifle } });
        // Without onFoot the point still has its provider and an empty, inactive rifle object, but
        // no model or sign.
        if (!onFoot)
            return;

        // The sandbags are 0.6 m high around z = 1.3, so the rifle rests just over them.
        LayRifle(rifle, new Vector3(0f, 0.68f, 1.3f));
        WorldPanels.Pin(rifle, new Vector3(0f, 1f, 1.3f), Icons.Crosshair).AsSign();
    }

    public static void BuildExit(SceneObject exit)
    {
        // As wide as the gap between the gate's posts. Centred 1 m up and 2 m high, it starts at
        // the ground.
        var doorway = new BoxCollider { Size = new(2.4f, 2f, 0.5f), Center = Vector3.Up };
        exit.MakeEntity().MakeInteraction(InteractionType.LevelComplete, doorway);
        WorldPanels.Pin(exit, new Vector3(0f, 1.2f, 0f), Icons.Flag, FarFlagScale).AsSign();
        exit.AddExitBeacon(1.1f);
    }

    /// <summary>The equipped rifle, on its side along X.</summary>
    private static void LayRifle(SceneObject owner, Vector3 at)
    {
        var rack = owner.AddChild("Rifle", at - Vector3.Right * RifleMiddle, Quaternion.Euler(0f, 90f, 90f)).MakeEntity();
        // Select is lazy: ToList adds the rifles once, here. Without it, each pass through the
        // sequence would add them again.
        var rifles = SniperRifles.All.Select(rifle => rifle.AddTo(rack).Object).ToList();
        rack.Add(new SniperRifleSkinMonoProvider { Value = new() { SniperRifles = rifles } });
    }

    private static AnimatorController DescribeLid()
    {
        // The lid waits, jerks as the catches give, then swings past its end and settles. With 105
        // degrees to open, 0.06 is about 6 degrees, and the peak of 1.06 is about 111.
        var lift = new Curve((0f, 0f), (0.3f, 0f), (0.38f, 0.06f), (0.5f, 0.05f), (0.85f, 1.06f), (1f, 1f));
        var model = GoalModels.RifleCase;
        var opening = new AnimationClip("Open", LidSeconds)
            .Rotate(model.Part.Name, t => Quaternion.Euler(model.OpenAngles * lift.Evaluate(t)));

        var lid = new AnimatorController("Rifle case");
        // Shut moves nothing and Open begins at angle zero, so the change needs no fade. No
        // transition leads back: an opened case stays open.
        lid.State(new AnimationClip("Shut", 1f)).To(lid.State(opening), fade: 0f).On(nameof(CaseAnimations.IsOpen));
        return lid;
    }
}
