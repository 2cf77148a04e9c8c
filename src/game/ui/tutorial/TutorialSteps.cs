namespace Client;

/// <summary>The levels that teach something, by the number of levels passed before them.</summary>
public enum TutorialLevels
{
    First,
    Hiding,
    Knifing,
}

/// <summary>How the gameplay systems tell the tutorial that the player has done a step.</summary>
public static class TutorialSteps
{
    public static bool IsOnLevel(this GameData gameData, TutorialLevels level) => gameData.PlayerData.EventLevelIndex == (int)level;

    public static bool IsOpen(this GameData gameData, Tutorials step) => !gameData.PlayerData.TutrorialStates[step];

    /// <returns>Whether the step was still open.</returns>
    public static bool CompleteTutorial(this World world, GameData gameData, Tutorials step)
    {
        if (!gameData.IsOpen(step))
            return false;

        world.NewEntityWith(new CompleteTutorialRequest { Tutorial = step });
        return true;
    }
}
