/*
 * Fits out a scene object from the caller as one of two hiding places: a bush, which is a trigger
 * zone around the leaves, or a booth, which is entered through an interaction. Both methods make
 * the object an entity first, then add its models, and finally attach providers that carry the
 * renderers, points and panels found or made on the way. The booths share one door controller,
 * described once in a static field, whose two swings are computed from a few times in seconds.
 */
namespace Nightjar.Content;

/// <summary>The bush and the booth, wired for play.</summary>
public static class HidingPlaces
{
    /// <summary>Less than the leaves reach, so that a hidden player is plainly inside them.</summary>
    private const float BushReach = 0.75f;

    private const float DoorSeconds = 2f;
    private static readonly Color Leaf = Color.Hex(0x6CCB45);
    private static readonly Vector3 Doorstep = new(0f, 0f, -1.75f);
    private static readonly Vector3 DoorMat = new(0f, 0f, -0.85f);
    private static readonly AnimatorController Door = DescribeDoor();

    public static void BuildBush(SceneObject bush)
    {
        bush.MakeEntity().AddTrigger(GameContent.Tags.HideZoneTriggerTag, Wiring.Column(BushReach));
        var leaves = bush.AddChild("Leaves").Add(new SkinnedMeshRenderer(HidingModels.Bush.Mesh, Material.Toon()));

        // The sign faces the camera whichever way the bush is turned, and turns see-through with the leaves when the player is in.
        var sign = bush.AddChild("Hide sign");
        sign.Transform.Rotation = Quaternion.Identity;
        var board = sign.Add(new SkinnedMeshRenderer(HidingModels.HideSign.Mesh, Material.Toon()));

        var rustle = bush.AddLeafRustle(Leaf, BushReach);
        bush.Add(new HideZoneMonoProvider { Value = new() { BushModelMeshRenderer = [leaves, board], BushVFX = rustle } });
    }

    public static void BuildBooth(SceneObject booth)
    {
        booth.MakeEntity().MakeInteraction(InteractionType.Hide, Wiring.Column(0.4f), DoorMat);
        booth.AddModel(HidingModels.Booth.Body);
        booth.AddModel(HidingModels.Booth.Part, HidingModels.Booth.Pivot);
        booth.ProvideAnimator(booth.Add(new Animator { Controller = Door }));

        // Inside is given no offset from the booth, while Outside lies 1.75 m towards -Z, the side
        // that props face. That is beyond the door mat at 0.85 m.
        var (inside, outside) = (booth.AddChild("Inside").Transform, booth.AddChild("Outside", Doorstep).Transform);
        booth.Add(new HidePlaceMonoProvider { Value = new() { InHidePoint = inside, OutHidePoint = outside } });

        var (panel, progress, percent) = WorldPanels.ProgressRing(booth, new Vector3(0f, 3.4f, 0f), Icons.Bush);
        booth.Add(new InteractionViewMonoProvider
        {
            Value = new() { InteractionViewGameObject = panel.AsSign(), ProgressImage = progress, ProgressPercentText = percent },
        });
        // This belongs on the booth and not on the panel, because it looks up the MonoEntity on
        // its own object and checks that entity for the timer in every late update.
        booth.Add(new ShownDuring<Timer<TimerInteraction>>(panel));
    }

    /// <summary>The door stands open for just as long as the player takes to pass it, going in and coming out.</summary>
    private static AnimatorController DescribeDoor()
    {
        var door = new AnimatorController("Booth");
        var shut = door.State(new AnimationClip("Shut", 1f));
        var goingIn = door.State(Swing("Going in", openAt: 0.25f, closingAt: 1.05f, shutAt: 1.35f));
        var comingOut = door.State(Swing("Coming out", openAt: 0.3f, closingAt: 1.7f, shutAt: DoorSeconds));
        shut.To(goingIn, fade: 0f).When(nameof(HidePlacesAnimations.IsHide), true);
        // No transition leads from coming out back to going in, so a player who hides again during
        // that clip gets the door by way of the shut state.
        goingIn.To(comingOut, fade: 0f).When(nameof(HidePlacesAnimations.IsHide), false);
        comingOut.To(shut, fade: 0f).After(1f);
        return door;
    }

    private static AnimationClip Swing(string name, float openAt, float closingAt, float shutAt) =>
        new AnimationClip(name, DoorSeconds).Rotate(HidingModels.Booth.Part.Name, progress =>
        {
            var seconds = progress * DoorSeconds;
            // The first term opens the door and the second takes it back, so closingAt must not
            // come before openAt. Going in, at 0.6 of the clip or 1.2 s, the first is 1 and the
            // second is halfway between 1.05 and 1.35, which leaves the door half open.
            var openness = Scalar.SmoothStep(0f, openAt, seconds) - Scalar.SmoothStep(closingAt, shutAt, seconds);
            return Quaternion.Euler(HidingModels.Booth.OpenAngles * openness);
        });
}
