/*
 * Moves sampled clip poses onto transforms through numbered slots, one for each transform that a
 * track names. Bind must have seen a clip before Sample is given it, and Fit sets the posture
 * turns for the slots that exist when it runs. Sample fills a span of poses in slot order, and
 * Apply writes such a span back, so a caller may blend several spans in between.
 */
using System.Runtime.InteropServices;

namespace Nightjar.Engine;

/// <summary>
/// Ties the tracks of clips to the transforms under one animator. A transform gets a slot when a clip first names it, and the pose it
/// has then is its rest pose, which fills in whatever a clip leaves alone.
/// </summary>
internal sealed class AnimationBinding(Transform root)
{
    private const int Missing = -1;

    private readonly List<Slot> _slots = [];
    private readonly Dictionary<string, int> _slotOfName = [];
    /// <summary>
    /// For each clip, the slot of each track in track order, or Missing where no transform was
    /// found.
    /// </summary>
    private readonly Dictionary<AnimationClip, int[]> _slotsOfClip = [];

    public int Count => _slots.Count;

    public void Bind(AnimatorController controller)
    {
        foreach (var clip in controller.States.SelectMany(state => state.Clips))
        {
            // A clip is resolved once, so its tracks must be complete by now: Sample reads one
            // entry here for each of them.
            if (!_slotsOfClip.ContainsKey(clip))
                _slotsOfClip[clip] = [.. clip.Tracks.Select(Bind)];
        }
    }

    public void Fit(Avatar? avatar)
    {
        // Each slot is set anew, so a null avatar or a name it lacks clears the turn left by an
        // earlier one.
        foreach (var slot in _slots)
            slot.Posture = avatar != null && avatar.Posture.TryGetValue(slot.Transform.SceneObject.Name, out var turn) ? turn : null;
    }

    public void Sample(AnimationClip clip, float progress, Span<LocalPose> poses)
    {
        // Starting from rest keeps channels without a track from holding what the span had before.
        // The span may not be longer than Count.
        for (var slot = 0; slot < poses.Length; slot++)
            poses[slot] = _slots[slot].Rest;

        // With 60 steps, progress 0.375 gives step 22.5: index 22 and a share of 0.5. At progress
        // 1 the index is held at 59 with a share of 1, since the last of the 61 samples has none
        // after it.
        var step = progress * clip.Steps;
        var index = Math.Min((int)step, clip.Steps - 1);
        var slots = _slotsOfClip[clip];
        var tracks = CollectionsMarshal.AsSpan(clip.Tracks);
        for (var track = 0; track < tracks.Length; track++)
        {
            if (slots[track] != Missing)
                tracks[track].Sample(index, step - index, ref poses[slots[track]]);
        }
    }

    /// <summary>Writes only the channels that some clip animates, so that layout or physics may own the others.</summary>
    public void Apply(ReadOnlySpan<LocalPose> poses)
    {
        for (var index = 0; index < poses.Length; index++)
        {
            var (slot, pose) = (_slots[index], poses[index]);
            var transform = slot.Transform;
            var position = slot.Moves ? pose.Position : transform.LocalPosition;
            // The posture's turn is put in front of the sampled rotation, and only where some clip
            // rotates the transform; otherwise its present rotation stays.
            var rotation = !slot.Rotates ? transform.LocalRotation : slot.Posture is { } turn ? turn * pose.Rotation : pose.Rotation;
            // Unchanged transforms are not written to.
            if (position != transform.LocalPosition || rotation != transform.LocalRotation)
                transform.SetLocalPose(position, rotation);
            if (slot.Scales && pose.Scale != transform.LocalScale)
                transform.LocalScale = pose.Scale;
        }
    }

    private int Bind(AnimationTrack track)
    {
        // Only targets that were found are remembered, so a missing one is searched for again when
        // another clip names it.
        if (!_slotOfName.TryGetValue(track.Target, out var index))
        {
            if ((track.Target == AnimationClip.Self ? root : root.FindDescendant(track.Target)) is not { } transform)
                return Missing;

            _slotOfName[track.Target] = index = _slots.Count;
            _slots.Add(new Slot(transform));
        }

        // Flags are only ever added, so a channel animated by one clip is also written while
        // another plays, which brings it back to rest.
        _slots[index].Moves |= track.Positions.Length > 0;
        _slots[index].Rotates |= track.Rotations.Length > 0;
        _slots[index].Scales |= track.Scales.Length > 0;
        return index;
    }

    private sealed class Slot(Transform transform)
    {
        public Transform Transform { get; } = transform;
        /// <summary>
        /// Taken when the slot is made, before any clip has moved the transform through it.
        /// </summary>
        public LocalPose Rest { get; } = LocalPose.Of(transform);
        public Quaternion? Posture { get; set; }
        public bool Moves { get; set; }
        public bool Rotates { get; set; }
        public bool Scales { get; set; }
    }
}
