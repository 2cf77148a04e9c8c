/*
 * Builds the rules that a watchdog checks while the game is played. A rule pairs a condition that
 * should hold with a complaint and the seconds for which it may stay broken. The screens and
 * filters are looked up once, when Of is enumerated, but the conditions read the game's state anew
 * at each check. Screen and camera rules get a moment for the change of state, while rules about
 * being stuck get a long while. Most screen rules go through UpOnlyIf, which objects to a screen
 * that is up out of place, not to one that is missing.
 */
namespace Nightjar.Testing;

/// <summary>Which screens and cameras go with each state, which states must pass, and when time may run slow.</summary>
public static class GameRules
{
    /// <summary>
    /// Seconds allowed for screens, cameras and level objects to catch up with a change of state.
    /// </summary>
    private const double Moment = 1;

    /// <summary>Longer than a shot with its slow motions, and than the loading of a pack.</summary>
    private const double LongWhile = 12;

    /// <summary>
    /// The spreads run the iterators to their end at once, so the game's screens must already exist
    /// when this is called.
    /// </summary>
    public static IEnumerable<Rule> Of(Harness game) =>
        [.. MenuScreens(game), .. LevelScreens(game), .. Stage(game), .. Progress(game), .. TimeScale(game)];

    private static IEnumerable<Rule> MenuScreens(Harness game)
    {
        var ui = game.Ui;
        // The daily reward screen is not among the pages, so it may lie over one of them without
        // breaking the rule of one page.
        BaseScreen[] pages = [ui.LobbyScreen, ui.ShopItemScreen, ui.DailyTasksScreen, ui.FortuneWheelScreen];
        bool InLobby() => game.State == GameState.Lobby;
        bool IsLoading() => ui.LoadingScreen.SceneObject.ActiveSelf;

        foreach (var screen in (BaseScreen[])[ui.LobbyScreen, ui.DailyTasksScreen, ui.FortuneWheelScreen, ui.DailyRewardScreen])
            yield return UpOnlyIf(game, screen.SceneObject, InLobby);
        // The shop has a second reason to be up: the forced redirect can show it outside the
        // lobby.
        yield return UpOnlyIf(game, ui.ShopItemScreen.SceneObject, () => InLobby() || game.Data.RuntimeData.ForceRedirectPlayerToStore);
        yield return UpOnlyIf(game, ui.MainMenuBackgroundScreen, () => InLobby() || IsLoading() || ui.ShopItemScreen.ScreenIsShow);
        // Outside the lobby and during loading this holds by itself. Otherwise no page at all
        // breaks it just as two pages do.
        yield return new Rule(
            () => !InLobby() || IsLoading() || pages.Count(page => page.ScreenIsShow) == 1,
            () => $"The lobby shows [{string.Join(", ", pages.Where(page => page.ScreenIsShow).Select(page => page.SceneObject))}].",
            Moment);
    }

    private static IEnumerable<Rule> LevelScreens(Harness game)
    {
        var ui = game.Ui;
        bool InLevel() => game.State != GameState.Lobby;
        // The state is asked first, so the player's marker is only looked at while the scope is in
        // use.
        bool InScope() => game.State == GameState.InSniperScope && game.Player.Has<ScopeOpenMarker>();
        bool IsHidden() => game.State == GameState.Stealth && game.Player.Has<HidedMarker>();
        bool HasRifle() => InLevel() && game.State is not (GameState.LevelStart or GameState.Stealth);
        // The level complete screen may come up before the state changes, once an exit point has
        // been worked out.
        bool IsAtExit() => InLevel() && game.All<WorkedOutMarker>().Exists(point => IsExit(game, point));

        yield return UpOnlyIf(game, ui.LevelFailedScreen.SceneObject, () => game.State == GameState.GameOver);
        yield return UpOnlyIf(game, ui.LevelCompleteScreen.SceneObject, () => game.State == GameState.LevelComplete || IsAtExit());
        yield return UpOnlyIf(game, ui.SnipeScreen.SceneObject, InScope);
        yield return UpOnlyIf(game, ui.ShootTargetPointerScreen.SceneObject, InScope);
        yield return UpOnlyIf(game, ui.InteractionScreen.SceneObject, IsHidden);
        yield return UpOnlyIf(game, ui.MovementJoystick.SceneObject, () => InLevel() && game.State != GameState.AtSniperPosition);
        yield return UpOnlyIf(game, ui.SnipeJoystick.SceneObject, HasRifle);
        // One rule for each hint, so that the complaint names the hint left over.
        foreach (var hint in ui.Tutorials.Values)
            yield return UpOnlyIf(game, hint.SceneObject, () => game.State.IsInPlay() && !game.IsWon);
    }

