namespace Nightjar.Content;

/// <summary>The joints of the humanoid rig, parents before children. Each is a scene object of the same name.</summary>
public enum Bone
{
    Hips,
    Spine,
    Chest,
    Head,
    Eyes,
    Brows,
    Mouth,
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
