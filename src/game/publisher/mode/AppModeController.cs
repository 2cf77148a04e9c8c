namespace Client;

/// <summary>Sets the scene up, once, as the normal game, the debug build or the build for recording screencasts.</summary>
public sealed class AppModeController : Component
{
    /// <summary>A lens this narrow is a scope, whose zoom a recording leaves alone.</summary>
    private const float WidestScopeDegrees = 5f;

    private const int NoLevelChoice = -1;

    public AppMode AppMode;
    public required GameData GameData;

    /// <summary>Degrees added to the field of view when recording.</summary>
    public float CreativeCameraChangeValue;

    public List<RigCamera> Cameras = [];

    /// <summary>One for each camera; a camera without one is left as it is.</summary>
    public List<float> NormalFOV = [];

    public List<SceneObject> ForRelease = [];
    public List<SceneObject> ForRecording = [];

    /// <summary>Invisible when recording.</summary>
    public List<Image> ForRecordingImages = [];

    public List<SceneObject> ForDebug = [];

    public void GetNormalFOV() => NormalFOV = [.. Cameras.Select(camera => camera.FieldOfView), .. NormalFOV.Skip(Cameras.Count)];

    protected override void Awake()
    {
        switch (AppMode)
        {
            case AppMode.Debug:
                Apply(hidden: [.. ForRelease, .. ForRecording], shown: ForDebug);
                break;
            case AppMode.Release:
                Apply(hidden: [.. ForDebug, .. ForRecording], shown: ForRelease);
                GameData.StaticData.ChooseLevelPackIndex = GameData.StaticData.ChooseLevelInPackIndex = NoLevelChoice;
                break;
            case AppMode.RecordingScreencast:
                Apply(hidden: [.. ForRelease, .. ForDebug], shown: ForRecording);
                break;
        }
    }

    private void Apply(List<SceneObject> hidden, List<SceneObject> shown)
    {
        var isRecording = AppMode == AppMode.RecordingScreencast;
        hidden.ForEach(element => element.SetActive(false));
        shown.ForEach(element => element.SetActive(true));
        foreach (var image in ForRecordingImages)
            image.Color = isRecording ? Utility.zeroAlpha : Utility.exploredAlpha;

        foreach (var (camera, normal) in Cameras.Zip(NormalFOV))
        {
            if (!isRecording)
                camera.FieldOfView = normal;
            else if (camera.FieldOfView > WidestScopeDegrees)
                camera.FieldOfView = normal + CreativeCameraChangeValue;
        }
    }
}
