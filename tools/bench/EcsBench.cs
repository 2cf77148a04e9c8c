using System.Diagnostics;

namespace Nightjar.Tools;

/// <summary>A pass over a filter of two components, against the same sums over two plain arrays.</summary>
internal static class EcsBench
{
    private const int Entities = 100_000;
    private const int Rounds = 3000;
    private const float Seconds = 1f / 60;

    /// <summary>The two take turns and the best round of each counts, which leaves out warming up and other users of the machine.</summary>
    public static double Ratio()
    {
        var (places, speeds) = (new Place[Entities], new Speed[Entities]);
        var world = new World();
        for (var i = 0; i < Entities; i++)
        {
            var entity = world.NewEntity();
            entity.Add<Place>();
            entity.Get<Speed>() = speeds[i] = new Speed(new Vector3(i));
        }

        var filter = world.GetFilter<Filter<Place, Speed>>();
        var (bestFilter, bestArrays) = (TimeSpan.MaxValue, TimeSpan.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            bestFilter = Faster(bestFilter, () => Move(filter));
            bestArrays = Faster(bestArrays, () => Move(places, speeds));
        }

        return bestFilter / bestArrays;
    }

    private static TimeSpan Faster(TimeSpan best, Action pass)
    {
        var began = Stopwatch.GetTimestamp();
        pass();
        var taken = Stopwatch.GetElapsedTime(began);
        return taken < best ? taken : best;
    }

    private static void Move(Filter<Place, Speed> filter)
    {
        foreach (var row in filter.Rows)
            row.First.Value += row.Second.Value * Seconds;
    }

    private static void Move(Place[] places, Speed[] speeds)
    {
        for (var i = 0; i < places.Length; i++)
            places[i].Value += speeds[i].Value * Seconds;
    }

    private record struct Place(Vector3 Value);

    private record struct Speed(Vector3 Value);
}
