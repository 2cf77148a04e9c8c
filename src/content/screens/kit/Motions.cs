namespace Nightjar.Content;

/// <summary>How screens come and go, and the small movements of their parts.</summary>
public static class Motions
{
    internal const string ButtonBody = "Body";

    private const float FadeSeconds = 0.16f;

    internal static AnimatorController Button { get; } = ButtonController();

    private static AnimatorController Fading { get; } = ScreenController();

    extension(SceneObject element)
    {
        /// <summary>A hidden child that fills this element and fades in and out. Build on it, then add the screen's behaviour.</summary>
        /// <param name="name">The object's name.</param>
        /// <param name="dims">Darkens what lies beneath and keeps the pointer from it.</param>
        public SceneObject Screen(string name, bool dims = false)
        {
            var screen = element.AddChild(name, active: false);
            screen.Add(new CanvasGroup());
            screen.Add(new Animator { Controller = Fading, UsesUnscaledTime = true });
            screen.Add(new UIAnimationSequence());
            if (dims)
                screen.Patch(At.Fill(-2), Theme.Dim).BlocksPointer = true;
            return screen;
        }

        /// <summary>Makes the element grow in when its screen opens, that many seconds after the one that was added before it.</summary>
        public SceneObject PopsIn(float delay = 0.05f)
        {
            var sequence = element.FindInParents<UIAnimationSequence>()!;
            element.Transform.LocalScale = Vector3.Zero;
            sequence.openSequence = [.. sequence.openSequence, new(element.Add(new UIScale { content = element.Transform }), delay)];
            return element;
        }

        /// <summary>Makes it breathe. An element cannot both pulse and pop in: put one inside the other.</summary>
        public SceneObject Pulses(float amount = 0.04f, float seconds = 1.1f) =>
            element.Plays(Loop("Pulse", seconds).Scale(AnimationClip.Self, t => new Vector3(1 + amount * Wave(t))));

        /// <summary>Makes it swing to either side of where it stands.</summary>
        public SceneObject Sways(float x, float y, float seconds = 1f)
        {
            var home = element.Transform.LocalPosition;
            return element.Plays(Loop("Sway", seconds).Move(AnimationClip.Self, t => home + new Vector3(x, y, 0) * Wave(t)));
        }

        /// <summary>Plays the clip whenever the element is switched on.</summary>
        public SceneObject Plays(AnimationClip clip)
        {
            var controller = new AnimatorController(clip.Name);
            controller.State(clip);
            element.Add(new Animator { Controller = controller, UsesUnscaledTime = true });
            return element;
        }

        /// <summary>Turns it anticlockwise.</summary>
        public SceneObject Turned(float degrees)
        {
            element.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return element;
        }

        /// <summary>Switches it off, for the game to switch on.</summary>
        public SceneObject Hidden()
        {
            element.SetActive(false);
            return element;
        }
    }

    /// <summary>The same as on its object, for buttons, images and labels.</summary>
    public static T PopsIn<T>(this T component, float delay = 0.05f)
        where T : Component
    {
        component.SceneObject.PopsIn(delay);
        return component;
    }

    /// <summary>One swing from 0 through 1 and -1 back to 0.</summary>
    internal static float Wave(float progress) => MathF.Sin(progress * MathF.Tau);

    private static AnimationClip Loop(string name, float seconds) => new(name, seconds, loops: true);

    private static AnimatorController ScreenController()
    {
        var controller = new AnimatorController("Screen");
        var switchedOn = controller.State(Fade("Switched on", 1, 1));
        var show = controller.State(Fade(UIElement.IsShowStateName, 0, 1));
        var hiding = controller.State(Fade("Hiding", 1, 0));
        var hide = controller.State(Fade(UIElement.IsHideStateName, 0, 0));
        controller.FromAnyState(show, fade: 0).When(UIElement.IsShowParameter);
        switchedOn.To(hide, fade: 0).On(UIElement.OnHideTrigger);
        show.To(hiding, fade: 0).When(UIElement.IsShowParameter, false);
        hiding.To(hide, fade: 0).After();
        return controller;
    }

    private static AnimationClip Fade(string name, float from, float to) =>
        new AnimationClip(name, FadeSeconds).Drive((screen, t) => screen.Get<CanvasGroup>().Alpha = Scalar.Lerp(from, to, t));

    private static AnimatorController ButtonController()
    {
        var controller = new AnimatorController("Button");
        controller.State(new AnimationClip("Rest", 1).Scale(ButtonBody, _ => Vector3.One));
        var bounce = controller.State(new AnimationClip("Bounce", 0.3f).Scale(ButtonBody, t => new Vector3(1 + 0.12f * Wave(t) * (1 - t))));
        controller.FromAnyState(bounce, fade: 0).On(ActionButton.OnClickTrigger);
        return controller;
    }
}
