namespace Nightjar.Engine;

/// <summary>The axes along which a <see cref="RigCamera"/> measures its offsets from a target.</summary>
public enum CameraBinding
{
    World,

    /// <summary>The target's axes, levelled.</summary>
    Heading,

    Target,
}

public enum CameraAim
{
    /// <summary>Towards the look-at target or, without one, the followed one.</summary>
    LookAt,

    /// <summary>The way the followed target faces.</summary>
    CopyRotation,
}

/// <summary>
/// A way of filming, which the <see cref="CameraRig"/> uses while this object is active. Without a target, or once that is switched off
/// or destroyed, it holds its pose. Its times are real seconds, so that slow motion does not make it sluggish.
/// </summary>
public sealed class RigCamera : Component
{
    private const float DampingUnit = 1f / 60f;
    private const float NarrowestLens = 0.01f;

    private Vector3 _lookPoint;
    private float _lookDistance = 10f;

    public Transform? Follow { get; set; }
    public Transform? LookAt { get; set; }

    public CameraBinding Binding { get; init; }
    public CameraAim Aim { get; init; }

    /// <summary>Where it stands, from the followed target.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>What it centres, from the target that it looks at.</summary>
    public Vector3 LookOffset { get; set; }

    /// <summary>The time it takes to make up most of the way to where it should stand; 0 keeps it there.</summary>
    public float FollowLag { get; init; }

    /// <summary>The same for the point that it looks at. With the two equal, a camera bound to the world never turns.</summary>
    public float LookLag { get; init; }

    /// <summary>With <see cref="CameraAim.CopyRotation"/>, a turn on top of the target's own, in the target's axes.</summary>
    public Quaternion Turn { get; set; } = Quaternion.Identity;

    /// <summary>The lag of <see cref="CameraAim.CopyRotation"/>, in sixtieths of a second: 1 smooths a drag without being felt.</summary>
    public float RotationDamping { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 45f;

    /// <summary>Half the height of the picture at the subject, in metres: the lens as an orthographic camera would give it.</summary>
    public float OrthographicSize
    {
        get => SubjectDistance * MathF.Tan(FieldOfView * 0.5f * Scalar.DegToRad);
        set => FieldOfView = 2f * MathF.Atan2(value, SubjectDistance) * Scalar.RadToDeg;
    }

    public float NearClip { get; set; } = 0.3f;

    /// <summary>How far ahead the subject is; by default as far as the point that it looks at.</summary>
    public float? FocusDistance { get; set; }

    /// <summary>The time that a change to this camera takes; 0 is a cut.</summary>
    public float BlendTime { get; init; }

    /// <summary>How long its last picture stays before a blend away from it sets off.</summary>
    public float LingerTime { get; init; }

    /// <summary>Makes every change from this camera a cut, as suits one with an extreme lens.</summary>
    public bool CutsAway { get; init; }

    private float SubjectDistance => FocusDistance ?? _lookDistance;

    /// <summary>Moves it on by a frame. When it is <paramref name="starting"/> it jumps into place, even by an inactive target.</summary>
    internal CameraShot Film(float deltaTime, bool starting)
    {
        var follow = Usable(Follow, starting);
        if (follow != null && Aim == CameraAim.CopyRotation)
            Transform.Rotation = Quaternion.Slerp(Transform.Rotation, follow.Rotation * Turn, Share(RotationDamping * DampingUnit));
        if (follow != null)
            Transform.Position = Vector3.Lerp(Transform.Position, PointBy(follow, Offset), Share(FollowLag));

        if (Aim == CameraAim.LookAt && (Usable(LookAt, starting) ?? follow) is { } subject)
        {
            _lookPoint = Vector3.Lerp(_lookPoint, PointBy(subject, LookOffset), Share(LookLag));
            _lookDistance = Vector3.Distance(Transform.Position, _lookPoint);
            Transform.LookAt(_lookPoint);
        }

        var lens = MathF.Max(FieldOfView, NarrowestLens);
        return new CameraShot(Transform.Position, Transform.Rotation, lens, NearClip, SubjectDistance);

        float Share(float lag) => starting ? 1f : Scalar.Damp(lag, deltaTime);
    }

    private protected override void OnRunningChanged()
    {
        if (IsActiveAndEnabled)
            CameraStage.Current.Cameras.Add(this);
        else
            CameraStage.Current.Cameras.Remove(this);
    }

    private static Transform? Usable(Transform? target, bool starting) =>
        target.Exists() && (starting || target.SceneObject.ActiveInHierarchy) ? target : null;

    private Vector3 PointBy(Transform target, Vector3 offset) => target.Position + Binding switch
    {
        CameraBinding.Heading => Quaternion.LookRotation(target.Forward.WithY(0f)) * offset,
        CameraBinding.Target => target.Rotation * offset,
        _ => offset,
    };
}
