namespace Kelto.Utilities.SceneManagement.Core;

/// <summary>Shows and hides the content of its scene, and calls back once when it has.</summary>
public interface ISceneReciever
{
    void ShowScene(Action onDone);

    void HideScene(Action onDone);
}

public static class SceneExtensions
{
    /// <exception cref="InvalidOperationException">None of the scene's root objects has a receiver.</exception>
    public static ISceneReciever GetSceneReciever(this LoadedScene scene) =>
        scene.Roots.Select(root => root.Find<ISceneReciever>()).FirstOrDefault(reciever => reciever != null)
        ?? throw new InvalidOperationException($"Scene {scene.Name} doesn't contains SceneReciever");
}
