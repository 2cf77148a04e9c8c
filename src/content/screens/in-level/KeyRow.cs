namespace Nightjar.Content;

/// <summary>A plate with a slot for each key that a case needs, as wide as the slots that are switched on.</summary>
public sealed record KeyRow(SceneObject Panel, List<SceneObject> Slots, List<SceneObject> Keys, SceneObject AllKeysIndicator)
{
    /// <summary>No level may need or hold more keys than this.</summary>
    public const int Capacity = 5;

    internal static KeyRow Build(SceneObject parent, At at)
    {
        var panel = parent.Plate("Keys", at);
        List<SceneObject> slots = [.. Enumerable.Range(0, Capacity).Select(_ => panel.Icon(Icons.KeySlot, At.Square(62)).SceneObject)];
        List<SceneObject> keys = [.. slots.Select(slot => slot.Icon(Icons.Key, At.Square(80)).SceneObject.Hidden())];
        var indicator = panel.Icon(Icons.Check, At.Right(8, 10, 64, 64)).SceneObject.Hidden();
        panel.Add(new CanvasRow { Spacing = 8, Padding = 24 });
        return new KeyRow(panel, slots, keys, indicator);
    }
}
