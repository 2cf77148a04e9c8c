/*
 * Scripts a playthrough of each level in one pack as a chain of moves, waits and attacks on the
 * harness. ByPack stores the array under its pack, and Win runs the entry that matches the level
 * just started, then waits for the win. The waits tie a route to the patrols: the next step begins
 * once a guard or camera is at a known place or heading, so a change to a level's layout or
 * patrols means going through its entry again from the first step it touches.
 */
namespace Nightjar.Testing;

public static partial class Walkthroughs
{
    /// <summary>
    /// Convoy shows how waits and walks interlock. Guard 0 goes up its lane at heading 0 and the
    /// player follows: once the guard is near z -8 the player walks to -10, at -1 to -3, and at 5
    /// to 2.6, so each stop is 2 to 2.4 units behind. The route goes on past only when the guard
    /// has turned off to (1, 8.5) at heading 270. In fuelDepot the walk out to (10.8, 11.2) comes
    /// back through (11.2, 4) and (6.3, 2), the points it went out by, between two waits for camera
    /// 1.
    /// </summary>
    private static Action<Harness>[] Outpost =>
    [
        checkpoint => checkpoint
            .Walk((4, -19.5), (6, -16.2))
            .WaitForGuard(1, near: (2, -9.4), heading: 270)
            .Walk((7.7, -13), (6.5, -11.2), (0, -11))
            .Knife(guard: 0)
            .Walk((-1.3, -12.6), (10, -7), (10, 0), (9.6, 14), (7, 16.4))
            .WaitForGuard(2, near: (0.4, 9), heading: 180)
            .Knife(guard: 3)
            .Walk((1.6, 18.6), (-3.6, 18.4))
            .Shoot(target: 0)
            .Shoot(target: 1, inTheHead: true),

        convoy => convoy
            .Walk((1, -19), (3.4, -16.6))
            .WaitForGuard(0, near: (4.4, -8), heading: 0)
            .Walk((4.6, -10))
            .WaitForGuard(0, near: (4.4, -1), heading: 0)
            .Walk((4.8, -3))
            .WaitForGuard(0, near: (4.4, 5), heading: 0)
            .Walk((7.8, 2.6))
            .WaitForGuard(0, near: (1, 8.5), heading: 270)
            .Walk((5.7, 12), (7.9, 14))
            .WaitForGuard(3, near: (1, 17.6), heading: 90)
            .WaitForGuard(3, near: (4.6, 17.6), heading: 270)
            .Knife(guard: 3)
            .Walk((3.4, 13.8), (-7.8, 14.4))
            .WaitForCamera(0, heading: 250)
            .WaitForCamera(0, heading: 200)
            .Walk((-6, 21), (-4.5, 24.5)),

        fuelDepot => fuelDepot
            .Walk((-8.2, -16), (-8.4, -12), (-9.8, -10))
            .WaitForGuard(2, near: (-7.4, -5.2), heading: 90)
            .Knife(guard: 2)
            .Walk((-9.8, -10))
            .WaitForGuard(0, near: (-10.4, 4), heading: 0)
            .Walk((-5.7, -1), (-10, 1))
            .Knife(guard: 0)
            .Walk((-7.6, 11.6), (-5, 10))
            .WaitForGuard(1, near: (0.3, 6), heading: 180)
            .Walk((-3.2, 11), (0.3, 9))
            .Knife(guard: 1)
            .Walk((5.6, -1.2), (6.3, 2), (11.2, 4), (11.2, 6.4))
            .WaitForCamera(1, heading: 120)
            .WaitForCamera(1, heading: 180)
            .Walk((10.8, 11.2), (11.2, 7), (11.2, 4), (6.3, 2), (2.6, 1), (2.6, 7.6))
            .WaitForCamera(1, heading: 220)
            .WaitForCamera(1, heading: 190)
            .Walk((3, 17), (2.6, 18.8))
            .ShootBarrel(0)
            .Shoot(target: 2),

        sawmill => sawmill
            .Walk((-6, -19.5), (-8.4, -15.6))
            .WaitForGuard(1, near: (-3.6, -6.2), heading: 160)
            .WaitForGuard(1, near: (-3.6, -6.2), heading: 250)
            .Walk((-4, -12.5), (-0.5, -8), (0.4, -5))
            .Walk((-6.4, -2))
            .WaitForGuard(3, near: (-2, 1.6), heading: 90)
            .Walk((-8, 2.5), (-8, 4))
            .Walk((-7.6, 6.8))
            .WaitForGuard(5, near: (-6, 18.6), heading: 270)
            .WaitForCamera(0, heading: 90)
            .WaitForCamera(0, heading: 184)
            .Walk((-7.6, 11), (-7.6, 18), (-5.4, 20.6), (-5.4, 22.6))
            .WaitForGuard(5, near: (-2.6, 18.6), heading: 90)
            .Unhide()
            .Walk((0, 20.4), (0, 21.5))
            .Walk((0, 24.2))
            .Shoot(target: 0, inTheHead: true)
            .Shoot(target: 1),

        getaway => getaway
            .Walk((-6, -16.8))
            .WaitForGuard(0, near: (0, -13), heading: 90)
            .Walk((-8.4, -10), (-9.8, -6.8))
            .WaitForGuard(1, near: (-9.6, 1), heading: 0)
            .Walk((-9.6, -2))
            .Knife(guard: 1)
            .Walk((-9.6, 4), (-9.8, -6.8))
            .WaitForGuard(2, near: (2, 1), heading: 0)
            .Walk((2, -2))
            .Knife(guard: 2)
            .Walk((11.2, 8))
            .Walk((11.5, 12.5))
            .Knife(guard: 3)
            .Walk((9.6, 19.6))
            .WaitForGuard(4, near: (-1, 14), heading: 270)
            .WaitForCamera(1, heading: 185)
            .Walk((0, 19.6))
            .Shoot(target: 0, inTheHead: true)
            .ShootBarrel(0)
            .Shoot(target: 1),
    ];
}
