/*
 * Supplies the moves that win the levels of one pack, one function for each level, to be run on a
 * harness whose level has just started. Win selects the function by level index, so its positions
 * belong to that level's map and count on the player being at the start. Guards, cameras and
 * targets are given by number, counted from 0; reordering them in a level breaks its route without
 * a compile error.
 */
namespace Nightjar.Testing;

public static partial class Walkthroughs
{
    /// <summary>
    /// Waits in a row on one guard or camera follow it through a turn. In lastFlight guard 4 is
    /// awaited twice near (4.6, 38.4), at heading 295 and then at 195, and the player crosses only
    /// after it has swung round. Some walks go out and return: lastFlight leaves (-22.2, 18.8) for
    /// (-20.4, 24.2) and comes back by the same points, and highStreet goes from (-18.6, 20) to
    /// (-18.6, 27) and back. Cutting out such a detour changes where the player is while the
    /// patrols move on.
    /// </summary>
    private static Action<Harness>[] Rooftops =>
    [
        washingDay => washingDay
            .Walk((-3.8, 5.4))
            .WaitForGuard(0, near: (2.5, 9.2), heading: 90)
            .Walk((-1.9, 7.5), (2.5, 12), (5.5, 17.5), (4, 19.8))
            .Knife(guard: 3)
            .Walk((-5.4, 20.6), (2.8, 21))
            .WaitForGuard(2, near: (3.6, 33), heading: 0)
            .Walk((4, 27.8), (-6.4, 32.5))
            .Shoot(target: 0),

        highStreet => highStreet
            .Walk((-17, 6))
            .WaitForGuard(0, near: (-13.8, 12), heading: 0)
            .Walk((-13.8, 9))
            .Knife(guard: 0)
            .Walk((-17.6, 11), (-18.6, 20))
            .WaitForCamera(0, heading: 130)
            .Walk((-18.6, 27), (-18.6, 20))
            .WaitForGuard(1, near: (-9, 23.2), heading: 90)
            .Walk((-13, 23.2))
            .Knife(guard: 1)
            .Walk((-3.6, 26), (5, 27.6))
            .Knife(guard: 2)
            .Walk((0.6, 32.4))
            .ShootBarrel(0),

        closedCircuit => closedCircuit
            .Walk((0, 8))
            .WaitForCamera(0, heading: 130)
            .Walk((-6.4, 11), (-6.4, 17.6))
            .WaitForCamera(1, heading: 170)
            .WaitForCamera(1, heading: 125)
            .Walk((-2.2, 19.2))
            .WaitForCamera(1, heading: 172)
            .Walk((-2.2, 24), (-0.9, 25.5), (-0.6, 28.5))
            .Knife(guard: 0)
            .Walk((-5, 31.6), (-5, 33))
            .Walk((-6.4, 36.8))
            .WaitForGuard(2, near: (-3, 40), heading: 90)
            .Walk((-5, 40))
            .Knife(guard: 2)
            .Walk((0, 38.4), (4.4, 38.4))
            .WaitForCamera(3, heading: 110)
            .WaitForCamera(3, heading: 185)
            .Walk((4.8, 41), (4.8, 44.2)),

        hangingGardens => hangingGardens
            .Walk((-4.2, 6))
            .WaitForGuard(0, near: (-2, 10.4), heading: 90)
            .Walk((-6, 13), (-6, 15))
            .Walk((-5.6, 21.6), (-5, 28))
            .WaitForGuard(4, near: (-5.6, 33), heading: 0)
            .WaitForGuard(2, near: (1.6, 27.8), heading: 190)
            .Walk((-2, 28), (-2, 29))
            .Walk((-3.7, 35.5))
            .WaitForGuard(4, near: (2, 39.4), heading: 90)
            .Walk((3, 41.5), (3, 43))
            .Walk((0, 47))
            .Shoot(target: 0, inTheHead: true)
            .Shoot(target: 1),

        lastFlight => lastFlight
            .Walk((-4.4, 3.2))
            .WaitForGuard(0, near: (0, 8.4), heading: 90)
            .Walk((-4, 10.5), (-4, 12))
            .Walk((-15, 16.5), (-22.2, 18.8))
            .WaitForCamera(0, heading: 150)
            .WaitForCamera(0, heading: 100)
            .Walk((-21.6, 23.4), (-20.4, 24.2), (-21.6, 23.4), (-22.2, 18.8))
            .WaitForGuard(5, near: (-15.6, 21), heading: 0)
            .Walk((6, 19), (17, 20), (20, 22), (20, 25))
            .Knife(guard: 2)
            .Walk((20, 22), (8, 19))
            .WaitForGuard(1, near: (0, 19.6), heading: 270)
            .Walk((3, 19.6))
            .Knife(guard: 1)
            .Walk((-5.6, 24), (-5.2, 37))
            .WaitForGuard(4, near: (4.6, 38.4), heading: 295)
            .WaitForGuard(4, near: (4.6, 38.4), heading: 195)
            .Walk((0, 38.4))
            .ShootBarrel(0)
            .Shoot(target: 2, inTheHead: true),
    ];
}
