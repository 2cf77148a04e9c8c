namespace Nightjar.Content;

/// <summary>
/// The card that explains each tutorial step, at the top of the screen and thin, so that it lies over the far end of the view alone:
/// the guards who come up behind the player, and the cones that reach him from there, stand below him on the screen, and the camera looks
/// far enough ahead while it shows that those who come down towards him stand below it. The signs that stand in the level move out from
/// under it.
/// </summary>
internal static class HintLayout
{
    /// <summary>From the top of the screen to the card's middle: as high as the medal allows, so that what lies ahead shows below it.</summary>
    private const float CardDrop = 68f;

    private const float CardWidth = 960f;
    private const float CardHeight = 108f;
    private const float TipSeconds = 9f;

    private static readonly (Tutorials Step, Sprite Icon, string Title, string Text)[] Hints =
    [
        (Tutorials.Movement, Icons.Mouse, "Get moving", "Hold the left mouse button and drag to walk"),
        (Tutorials.GetCaseKey, Icons.Key, "Grab the key", "Follow the arrow and stand on the key"),
        (Tutorials.GoToShooting, Icons.Case, "Open the case", "Your rifle is inside. Follow the arrow"),
        (Tutorials.AimAssist, Icons.Mouse, "Raise the rifle", "Press the mouse button and keep holding it"),
        (Tutorials.Aim, Icons.Crosshair, "Find the target", "Keep holding until the crosshair is on him"),
        (Tutorials.Shoot, Icons.Target, "Take the shot", "Let go of the mouse button to fire"),
        (Tutorials.Hide, Icons.Bush, "Hide!", "Follow the arrow into cover and let the guard pass"),
        (Tutorials.UnHideAndCompleteLevel, Icons.Flag, "Slip away", "Once the guard is past, come out and run for the exit"),
        (Tutorials.StealthKill, Icons.Skull, "Take him down", "Keep out of his view cone and sneak up from behind"),
        (Tutorials.CompleteTutorials, Icons.Flag, "On to the exit", "Knife or dodge whoever is in the way"),
        (Tutorials.TakeBullets, Icons.Bullet, "Pick up spare bullets", "From now on you aim yourself: drag while in the scope"),
    ];

    public static void Build(SceneObject canvas, GameUI ui)
    {
        ui.AllTutorials = canvas.Box("Tutorial hints", At.Fill());
        foreach (var (step, icon, title, text) in Hints)
        {
            var screen = ui.AllTutorials.Screen($"Hint: {title}");
            var holder = screen.Box("Holder", At.Top(24, -CardDrop, CardWidth, CardHeight));
            holder.Add(new ClearOfWorldPanels());
            var card = holder.Panel("Card", At.Fill(), Theme.Paper, radius: 40).PopsIn(0.15f);
            var medal = card.Panel("Medal", At.Left(20, 3, 118, 122), Theme.Plain, radius: 59);
            medal.Icon(icon, At.Square(88, y: 4)).SceneObject.Pulses(0.06f);
            card.FlatText(title, At.Fill(104, 8, 30, 56), 44, align: Anchor.Left).Weight = 0.012f;
            card.FlatText(text, At.Fill(104, 54, 30, 14), 30, Color.Hex(0x3D4A85), Anchor.Left).Wraps = false;

            // Nothing completes this step, so its card would otherwise stay up for the whole level.
            if (step == Tutorials.TakeBullets)
                FadeAfterAWhile(holder);
            ui.Tutorials[step] = screen.Add(new TutorialBaseScreen());
        }
    }

    private static void FadeAfterAWhile(SceneObject holder)
    {
        var group = holder.Add(new CanvasGroup());
        holder.Plays(new AnimationClip("Linger", TipSeconds).Drive((_, t) => group.Alpha = Scalar.InverseLerp(1f, 0.95f, t)));
    }
}
