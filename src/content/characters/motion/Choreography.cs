namespace Nightjar.Content;

/// <summary>Makes clips for the humanoid rig from poses over time.</summary>
public static class Choreography
{
    /// <summary>A repeating clip from a function of its progress, 0 to 1.</summary>
    public static AnimationClip Loop(string name, float seconds, Func<float, Pose> poseAt, Mesh? prop = null, float travel = 0f) =>
        Bake(new AnimationClip(name, seconds, loops: true) { Travel = travel }, poseAt, prop);

    /// <summary>A clip that plays once, from a function of its time in seconds.</summary>
    public static AnimationClip Once(string name, float seconds, Func<float, Pose> poseAt) =>
        Bake(new AnimationClip(name, seconds), progress => poseAt(progress * seconds), prop: null);

    /// <summary>Eases from each key to the next, and holds the first and last.</summary>
    public static Pose Keys(float time, params ReadOnlySpan<(float Time, Pose Pose)> keys) =>
        Between(time, keys, static (a, b, share) => Pose.Lerp(a, b, share));

    public static float Keys(float time, params ReadOnlySpan<(float Time, float Value)> keys) => Between(time, keys, float.Lerp);

    public static Vector3 Keys(float time, params ReadOnlySpan<(float Time, Vector3 Value)> keys) => Between(time, keys, Vector3.Lerp);

    /// <summary>A sine that goes round <paramref name="cycles"/> times as the progress goes from 0 to 1.</summary>
    public static float Wave(float progress, float cycles = 1f, float delay = 0f) => float.SinPi(2f * (progress * cycles - delay));

    /// <summary>0 until <paramref name="start"/>, then a sharp rise to 1 and a slow return: a recoil.</summary>
    public static float Kick(float time, float start, float recovery) =>
        Keys(time, (start, 0f), (start + 0.04f, 1f), (start + recovery, 0f));

    /// <summary>Adds breathing and a slow shift of weight, so that a held pose stays alive.</summary>
    public static Pose Alive(this Pose pose, float progress, float amount = 1f)
    {
        var (breath, sway) = (Wave(progress, 3) * amount, Wave(progress) * amount);
        return pose with
        {
            Hips = pose.Hips + new Vector3(sway * 0.022f, (breath - amount) * 0.005f, 0),
            Pelvis = pose.Pelvis + new Vector3(0, 0, sway * 2.5f),
            Back = pose.Back + new Vector3(-breath * 1.6f, 0, -sway * 3f),
            Gaze = pose.Gaze + new Vector3(Wave(progress, 3, 0.15f) * -1.2f * amount, 0, sway * -1.5f),
        };
    }

    /// <summary>Adds a look to one side and then the other, which the shoulders follow a little.</summary>
    public static Pose Glancing(this Pose pose, float progress, float degrees)
    {
        var yaw = degrees * Keys(progress, (0.1f, 0f), (0.17f, 1f), (0.35f, 0.9f), (0.45f, -1f), (0.65f, -0.9f), (0.74f, 0f));
        return pose with { Gaze = pose.Gaze + new Vector3(0, yaw, 0), Back = pose.Back + new Vector3(0, yaw * 0.25f, 0) };
    }

    /// <summary>Adds speech: the mouth chatters, the brows work and the head nods.</summary>
    public static Pose Speaking(this Pose pose, float progress, float loudness) => pose with
    {
        Mouth = loudness * Scalar.Clamp01(0.45f + 0.4f * Wave(progress, 23) + 0.25f * Wave(progress, 9)),
        Brows = pose.Brows + loudness * 0.6f * Wave(progress, 5),
        Gaze = pose.Gaze + new Vector3(Wave(progress, 8) * 3f, Wave(progress, 3) * 4f, 0) * loudness,
    };

    private static T Between<T>(float time, ReadOnlySpan<(float Time, T Value)> keys, Func<T, T, float, T> lerp)
    {
        var key = 0;
        while (key + 2 < keys.Length && time > keys[key + 1].Time)
            key++;
        return lerp(keys[key].Value, keys[key + 1].Value, Scalar.SmoothStep(keys[key].Time, keys[key + 1].Time, time));
    }

    private static AnimationClip Bake(AnimationClip clip, Func<float, Pose> poseAt, Mesh? prop)
    {
        var frames = Enumerable.Range(0, clip.Steps + 1).Select(step => PoseSolver.Solve(poseAt((float)step / clip.Steps))).ToArray();
        foreach (var bone in Rig.Bones)
        {
            LocalPose At(float progress) => frames[(int)MathF.Round(progress * clip.Steps)][(int)bone];
            if (bone is Bone.Hips or Bone.LeftBrow or Bone.RightBrow)
                clip.Move(bone.ToString(), progress => At(progress).Position);
            if (bone is Bone.Eyes or Bone.Mouth or Bone.Bonds)
                clip.Scale(bone.ToString(), progress => At(progress).Scale);
            else
                clip.Rotate(bone.ToString(), progress => At(progress).Rotation);
        }

        return clip.Drive((model, _) => model.Get<Humanoid>().Prop.Mesh = prop);
    }
}
