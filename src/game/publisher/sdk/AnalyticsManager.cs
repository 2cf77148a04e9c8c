/*
 * Initializes the providers one after another in list order, then keeps the game's genre from the
 * settings.
 */
namespace Pelzar.Internal.Analytics;

/// <summary>Starts the SDK's analytics providers, in order.</summary>
public static class AnalyticsManager
{
    private static readonly List<IAnalyticsProvider> _analyticsProviders =
        [new AdjustAnalyticsProvider(), new GameAnalyticsProvider(), new FacebookAnalyticsProvider()];

    private static readonly PerRuntime<GameGenre> Genre = new(() => default);

    public static GameGenre GameGenre => Genre.Value;

    public static void Initialize(PelzarSettings settings)
    {
        foreach (var provider in _analyticsProviders)
            provider.Initialize();
        // GameGenre returns the default value until this point, so a provider cannot rely on it in
        // its Initialize.
        Genre.Value = settings.gameGenre;
    }
}
