/*
 * A physics-driven car follows a generated road of curved segments for 1920 frames, on a closed
 * road, an open looping one and an open one that ends. NewRoad builds the road from fixed flags
 * and bends, and the test counts how often the car enters a small circle on the first segment.
 * Those passes, the end events and the final distance from the last flag together tell lapping
 * from stopping.
 */
namespace Nightjar.Game.Tests;

public sealed class RoadTests
{
    private static readonly Vector3[] Flags = [new(0, 0, 0), new(0, 0, 8), new(8, 0, 8)];
    /// <summary>
    /// Each bend is the control point of a quadratic curve between two flags. Half-way along the
    /// first this gives 0.25 * (0, 0, 0) + 0.5 * (-3, 0, 4) + 0.25 * (0, 0, 8) = (-1.5, 0, 4).
    /// </summary>
    private static readonly Vector3[] Bends = [new(-3, 0, 4), new(4, 0, 11), new(8, 0, 0)];

    [Theory]
    [InlineData(true, false, 90, 0)]
    [InlineData(false, true, 61, 3)]
    [InlineData(false, false, 61, 1)]
    public void A_follower_laps_a_closed_road_and_loops_or_stops_on_an_open_one(bool isClosed, bool isLoop, int waypoints, int ends)
    {
        using var engine = new HeadlessEngine();
        var road = NewRoad(isClosed);
        var (car, endEvents, passes, wasNear) = (new SceneObject("Car"), 0, 0, false);
        car.Add(new SphereCollider());
        car.Add(new Rigidbody { UseGravity = false });
        car.Add(new PathFollower { path = road, isLoop = isLoop, endEvent = () => endEvents++ });

        // Half-way along the first segment, where the road heads along +Z.
        var apex = new Vector3(-1.5f, 0, 4);
        for (var frame = 0; frame < 32 * 60; frame++)
        {
            engine.Step();
            var isNear = Vector3.Distance(car.Transform.Position, apex) < 0.2f;
            // Only the frame of entry counts, otherwise one slow pass through the circle would be
            // counted many times.
            if (isNear && !wasNear)
            {
                passes++;
                Assert.InRange(Vector3.Angle(car.Transform.Forward, Vector3.Forward), 0, 15);
                Assert.Equal(2f, car.Get<Rigidbody>().Velocity.Length(), tolerance: 0.05f);
            }

            wasNear = isNear;
        }

        // Three closed segments give 3 * 30 = 90 waypoints; two open ones give 2 * 30 plus the end
        // point, 61.
        Assert.Equal((waypoints, ends), (road.PathList.Count, endEvents));
        Assert.Equal(isClosed || isLoop, passes > 1);
        // A car still under way must not be near the last flag in the final frame, so this depends
        // on the number of frames above.
        Assert.Equal(isClosed || isLoop, Vector3.Distance(car.Transform.Position, Flags[^1]) > 0.25f);
        Assert.DoesNotContain(road.PathList, waypoint => waypoint.Get<MeshRenderer>().Enabled || waypoint.Transform.Parent != road.Roads);
    }

    private static PathGenerator NewRoad(bool isClosed)
    {
        var root = new SceneObject("Roads");
        return root.Add(new PathGenerator
        {
            Guide = new Template("Guide", guide => guide.Add(new MeshRenderer())),
            FlagList = [.. Flags.Select(flag => root.AddChild("Flag", flag))],
            AngleList = [.. Bends.Select(bend => root.AddChild("Bend", bend))],
            isClosed = isClosed,
        });
    }
}
