using Nightjar.Content;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>
/// Photographs the hints where a newcomer needs them: beside the key, after it, in the booth, and round a wall; and the cards of the
/// knife, with a guard ahead of the player and with one coming at him.
/// </summary>
internal static class TutorialTour
{
    private const double SecondsToRead = 2;

    public static void Shoot(Photographer photographer)
    {
        using (var marketDay = Harness.Start((0, 0), photographer.NewEngine()))
        {
            marketDay.Walk((2.6, 4.2), (0.2, 16.5));
            photographer.Take(marketDay.Wait(SecondsToRead).Engine, "hint-key-ahead");
            marketDay.Walk((0.2, 19.5));
            photographer.Take(marketDay.Wait(SecondsToRead).Engine, "hint-case-behind");
        }

        using (var narrowLane = Harness.Start((0, 1), photographer.NewEngine()))
        {
            narrowLane.Walk((2.4, 2), (2.4, 7.8), (3.2, 9)).WaitForGuard(0, near: (-0.7, 13), heading: 180);
            photographer.Take(narrowLane.Engine, "hint-guard-coming-by");
            narrowLane.WaitForGuard(0, near: (0, 8), heading: 180).Unhide();
            photographer.Take(narrowLane.Wait(SecondsToRead).Engine, "hint-exit-round-the-wall");
        }

        using var gardenGate = Harness.Start((0, 2), photographer.NewEngine());
        photographer.Take(gardenGate.Wait(SecondsToRead).Engine, "hint-back-turned");
        gardenGate.Knife(guard: 0).Walk((0, 12)).WaitForGuard(1, near: (0, 21.5));
        photographer.Take(gardenGate.Engine, "hint-guard-across-the-way");
        gardenGate.Walk((3.2, 17.8)).WaitForGuard(1, near: (4, 21.5), heading: 270);
        photographer.Take(gardenGate.Engine, "hint-guard-coming-at-the-bush");
        gardenGate.WaitForGuard(1, near: (4, 21.5), heading: 90).Walk((0, 25), (0, 31), (-2.6, 43.5));
        photographer.Take(gardenGate.Engine, "hint-guard-at-the-last-gate");
    }
}
