namespace Nightjar.Engine;

/// <summary>
/// Takes the host's input events and releases them frame by frame. The pointer goes down or up at most once in a frame, so a click
/// shorter than a frame is seen as a press and then a release. Positions are in pixels from the bottom left corner.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Vector2 Position, bool? IsDown)> _pointerEvents = new();
    private readonly Queue<(Key Key, bool IsDown)> _keyEvents = new();
    private readonly OrderedDictionary<ulong, (Vector2 Now, Vector2 LastFrame)> _fingers = [];

    internal List<Touch> Touches { get; } = [];
    internal PointerState Pointer { get; private set; }
    internal HashSet<Key> HeldKeys { get; } = [];
    internal HashSet<Key> PressedKeys { get; } = [];

    public void MovePointer(Vector2 position) => _pointerEvents.Enqueue((position, null));

    public void PressPointer(Vector2 position) => _pointerEvents.Enqueue((position, true));

    public void ReleasePointer(Vector2 position) => _pointerEvents.Enqueue((position, false));

    /// <summary>Puts a finger down, or moves one that is down. The host reports the first finger as the pointer too.</summary>
    public void PlaceFinger(ulong id, Vector2 position) =>
        _fingers[id] = (position, _fingers.TryGetValue(id, out var finger) ? finger.LastFrame : position);

    public void LiftFinger(ulong id) => _fingers.Remove(id);

    public void PressKey(Key key) => _keyEvents.Enqueue((key, true));

    public void ReleaseKey(Key key) => _keyEvents.Enqueue((key, false));

    /// <summary>Lets go of everything, because the real releases will go to another window.</summary>
    internal void LiftAll()
    {
        _pointerEvents.Clear();
        _keyEvents.Clear();
        HeldKeys.Clear();
        _fingers.Clear();
        ReleasePointer(Pointer.Position);
    }

    internal void BeginFrame()
    {
        var (position, isHeld) = (Pointer.Position, Pointer.IsHeld);
        while (isHeld == Pointer.IsHeld && _pointerEvents.TryDequeue(out var pointerEvent))
            (position, isHeld) = (pointerEvent.Position, pointerEvent.IsDown ?? isHeld);
        Pointer = new PointerState(position, position - Pointer.Position, isHeld, isHeld && !Pointer.IsHeld, !isHeld && Pointer.IsHeld);
        SampleFingers();

        PressedKeys.Clear();
        while (_keyEvents.TryDequeue(out var keyEvent))
        {
            if (!keyEvent.IsDown)
                HeldKeys.Remove(keyEvent.Key);
            else if (HeldKeys.Add(keyEvent.Key))
                PressedKeys.Add(keyEvent.Key);
        }
    }

    private void SampleFingers()
    {
        Touches.Clear();
        for (var index = 0; index < _fingers.Count; index++)
        {
            var (now, lastFrame) = _fingers.GetAt(index).Value;
            Touches.Add(new Touch(now, now - lastFrame));
            _fingers.SetAt(index, (now, now));
        }
    }
}
