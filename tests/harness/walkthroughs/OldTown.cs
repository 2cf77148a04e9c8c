/*
 * Holds the scripted routes that win one pack's five levels, as an array of functions over the
 * harness. Win calls the one at the current level's index and then waits for the win. Each route
 * is a single chain, so its steps run strictly in the order written.
 */
namespace Nightjar.Testing;

public static partial class Walkthroughs
{
    /// <summary>
    /// A property, so it has its value whenever ByPack's initialiser reads it; a static field in
    /// this part of the class would have no guaranteed order of initialisation against ByPack.
    /// </summary>
    private static Action<Harness>[] OldTown =>
    [
        marketDay => marketDay
            .Walk((2.6, 4.2), (0.2, 19.5), (3.6, 1.6))
            .Shoot(target: 0),

        narrowLane => narrowLane
            .Walk((2.4, 2), (2.4, 7.8), (3.2, 9))
            .WaitForGuard(0, near: (0, 8), heading: 180)
            .Unhide()
            .Walk((1, 11.5), (0.8, 27), (4.2, 36.5), (4.2, 49)),

        gardenGate => gardenGate
            .Knife(guard: 0)
            .Walk((0.4, 12), (3.2, 17.8))
            .WaitForGuard(1, near: (4, 21.5), heading: 90)
            .Walk((0, 25), (0, 31), (-1.4, 45.5))
            .Knife(guard: 2)
            .Walk((0, 53)),

        fountainCourt => fountainCourt
            .Walk((0, 4), (2.6, 8))
            .WaitForGuard(0, near: (4.3, 14), heading: 0)
            .Walk((4, 11))
            .Knife(guard: 0)
            .Walk((0, 19.4))
            .WaitForGuard(2, near: (-3, 23.8), heading: 270)
            .Walk((-1, 28))
            .Shoot(target: 0, inTheHead: true)
            .Shoot(target: 1),

        grandHotel => grandHotel
            .Walk((0.5, 6.8))
            .WaitForGuard(0, near: (-2, 11), heading: 270)
            .Walk((6.5, 15.6), (7.6, 20), (7.6, 25))
            .WaitForCamera(0, heading: 200)
            .Walk((5, 28.5), (5, 30))
            .WaitForGuard(1, near: (-2.5, 33.5), heading: 270)
            .Knife(guard: 1)
            .Walk((0, 36))
            .ShootBarrel(0)
            .Shoot(target: 2, inTheHead: true),
    ];
}
