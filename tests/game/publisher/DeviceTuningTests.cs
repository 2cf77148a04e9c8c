/*
 * Checks how rendering adapts to the frame rate and how an app mode configures a scene. The first
 * two tests fix the length of a frame, let simulated time pass and read Graphics.Current; the last
 * builds a small scene around an AppModeController and checks the state left once it is added.
 */
namespace Nightjar.Game.Tests;

public sealed class DeviceTuningTests
{
    [Theory]
    [InlineData(60, 1f, QualityLevel.High)]
    [InlineData(30, 0.54f, QualityLevel.High)]
    [InlineData(20, 0.54f, QualityLevel.Low)]
    public void A_slow_machine_loses_sharpness_and_a_very_slow_one_its_shadows(int framesPerSecond, float scale, QualityLevel quality)
    {
        using var engine = new HeadlessEngine { FrameSeconds = 1.0 / framesPerSecond };
        new SceneObject("Resolution").Add(new DynamicResolution());
        // After 40 seconds 30 and 20 frames a second both end at a scale of 0.54, but only 20 also
        // lowers the quality.
        engine.Wait(40);

        Assert.Equal(scale, Graphics.Current.RenderScale, precision: 3);
        Assert.Equal(quality, Graphics.Current.Quality);
    }

    [Fact]
    public void The_main_scene_gets_its_sharpness_back_at_the_paced_frame_rate()
    {
        using var stage = new PublisherStage();
        stage.Engine.FrameSeconds = 1.0 / 25;
        // The first 40 seconds run at 25 frames a second; the assignment takes effect only after
        // that wait.
        stage.Engine.Wait(40).FrameSeconds = 1.0 / 60;
        Assert.InRange(Graphics.Current.RenderScale, 0.5f, 0.6f);

        // Recovery is given 70 seconds at 60 frames a second to climb back to full scale.
        stage.Engine.Wait(70);
        Assert.Equal(1f, Graphics.Current.RenderScale, precision: 3);
    }

    [Theory]
    [InlineData(AppMode.Debug, "Debug", 0.75f, 50f, 3f, 2)]
    [InlineData(AppMode.Release, "Release", 0.75f, 50f, 3f, -1)]
    [InlineData(AppMode.RecordingScreencast, "Recording", 0f, 60f, 2f, 2)]
    public void A_mode_sets_objects_images_lenses_and_the_level_choice(
        AppMode mode, string shown, float alpha, float wide, float scope, int choice)
    {
        using var engine = new HeadlessEngine();
        var (data, root) = (PublisherStage.NewGameData(), new SceneObject("Root"));
        // Both choices start at 2, so -1 in the release case shows that they were reset.
        data.StaticData.ChooseLevelPackIndex = data.StaticData.ChooseLevelInPackIndex = 2;
        var controller = root.Add(new AppModeController
        {
            AppMode = mode,
            GameData = data,
            ForDebug = [root.AddChild("Debug", active: false)],
            ForRelease = [root.AddChild("Release")],
            ForRecording = [root.AddChild("Recording")],
            ForRecordingImages = [root.Add(new Image())],
            Cameras = [root.Add(new RigCamera { FieldOfView = 40 }), root.Add(new RigCamera { FieldOfView = 2 })],
            NormalFOV = [50, 3],
            CreativeCameraChangeValue = 10,
        });

        // Debug starts inactive and the other two active, so the controller must switch objects
        // both on and off. Single throws unless exactly one is left.
        Assert.Equal(shown, root.Transform.Children.ToArray().Single(child => child.SceneObject.ActiveSelf).SceneObject.Name);
        Assert.Equal(alpha, root.Get<Image>().Color.A);
        // The cameras start at 40 and 2. Debug and release give them the normal 50 and 3;
        // recording gives 60, which is 50 plus the change of 10, and leaves the second at 2.
        Assert.Equal([wide, scope], controller.Cameras.Select(camera => camera.FieldOfView));
        Assert.Equal((choice, choice), (data.StaticData.ChooseLevelPackIndex, data.StaticData.ChooseLevelInPackIndex));
    }
}
