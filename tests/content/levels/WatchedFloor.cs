namespace Nightjar.Content.Tests;

/// <summary>
/// How much of a level's floor lies in some guard's or camera's view at an average moment: what a player reads as how many watchers
/// there are, how far they see, and how little the cover hides.
/// </summary>
internal sealed class WatchedFloor(Harness game)
{
    /// <summary>The side of the square of floor that each sampled place stands for.</summary>
    private const float Cell = 0.6f;

    /// <summary>Watches from now on, sampling every so often, and gives the watched and the whole floor in square metres.</summary>
    public (double Watched, double Floor) Measure(double seconds, double every)
    {
        var floor = Places();
        var (seen, samples) = (0L, 0);
        for (var watched = 0.0; watched < seconds; watched += every, samples++, game.Wait(every))
            seen += floor.Count(IsWatched);

        const double CellArea = Cell * Cell;
        return ((double)seen / samples * CellArea, floor.Count * CellArea);
    }

    /// <summary>One place in each cell of every floor that the player can walk, however many ladders lead to it.</summary>
    private List<Vector3> Places()
    {
        var landings = game.All<ClimbUpProvider>().Select(ladder => ladder.Get<ClimbUpProvider>().EndPoint.Position);
        return [.. landings.Prepend(game.Player.Position)
            .SelectMany(start => new Footing(start).Places)
            .DistinctBy(place => (MathF.Round(place.X / Cell), MathF.Round(place.Y), MathF.Round(place.Z / Cell)))];
    }

    /// <summary>As a view's search sees the player standing there: within reach of his body, inside the cone, nothing in between.</summary>
    private bool IsWatched(Vector3 place) => game.All<FieldOfViewProvider>().Exists(watcher =>
    {
        ref var view = ref watcher.Get<FieldOfViewProvider>();
        var eye = view.FieldOfViewGo.Transform;
        var toPlace = place - eye.Position;
        return !watcher.Has<DisableMarker>()
            && toPlace.Length() < view.ViewRadius + Actor.Radius
            && Vector3.Angle(eye.Forward, toPlace) < view.ViewAngle * 0.5f
            && !Physics.Raycast(new Ray(eye.Position, toPlace), out _, toPlace.Length(), view.ObstacleMask);
    });
}
