/*
 * Follows a running level through the engine's Stepped event and collects layout faults for a test
 * to assert on afterwards. Look is the entry point: it refreshes the panel list when the level
 * entity changes, notes panels drawn away from their own spot, then tests the drawn pieces of the
 * panels against the arrow's box and against the visible hint cards. The boxes compared are in
 * screen pixels. Build the watch before the player moves, since steps taken earlier are not seen.
 */
namespace Nightjar.Content.Tests;

/// <summary>
/// Notes every sign standing in the level that lies under a hint card on the screen, or over the tutorial's arrow, as often as a player
/// would notice.
/// </summary>
internal sealed class PanelWatch
{
    private const int FramesApart = 6;

    private readonly Harness _game;
    private readonly List<SceneObject> _cards;
    private List<WorldCanvas> _panels = [];
    private Entity _level;
    private int _frame;

    public PanelWatch(Harness game)
    {
        _game = game;
        // The first child of a hint is taken as its card, so the order of children in the hint
        // matters here.
        _cards = [.. game.Ui.Tutorials.Values.Select(hint => hint.SceneObject.Transform.Children[0].SceneObject)];
        game.Engine.Stepped += Look;
    }

    public List<string> Faults { get; } = [];

    /// <summary>The panels seen out of their own places, moved out from under a card.</summary>
    public HashSet<SceneObject> Moved { get; } = [];

    private void Look()
    {
        // The count goes up even while a level loads, because the increment comes first. With six
        // frames apart, steps 6, 12, 18 and so on are looked at.
        if (++_frame % FramesApart != 0 || !_game.HasLoaded)
            return;

        // Inactive panels are listed too, since one may be switched on later in the same level;
        // the loops below filter by what is active at that moment.
        if (_game.Data.RuntimeData.CurrentLevelEntity != _level)
            (_level, _panels) = (_game.Data.RuntimeData.CurrentLevelEntity, Scene.Current.FindAll<WorldCanvas>(includeInactive: true));
        foreach (var panel in _panels.Where(panel => panel.IsActiveAndEnabled && Camera.Main != null))
        {
            // Projects the panel's world position and compares it with the centre where the panel
            // is drawn. One pixel of slack absorbs rounding.
            var own = Camera.Main!.WorldToScreen(panel.Transform.Position);
            if (Vector2.Distance(new Vector2(own.X, own.Y), Placement.Of(panel.SceneObject).PixelCenter) > 1f)
                Moved.Add(panel.SceneObject);
        }

        if (ArrowOnScreen() is { } arrow)
        {
            // A default transform would collapse a panel's pieces onto the screen's origin and
            // give false hits, so such panels are passed over.
            foreach (var panel in _panels.Where(panel => panel.IsActiveAndEnabled && Placement.Of(panel.SceneObject).ToPixels != default))
            {
                if (Under(panel.SceneObject, arrow.Low, arrow.High) is { } over)
                    Faults.Add($"{_game.Level} at {_game.Player.Position.XZ:0.0}: \"{over}\" of {panel.SceneObject} lies over the tutorial's arrow");
            }
        }

        // A card without a CanvasGroup counts as visible; only one with a group faded to zero is
        // left out.
        foreach (var card in _cards.Where(card => card.ActiveInHierarchy && card.Find<CanvasGroup>() is not { Alpha: <= 0f }))
        {
            var (low, high) = Corners(Placement.Of(card));
            foreach (var panel in _panels.Where(panel => panel.IsActiveAndEnabled && Placement.Of(panel.SceneObject).ToPixels != default))
            {
                if (Under(panel.SceneObject, low, high) is { } covered)
                    Faults.Add($"{_game.Level} at {_game.Player.Position.XZ:0.0}: \"{covered}\" of {panel.SceneObject} lies under {card.Transform.Parent!.SceneObject}");
            }
        }
    }

    /// <summary>The box round the arrow's model on the screen, while it is drawn.</summary>
    private (Vector2 Low, Vector2 High)? ArrowOnScreen()
    {
        var players = _game.World.GetFilter<Filter<PlayerTagProvider>>();
        if (players.IsEmpty || players.First.Transform.FindDescendant("Arrow") is not { Children.Length: > 0 } arrow || Camera.Main is not { } camera)
            return null;

        var model = arrow.Children[0].SceneObject;
        if (!model.ActiveInHierarchy || !model.TryGet<MeshRenderer>(out var renderer) || renderer.Mesh is not { } mesh)
            return null;

        // Starting from an inverted infinite box lets the first corner set both ends.
        var (low, high) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        var (min, max) = (mesh.Bounds.Min, mesh.Bounds.Max);
        for (var corner = 0; corner < 8; corner++)
        {
            // The three bits of the counter pick min or max per axis: corner 5, binary 101, is max
            // X, min Y, max Z.
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var seen = camera.WorldToScreen(Vector3.Transform(point, model.Transform.LocalToWorld));
            // A corner at or behind the camera has no meaningful screen position, so the whole box
            // is given up.
            if (seen.Z <= 0f)
                return null;
            (low, high) = (Vector2.Min(low, seen.AsVector2()), Vector2.Max(high, seen.AsVector2()));
        }

        return (low, high);
    }

    /// <summary>
    /// Searches depth first and returns the first drawn descendant that meets the box. The element
    /// itself is not tested, and an inactive child hides its whole subtree.
    /// </summary>
    private static SceneObject? Under(SceneObject element, Vector2 low, Vector2 high)
    {
        foreach (var child in element.Transform.Children)
        {
            if (!child.SceneObject.ActiveSelf)
                continue;
            if (child.SceneObject.Find<Graphic>() != null && Overlap(Corners(Placement.Of(child.SceneObject)), (low, high)))
                return child.SceneObject;
            if (Under(child.SceneObject, low, high) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>
    /// Strict on both axes, so boxes that only share an edge, such as 0 to 10 and 10 to 20, do not
    /// overlap.
    /// </summary>
    private static bool Overlap((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b) =>
        Vector2.LessThanAll(a.Low, b.High) && Vector2.LessThanAll(b.Low, a.High);

    private static (Vector2 Low, Vector2 High) Corners(Placement placement)
    {
        // Two opposite corners are enough while the transform does not tilt the element; sorting
        // them afterwards copes with a flipped axis.
        var (a, b) = (Vector2.Transform(-placement.Size / 2, placement.ToPixels), Vector2.Transform(placement.Size / 2, placement.ToPixels));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
