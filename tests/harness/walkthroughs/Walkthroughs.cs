using Nightjar.Content;

namespace Nightjar.Testing;

/// <summary>A way to win each level of the campaign, from its start to the level-complete screen.</summary>
public static partial class Walkthroughs
{
    /// <summary>Each pack's walkthroughs, in the order of its levels. The campaign alone says in which order the packs come.</summary>
    private static readonly Dictionary<LevelPack, Action<Harness>[]> ByPack = new()
    {
        [Nightjar.Content.OldTown.Pack] = OldTown,
        [Nightjar.Content.Harbour.Pack] = Harbour,
        [Nightjar.Content.Outpost.Pack] = Outpost,
        [Nightjar.Content.Rooftops.Pack] = Rooftops,
    };

    /// <summary>Plays the level that has just started.</summary>
    /// <exception cref="InvalidOperationException">The player was seen, or the game logged an error.</exception>
    /// <exception cref="TimeoutException">A step did not lead where it should.</exception>
    public static Harness Win(this Harness game)
    {
        ByPack[Campaign.Packs[game.Level.Pack]][game.Level.Index](game);
        return game.WaitUntil(() => game.IsWon, seconds: 10);
    }

    /// <summary>Leaves the level-complete screen for the next level, past any advert.</summary>
    public static Harness NextLevel(this Harness game) =>
        game.AwaitNewAttempt(() => game.Click(game.Ui.LevelCompleteScreen.getRewardAndGoToNextLevelButton));
}
