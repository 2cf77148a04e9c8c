/*
 * Repeats launches until the record shows enough game time, each with a new engine and harness on
 * the same data directory. A launch writes the remote configuration, checks the money kept from
 * the last quit, plays or quits during loading, and then picks how much later the next one starts.
 * The choices come from one seeded stream, so adding, removing or reordering a draw changes the
 * rest of the run for a given seed. Any failure leaves Play as a SoakException with the seed and
 * the last steps.
 */
using Nightjar.Content;
using Nightjar.Publisher;

namespace Nightjar.Testing;

/// <summary>
/// Plays the whole game carelessly, launch after launch on one data directory, while a <see cref="Watchdog"/> looks at every frame.
/// The same seed and length give the same run.
/// </summary>
public sealed class Soak(long seed, string dataDirectory)
{
    private const float ShareOfNewPlayers = 0.25f;
    private const float ShareOfQuitsWhileLoading = 0.1f;
    private const float ShareOfRemoteChanges = 0.3f;
    private const int LongestLoadingFrames = 120;
    /// <summary>
    /// Repeated entries raise the odds, and the negative one sets the clock back between launches.
    /// </summary>
    private static readonly double[] HoursAway = [0, 0, 0.5, 7, 25, 25, 24 * 9, -2];

    private readonly RandomStream _random = new(seed);
    private DateTimeOffset? _now;
    private double? _moneyAtQuit;

    public SoakRecord Record { get; } = new();

    /// <exception cref="SoakException">The game went wrong. The message has the seed and the last things done.</exception>
    public SoakRecord Play(TimeSpan gameTime)
    {
        try
        {
            while (Record.Played < gameTime)
                PlayOneLaunch(gameTime);
            return Record;
        }
        catch (Exception failure)
        {
            // These two explain themselves by their message; anything else is given with its type
            // and stack trace.
            var what = failure is SoakException or LoggedErrorException ? failure.Message : failure.ToString();
            throw new SoakException($"Seed {seed} failed after {Record.Played:c}. {what}{Environment.NewLine}{Record.LastSteps}", failure);
        }
    }

    private void PlayOneLaunch(TimeSpan gameTime)
    {
        WriteRemoteConfiguration();
        // Only the first launch may be given a level; later ones go on from what the data
        // directory holds.
        var firstLevel = _now == null ? ChooseFirstLevel() : null;
        var engine = new HeadlessEngine(_random.Range(0, int.MaxValue), dataDirectory, _now);
        using var game = Harness.Launch(firstLevel, engine);
        Record.Note("launch");

        // The harness starts a given level with the daily reward put off for ever.
        if (firstLevel != null)
            game.Data.PlayerData.DailyRewardTimeKey = "";
        CheckSavedMoney(game.Data.PlayerData.Money);

        if (_random.Chance(ShareOfQuitsWhileLoading))
            engine.Step(_random.Range(0, LongestLoadingFrames));
        else
            PlayLoadedGame(game.WaitUntil(() => game.HasLoaded), gameTime);

        game.Quit();
        // Read after quitting, so it includes whatever the quit itself still changed.
        _moneyAtQuit = game.Data.PlayerData.Money;
        _now = engine.Clock.GetUtcNow().AddHours(_random.Pick(HoursAway));
    }

    private void PlayLoadedGame(Harness game, TimeSpan gameTime)
    {
        var watchdog = new Watchdog([.. GameRules.Of(game), new Ledger(game, Record).Rule]);
        // Subscribed before the player's own handler, which may throw to break off an act; the
        // frame has been counted and checked by then.
        game.Engine.Stepped += () =>
        {
            Record.CountFrame();
            watchdog.Check();
        };
        new CarelessPlayer(game, _random, Record).PlayUntil(gameTime);
    }

    private (int Pack, int Index)? ChooseFirstLevel()
    {
        // The pack is drawn even when the player turns out to be new and gets no level.
        var pack = _random.Range(0, Campaign.Packs.Count);
        return _random.Chance(ShareOfNewPlayers) ? null : (pack, _random.Range(0, Campaign.Packs[pack].Levels.Count));
    }

    private void WriteRemoteConfiguration()
    {
        var document = _random.Chance(ShareOfRemoteChanges) ? """{"magic_reward":777,"force_redirect_player_to_store":true}""" : "{}";
        File.WriteAllText(Path.Combine(dataDirectory, "remote.json"), document);
        File.WriteAllText(Path.Combine(dataDirectory, ServicesConfig.FileName), """{"remoteConfig":"remote.json","adRevenue":0.015}""");
    }

    private void CheckSavedMoney(double loaded)
    {
        // Nothing is compared on the first launch, when no earlier quit has set the amount.
        if (_moneyAtQuit is { } saved && saved != loaded)
            throw new SoakException($"The player quit with {saved} and came back to {loaded}.");
    }
}
