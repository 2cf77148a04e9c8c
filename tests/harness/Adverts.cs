using Nightjar.Content;
using Nightjar.Publisher;

namespace Nightjar.Testing;

/// <summary>Sits through the full-screen adverts, or not, as a player would: by pointer.</summary>
public static class Adverts
{
    private const double LongestAdvertSeconds = 6;

    /// <summary>Set its <see cref="LocalAdMediation.Faults"/> to make adverts fail.</summary>
    public static LocalAdMediation Mediation => (LocalAdMediation)PublisherServices.Current.Ads;

    private static FullScreenAdvertView View => Scene.Current.Find<FullScreenAdvertView>()!;

    /// <summary>Waits for an advert to open and run its length, then leaves it; a rewarded one pays.</summary>
    public static HeadlessEngine WatchAdvert(this HeadlessEngine engine) => engine.Leave(View.DoneButton);

    /// <summary>Closes an advert as soon as it lets itself be closed; a rewarded one pays nothing.</summary>
    public static HeadlessEngine CloseAdvert(this HeadlessEngine engine) => engine.Leave(View.CloseButton);

    /// <summary>For after a click that may or may not have brought up an interstitial.</summary>
    public static HeadlessEngine CloseAdvertIfAny(this HeadlessEngine engine)
    {
        engine.Step(2);
        return Mediation.Showing == null ? engine : engine.CloseAdvert();
    }

    /// <summary>The last frames are those in which the game hears that the advert is over, and acts on it.</summary>
    private static HeadlessEngine Leave(this HeadlessEngine engine, ActionButton way) => engine.Click(way, LongestAdvertSeconds).Step(2);
}
