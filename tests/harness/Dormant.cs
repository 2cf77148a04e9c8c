using Nightjar.Content;

namespace Nightjar.Testing;

/// <summary>Puts the screens that the game does not show into a running game, so that they can be seen and worked.</summary>
public static class Dormant
{
    /// <summary>Builds them over every other screen, and sets them up as the registry sets up its own. They start hidden.</summary>
    public static DormantScreens AddDormantScreens(this Harness game) => AddDormantScreens(game.Ui, game.World, game.Data);

    /// <inheritdoc cref="AddDormantScreens(Harness)"/>
    public static DormantScreens AddDormantScreens(GameUI ui, World world, GameData data)
    {
        var screens = DormantScreens.Add(ui.SceneObject);
        foreach (var screen in screens.All)
        {
            screen.SceneObject.SetActive(true);
            screen.Inject(world, data, ui);
            screen.Init();
            screen.SceneObject.SetActive(false);
        }

        return screens;
    }
}
