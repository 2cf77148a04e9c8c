namespace Nightjar.Content;

/// <summary>
/// The card that explains each tutorial step: below the player on foot, where it hides no guard, and above the rifle. The signs that stand
/// in the level move out from under it.
/// </summary>
internal static class HintLayout
{
    /// <summary>From the bottom of the screen.</summary>
    public const float LowCardTop = 200f;

    private const float CardWidth = 960f;
    private const float CardHeight = 132f;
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
            var holder = screen.Box("Holder", step is Tutorials.AimAssist or Tutorials.Aim or Tutorials.Shoot
                ? At.Top(24, -100, CardWidth, CardHeight)
                : At.Bottom(24, LowCardTop - CardHeight / 2, CardWidth, CardHeight));
            holder.Add(new ClearOfWorldPanels());
            var card = holder.Panel("Card", At.Fill(), Theme.Paper, radius: 40).PopsIn(0.15f);
            var medal = card.Panel("Medal", At.Left(22, 4, 140, 146), Theme.Plain, radius: 70);
            medal.Icon(icon, At.Square(104, y: 5)).SceneObject.Pulses(0.06f);
            card.FlatText(title, At.Fill(118, 14, 30, 68), 48, align: Anchor.Left).Weight = 0.012f;
            card.FlatText(text, At.Fill(118, 68, 30, 22), 32, Color.Hex(0x3D4A85), Anchor.Left).Wraps = false;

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
