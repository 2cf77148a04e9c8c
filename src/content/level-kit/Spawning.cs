namespace Nightjar.Content;

/// <summary>Spawn points and the paths that their characters follow.</summary>
public static class Spawning
{
    /// <summary>The members of a crowd start on different waypoints, so its path is cut into lengths of at most this.</summary>
    private const float CrowdSpacing = 4f;

    private const float TrafficSpacing = 9f;

    extension(Level level)
    {
        public void SpawnPoint(SpawnPointDataProvider data, Spot at, float facing, float? height = null) =>
            level.Piece($"{data.Prefab.Name} spawn", at, facing, height: height, build: point =>
            {
                point.MakeEntity().Add(new SpawnPointMonoProvider { Value = new() { Value = point.Transform } });
                point.Add(new SpawnPointDataMonoProvider { Value = data });
            });

        /// <summary>Spawns a character at the start of a round that it then walks for ever.</summary>
        public void SpawnOnRound(SpawnPointDataProvider data, Spot[] round, float? height = null)
        {
            level.Path(data.Id, round, isLoop: true, height);
            level.SpawnPoint(data, round[0], round[0].HeadingTo(round[1]), height);
        }

        /// <summary>Passers-by who walk a round, spread along it.</summary>
        public void Crowd(Spot[] round, int count) =>
            level.Stream([Passers.Pedestrian], Subdivide([.. round, round[0]], CrowdSpacing)[..^1], count, isLoop: true);

        /// <summary>Cars that drive a way and jump back to its start, so both ends should be out of sight.</summary>
        public void Traffic(Spot[] way, int count, float? height = null, IEnumerable<Template>? vehicles = null) =>
            level.Stream([.. vehicles ?? Passers.Traffic], Subdivide(way, TrafficSpacing), count, isLoop: false, height);

        private void Stream(List<Template> templates, Spot[] way, int count, bool isLoop, float? height = null)
        {
            var id = level.NewId();
            level.Path(id, way, isLoop, height);
            level.Piece("Crowd spawn", way[0], turn: 0f, height: height, build: point =>
            {
                point.MakeEntity().Add(new SpawnPointMonoProvider { Value = new() { Value = point.Transform } });
                point.Add(new MultiSpawnPointDataMonoProvider { Value = new() { Id = id, StartNumber = count, Prefabs = templates } });
            });
        }

        private void Path(int id, Spot[] spots, bool isLoop, float? height)
        {
            var points = Array.ConvertAll(spots, spot => level.Locate(spot, height));
            level.Piece(root =>
            {
                var path = root.AddChild($"Path {id}").MakeEntity();
                var waypoints = points.Select(point => path.AddChild("Waypoint", point).Transform).ToList();
                path.Add(new PathMonoProvider { Value = new() { Id = id, Value = waypoints, IsLoop = isLoop } });
            });
        }
    }

    private static Spot[] Subdivide(Spot[] way, float spacing) =>
    [
        .. way.Zip(way.Skip(1)).SelectMany(leg =>
        {
            var parts = (int)MathF.Ceiling(leg.First.DistanceTo(leg.Second) / spacing);
            return Enumerable.Range(0, parts).Select(part => Spot.Lerp(leg.First, leg.Second, (float)part / parts));
        }),
        way[^1],
    ];
}
