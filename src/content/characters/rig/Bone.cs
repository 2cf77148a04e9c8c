namespace Nightjar.Content;

/// <summary>The joints of the humanoid rig, parents before children. Each is a scene object of the same name.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Head,
    Eyes,
    LeftBrow,
    RightBrow,
    Mouth,

    /// <summary>A hostage's rope, which is shrunk out of sight unless a clip shows it.</summary>
    Bonds,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
