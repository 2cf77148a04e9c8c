/*
 * Posts cheat effects as ordinary entities, so the systems that handle real earnings and tutorial
 * completions apply them. Callers pass in the world, and no state is kept here.
 */
namespace Client;

/// <summary>The cheats that the keyboard and the cheat screen share.</summary>
internal static class Cheats
{
    private const double Windfall = 100_000;

    public static void GiveMoney(World world) => world.NewEntityWith(new EarnMoneyEvent { Value = Windfall });

    public static void SkipTutorials(World world, GameUI gameUi)
    {
        // One request goes out for each enum value, whether or not that tutorial is already
        // completed.
        foreach (var tutorial in Enum.GetValues<Tutorials>())
            world.NewEntityWith(new CompleteTutorialRequest { Tutorial = tutorial });
        gameUi.SetStateTutorials(false);
    }
}
