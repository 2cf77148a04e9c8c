namespace Nightjar.Content;

/// <summary>The one scene that the game runs in.</summary>
public static class MainScene
{
    public static void Load(LaunchOptions options) => new SceneObject("Main Camera").Add(new Camera());
}
