namespace Nightjar.Content.Tests;

public sealed class StartPromptTests
{
    private const double SwaySeconds = 2.2;

    /// <summary>
    /// At the first start of the first level, the hand that shows how to drag, and its bar, cover nothing that the player needs there: the
    /// player, the rifle case beside him, and the signs that stand in the level. The hand is followed through a
    /// whole sway.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_drag_hint_covers_neither_the_player_nor_the_rifle_case_nor_any_sign(int width, int height)
    {
        using var game = Harness.Start(engine: new HeadlessEngine { Runtime = { ScreenSize = new(width, height) } });
        var prompt = game.Ui.GameScreen.statePrompts[GameState.LevelStart];
        var finger = prompt.Transform.FindDescendant("Finger hint")!.SceneObject;
        var rifleCase = game.All<CaseProvider>().Single().SceneObject;
        var faults = new HashSet<string>();

        for (var deadline = Time.RealNow + SwaySeconds; Time.RealNow < deadline; game.Engine.Step())
        {
            Assert.True(finger.ActiveInHierarchy, "the drag hint is not up");
            List<(string What, SceneObject Element, Rect Where)> needed =
            [
                ("the player", game.Player.SceneObject, Rect.OnScreen(game.Player.SceneObject)),
                ("the rifle case", rifleCase, Rect.OnScreen(rifleCase)),
                .. Scene.Current.FindAll<WorldCanvas>().Where(panel => panel.IsActiveAndEnabled).SelectMany(panel => Rect.Drawn(panel.SceneObject)),
            ];
            foreach (var (part, _, where) in Rect.Drawn(finger))
                faults.UnionWith(needed.Where(thing => thing.Where.Overlaps(where)).Select(thing => $"the drag hint's {part} {where} covers {thing.What} {thing.Where}"));
        }

        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    /// <summary>An upright rectangle of the screen, in pixels.</summary>
    private readonly record struct Rect(Vector2 Low, Vector2 High)
    {
        private static Rect Empty => new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

        public bool Overlaps(Rect other) => Vector2.LessThanAll(Low, other.High) && Vector2.LessThanAll(other.Low, High);

        /// <summary>The boxes round everything an object and its children draw, as the main camera sees them.</summary>
        public static Rect OnScreen(SceneObject owner)
        {
            var rect = Empty;
            foreach (var renderer in owner.FindAllInChildren<MeshRenderer>().Where(renderer => renderer.IsActiveAndEnabled && renderer.Mesh != null))
            {
                var bounds = renderer.Bounds;
                for (var corner = 0; corner < 8; corner++)
                {
                    var point = Vector3.Lerp(bounds.Min, bounds.Max, new Vector3(corner & 1, (corner >> 1) & 1, (corner >> 2) & 1));
                    var seen = Camera.Main!.WorldToScreen(point).AsVector2();
                    rect = new Rect(Vector2.Min(rect.Low, seen), Vector2.Max(rect.High, seen));
                }
            }

            return rect;
        }

        /// <summary>Each element of a canvas panel that draws, by name, where it lies.</summary>
        public static IEnumerable<(string What, SceneObject Element, Rect Where)> Drawn(SceneObject element)
        {
            foreach (var graphic in element.FindAllInChildren<Graphic>().Where(graphic => graphic.IsActiveAndEnabled))
            {
                var placement = Placement.Of(graphic.SceneObject);
                var (a, b) = (Vector2.Transform(-placement.Size / 2, placement.ToPixels), Vector2.Transform(placement.Size / 2, placement.ToPixels));
                yield return ($"{element.Name}'s {graphic.SceneObject.Name}", graphic.SceneObject, new Rect(Vector2.Min(a, b), Vector2.Max(a, b)));
            }
        }
    }
}
