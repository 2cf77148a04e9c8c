/*
 * Starts a release game from the save that MenuTour writes, dismisses the daily reward, and adds
 * the dormant screens to the running game. Each screen is filled with data, opened, photographed
 * and closed again before the next, so that no two overlap. The level badges come last, drawn in
 * the lobby by a system runner of their own.
 */
using Client;
using Nightjar.Content;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>Photographs the screens whose code is finished but that the game does not show, each over the lobby.</summary>
internal static class DormantTour
{
    private const double SecondsToOpen = 1.5;
    private const double OfflineHours = 5;

    /// <summary>One upgrade bought out, some under way, and one not begun.</summary>
    private static readonly Dictionary<UpgradeType, int> Bought = new()
    {
        [UpgradeType.Robbery] = 2,
        [UpgradeType.GangNumber] = 5,
        [UpgradeType.GangWeapon] = 1,
        [UpgradeType.GangRunnerNumber] = 3,
    };

    public static void Shoot(Photographer photographer)
    {
        using var game = MenuTour.Start(photographer, AppMode.Release);
        game.BackToLobby(game.Ui.DailyRewardScreen.getButton);
        var screens = game.AddDormantScreens();

        // Written straight into the player data, with no purchase played. It comes before the
        // upgrade screen opens, and CompareBadges later reads the Robbery level from the same
        // place.
        foreach (var (type, level) in Bought)
            game.Data.PlayerData.LevelUpgrades[type] = level;
        Show(screens.Upgrades, "dormant-upgrades").Click(screens.Upgrades.hideScreenButton).Wait(SecondsToOpen);

        Show(screens.UpgradeTutorial, "dormant-upgrade-hint");
        // Closed from code, where the other two screens are closed by a click on their own button
        // and a wait.
        screens.UpgradeTutorial.SetShowState(false);

        // The reward for a level stands for one hour here, so the text shows five times that
        // amount.
        screens.OfflineBonus.UpdateRewardText(game.Data.RuntimeData.GetLevelReward() * OfflineHours);
        Show(screens.OfflineBonus, "dormant-offline-bonus").Click(screens.OfflineBonus.hideScreenButton).Wait(SecondsToOpen);

        CompareBadges(game);
        photographer.Take(game.Wait(SecondsToOpen).Engine, "dormant-level-badges");

        // Opens the screen, gives it 1.5 s and takes the picture, then hands back the game so that
        // the caller can chain the clicks that close it.
        Harness Show(BaseScreen screen, string name)
        {
            screen.SetShowState(true);
            photographer.Take(game.Wait(SecondsToOpen).Engine, name);
            return game;
        }
    }

    /// <summary>The lobby's player beside something that asks for a higher level, as an interaction compares them.</summary>
    private static void CompareBadges(Harness game)
    {
        // Both badges hang from the lobby point, so their offsets are relative to it.
        var stage = game.Data.SceneData.LobbyPoint.SceneObject;
        var systems = new SystemRunner();
        systems.EachFrame.Add(new EntityLevelViewSystem());
        systems.Launch();
        systems.World.NewEntityWith(new ShowLevelForInteractionRequest
        {
            NeededProvider = LevelBadge.Add(stage.AddChild("Locked door", new Vector3(1.5f, 1.2f, 0.5f)), Vector3.Zero),
            OurProvider = LevelBadge.Add(stage.AddChild("Player's level", new Vector3(0, 2.1f, 0)), Vector3.Zero),
            NeededLevel = 3,
            OurLevel = game.Data.PlayerData.LevelUpgrades[UpgradeType.Robbery],
            IsWeHaveNeededLevel = false,
        });
    }
}
