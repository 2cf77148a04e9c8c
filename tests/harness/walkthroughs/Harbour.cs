/*
 * Plays the five levels of one pack by script: each entry of the array is a chain of harness calls
 * that walk, wait for guards and cameras, and attack. Win finds the array through ByPack, picks
 * the entry by the level's index, runs it and then waits up to 10 seconds for the win. The chains
 * do not ask whether the level was won, so the last step of each must be the one that brings the
 * win about.
 */
namespace Nightjar.Testing;

public static partial class Walkthroughs
{
    /// <summary>
    /// Entries go by position, so swapping two plays the wrong route in both levels; the lambda's
    /// parameter name has no say in it. In customs, camera 1 is awaited at heading 187 and then at
    /// 265 before the walk goes on: a single heading could be met on a sweep either way, while two
    /// in a row also settle which way the camera is turning.
    /// </summary>
    private static Action<Harness>[] Harbour =>
    [
        fishMarket => fishMarket
            .Walk((6.6, 4.6))
            .WaitForGuard(1, near: (6.5, 12), heading: 0)
            .Knife(guard: 1)
            .Walk((3, 16.5), (-1.6, 17), (0, 18), (0, 22.3))
            .WaitForGuard(3, near: (-2.5, 25), heading: 270)
            .Knife(guard: 3)
            .Walk((-1, 34), (-0.5, 37.6))
            .Shoot(target: 0)
            .Shoot(target: 1, inTheHead: true),

        boxYard => boxYard
            .Walk((8.4, 5))
            .WaitForGuard(0, near: (2, 12.2), heading: 270)
            .Walk((8.4, 11), (3.8, 15.5))
            .Walk((3.8, 18), (7.6, 21.6))
            .WaitForGuard(1, near: (4, 24), heading: 180)
            .Walk((5, 30), (1, 31.5))
            .Knife(guard: 2)
            .Walk((-6.5, 32.8), (-6.5, 34))
            .Walk((0, 41))
            .ShootBarrel(0),

        marina => marina
            .Walk((0, 6))
            .WaitForGuard(0, near: (3, 13.5), heading: 90)
            .Walk((0, 13))
            .Knife(guard: 0)
            .Walk((8.5, 13.5))
            .WaitForCamera(0, heading: 125)
            .Walk((8.2, 19), (8.2, 24))
            .WaitForGuard(4, near: (2, 30.5), heading: 270)
            .Walk((8.2, 30.5), (8.5, 32.6), (8.5, 34))
            .WaitForGuard(3, near: (3.6, 39), heading: 0)
            .Unhide()
            .Walk((0, 31), (0, 35), (2, 39), (2, 43), (0, 46)),

        customs => customs
            .Walk((-5.6, 6.4))
            .WaitForGuard(0, near: (-8.2, 13), heading: 0)
            .Walk((-8.2, 8))
            .Knife(guard: 0)
            .Walk((-4.8, 18.8))
            .WaitForGuard(1, near: (0, 21.5), heading: 0)
            .Knife(guard: 1)
            .Walk((1, 21), (3.2, 18.4))
            .WaitForCamera(1, heading: 187)
            .WaitForCamera(1, heading: 265)
            .Walk((3.2, 20.4), (6.4, 20.4), (3, 20.4), (1.5, 20.4))
            .Walk((0.5, 23))
            .WaitForGuard(3, near: (4.6, 34), heading: 0)
            .Walk((2, 26), (7.6, 28))
            .WaitForGuard(2, near: (4.6, 33), heading: 0)
            .Knife(guard: 2)
            .Walk((4.6, 36), (0, 40), (0, 42.8))
            .Shoot(target: 0, inTheHead: true)
            .Shoot(target: 1),

        lighthouseMole => lighthouseMole
            .WaitForGuard(1, near: (2.9, 12), heading: 0)
            .Walk((1.8, 8), (1.6, 11.5), (0, 13))
            .WaitForGuard(0, near: (-2.9, 12), heading: 180)
            .Walk((-1.7, 15), (-1.7, 20), (0, 22))
            .WaitForGuard(1, near: (2.9, 20), heading: 180)
            .Walk((2, 24), (3, 29), (6.2, 32))
            .WaitForCamera(1, heading: 195)
            .Walk((5.6, 40), (5.6, 41))
            .WaitForGuard(3, near: (3.6, 50), heading: 240)
            .Walk((6.4, 45), (6, 51.5), (3, 52.2), (0, 52.2))
            .Shoot(target: 0, inTheHead: true)
            .ShootBarrel(0),
    ];
}