    private static IEnumerable<Rule> Stage(Harness game)
    {
        var (players, levels) = (game.World.GetFilter<Filter<PlayerTagProvider>>(), game.World.GetFilter<Filter<CurrentLevelTag>>());
        // The camera that entering each state switches to, or one that a moment of that state switches to for a while.
        bool IsCameraRight() => (game.State, game.Cameras.CurrentCameraType) switch
        {
            (GameState.Lobby, var camera) => camera == CameraType.LobbyCamera,
            (GameState.LevelStart, var camera) => camera == CameraType.StartLevelCamera,
            (GameState.Stealth, var camera) => camera is CameraType.TPCamera or CameraType.StealthKillCamera
                or CameraType.OpenRifleCaseCamera or CameraType.TutorialHideCamera or CameraType.SnipeKillCamera,
            (GameState.InSniperScope, var camera) => camera is CameraType.SnipingCamera or CameraType.SelfieCamera1
                or CameraType.SelfieCamera2 or CameraType.FollowBulletCamera or CameraType.FollowBulletCamera2
                or CameraType.SnipeKillCamera or CameraType.ExplosionCamera,
            (GameState.AtSniperPosition or GameState.GameOver or GameState.LevelComplete, var camera) => camera == CameraType.FPCamera,
            _ => true,
        };

        // A camera that outlasts its moment fails here only once the state no longer allows it.
        // States without a case above pass.
        yield return new Rule(IsCameraRight, () => $"{game.Cameras.CurrentCameraType} is left on in {game.State}.", Moment);
        // Allows either no level and no player, as in the lobby, or one of each. A level left
        // behind by a restart would make the count two.
        yield return new Rule(
            () => players.Count == levels.Count && levels.Count <= 1, () => $"{levels.Count} levels hold {players.Count} players.", Moment);
    }

    /// <summary>States in which the player could only wait, and so must be let out of.</summary>
    private static IEnumerable<Rule> Progress(Harness game)
    {
        var ui = game.Ui;
        bool IsLoading() => ui.LoadingScreen.SceneObject.ActiveSelf;
        // Names, for each state, what would leave the player without a move. A detected player in
        // stealth is an example: this is normal for a while, but the state must change to game
        // over, or otherwise move on, before the grace runs out. The lobby has no case, as its
        // pages have a rule of their own.
        bool IsWaiting() => game.State switch
        {
            GameState.GameOver => !ui.LevelFailedScreen.ScreenIsShow,
            GameState.LevelComplete => !game.IsWon,
            GameState.LevelStart or GameState.Stealth => !game.Player.IsAlive || game.IsDetected || IsHeldUp(),
            GameState.AtSniperPosition => !game.Data.RuntimeData.IsPlayerSnipeControlled,
            GameState.InSniperScope => !ui.SnipeScreen.ScreenIsShow,
            _ => false,
        };
        // Movement may rightly be withheld while the player hides or after the level is won; any
        // other hold has to end.
        bool IsHeldUp() => !game.Data.RuntimeData.IsPlayerMovementControlled && !ui.InteractionScreen.ScreenIsShow && !game.IsWon;

        yield return new Rule(() => !IsLoading(), () => "The loading screen stays up.", LongWhile);
        // The message is built from the state at the time of the complaint, not from when the
        // waiting began.
        yield return new Rule(() => !IsWaiting(), () => $"The player has nothing to do in {game.State}, and nothing happens.", LongWhile);
    }

    private static IEnumerable<Rule> TimeScale(Harness game)
    {
        bool HasBegun() => game.State is not (GameState.Lobby or GameState.LevelStart);
        string Complaint() => $"The time scale is stuck at {Time.Scale} in {game.State}.";
        // Slow motion is allowed in any state as far as this rule goes, but time must return to
        // normal within the long while.
        yield return new Rule(() => Time.Scale == 1f, Complaint, LongWhile);
        // Before the action has begun nothing may slow time, so there is no grace: a scale of 0.3
        // passes here in stealth but fails at once in the lobby.
        yield return new Rule(() => Time.Scale == 1f || HasBegun(), Complaint, GraceSeconds: 0);
    }

    /// <summary>
    /// The component is tested first, so that Trigger is read only from points that have an
    /// interaction.
    /// </summary>
    private static bool IsExit(Harness game, Entity point) =>
        point.Has<InteractionProvider>() && point.Trigger.Tag == game.Data.StaticData.LevelCompleteTriggerTag;

    /// <summary>
    /// A screen under an inactive parent counts as down, since the whole hierarchy is looked at.
    /// </summary>
    private static Rule UpOnlyIf(Harness game, SceneObject screen, Func<bool> isInPlace) =>
        new(() => !screen.ActiveInHierarchy || isInPlace(), () => $"\"{screen}\" is left over in {game.State}.", Moment);
}
