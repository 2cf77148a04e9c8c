namespace Nightjar.Content;

/// <summary>
/// The screens whose code is finished but that the game does not show. Wiring them in is a call of <see cref="Add"/> among the pages
/// of <see cref="MetaScreens"/>: the registry then sets them up with the rest, and they stay hidden until something shows them.
/// </summary>
public sealed record DormantScreens(UpgradeScreen Upgrades, UpgradeTutorialScreen UpgradeTutorial, OfflineBonusScreen OfflineBonus)
{
    public static DormantScreens Add(SceneObject canvas) => new(
        UpgradeLayout.Build(canvas, Tuning.LoadUpgrades()),
        UpgradeLayout.BuildTutorial(canvas),
        OfflineBonusLayout.Build(canvas));

    public IEnumerable<BaseScreen> All => [Upgrades, UpgradeTutorial, OfflineBonus];
}
