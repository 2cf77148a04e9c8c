using System.Diagnostics;
using System.Globalization;
using Lumbra;
using Nightjar.Content;
using Nightjar.Desktop;
using Nightjar.Testing;

namespace Nightjar.Tools;

/// <summary>
/// Streams the hills and a land sixteen times their size along the same flight, and compares what the two cost. Streaming is meant to
/// cost what the view holds, not what the land does.
/// </summary>
internal static class TerrainBench
{
    /// <summary>The large land is this many times as wide and as deep as the hills.</summary>
    private const int Widths = 4;

    private const int Loads = 5;

    /// <summary>
    /// Each land is flown this many times, in turn with the other, as it is loaded: this machine's speed wanders over minutes, and a
    /// frame of one land is then set against frames of the other from the same minutes.
    /// </summary>
    private const int Flights = 2;

    private const double FlightSeconds = 60;

    /// <summary>A loop round the middle of the hills, which lies in the middle of the large land too.</summary>
    private const float LoopRadius = 140;

    private const float LoopSeconds = 60;
    private const float HeightAboveGround = 28;

    /// <summary>The camera swings from side to side and back in this time, so that grass keeps coming into view and leaving it.</summary>
    private const float SwingSeconds = 3;

    private const float SwingDegrees = 70;
    private const float PitchDegrees = -18;

    public static IEnumerable<Reading> Run()
    {
        var folder = BakedLargeLand();
        using var renderer = new OffscreenRenderer();
        var lands = new[] { new Land(HillFiles.TerrainName, Files: null), new Land(HillFiles.NameOf(Widths), ReadFolder(folder)) };

        // The first load of a process compiles the code and the renderer's programs, so it is not counted.
        Load(renderer, lands[0]).Dispose();
        var loads = lands.ToDictionary(land => land, _ => new List<double>());
        for (var round = 0; round < Loads; round++)
        {
            foreach (var land in lands)
            {
                using var timed = Load(renderer, land);
                loads[land].Add(timed.Milliseconds);
            }
        }

        var flights = lands.ToDictionary(land => land, _ => new List<Flight>());
        for (var round = 0; round < Flights; round++)
        {
            foreach (var land in lands)
                flights[land].Add(Fly(renderer, land));
        }

        var (hills, large) = (Flight.Of(flights[lands[0]]), Flight.Of(flights[lands[1]]));
        var (hillsLoad, largeLoad) = (Reading.Median(loads[lands[0]]), Reading.Median(loads[lands[1]]));

        yield return new Reading("terrain_load_growth", largeLoad / hillsLoad, Limit: 1.5, $"{hillsLoad:0.#} ms, then {largeLoad:0.#} ms");
        yield return new Reading(
            "terrain_memory_growth", large.Bytes.Total / (double)hills.Bytes.Total, Limit: 1.5, $"{hills.Bytes}, then {large.Bytes}");
        yield return new Reading("max_grass_jobs", large.MostJobs, Limit: 4, $"over the large land; {hills.MostJobs} over the hills");
        yield return new Reading(
            "terrain_frame_growth", large.MedianFrame / hills.MedianFrame, Limit: 1.2,
            $"median {hills.MedianFrame:0.##} ms, then {large.MedianFrame:0.##} ms; slowest {hills.SlowestFrame:0.#}, then {large.SlowestFrame:0.#}");
    }

    /// <summary>The large land comes from the cache that <c>tools bake-terrain --widths 4</c> fills, and is baked there if missing.</summary>
    private static string BakedLargeLand()
    {
        var folder = BakeTerrainCommand.DefaultFolder(HillTerrain.ShippedSeed, Widths);
        if (!File.Exists(Path.Combine(folder, HillFiles.HeaderOf(HillFiles.NameOf(Widths)).Path + ".json")))
            BakeTerrainCommand.Bake(HillTerrain.ShippedSeed, Widths, folder);
        return folder;
    }

    /// <summary>
    /// Every file, by its resource path, read before anything is timed. Each load then finds it in memory as it finds the hills' embedded
    /// files, through a stream that shows its bytes, so that neither land waits for a disk.
    /// </summary>
    private static Dictionary<string, byte[]> ReadFolder(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).ToDictionary(
            file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'), File.ReadAllBytes);

    /// <summary>Times the land from its loader's start to the end of the first frame drawn.</summary>
    private static Stage Load(OffscreenRenderer renderer, Land land)
    {
        var stage = new Stage(renderer, land);
        stage.Place(seconds: 0);
        var began = Stopwatch.GetTimestamp();
        var landscape = HillLandscape.AddTo(new SceneObject("Level"), Vector3.Zero, land.Name);
        stage.Engine.Step();
        renderer.Draw();
        stage.Milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;

        if (landscape.Loader is not { CullCount: > 0 })
            throw new InvalidOperationException($"{land.Name} did not load: {string.Join("; ", stage.Engine.Log.Errors)}");
        stage.Landscape = landscape;
        return stage;
    }

    /// <summary>A minute's flight round the loop, every frame gone through as if drawn.</summary>
    private static Flight Fly(OffscreenRenderer renderer, Land land)
    {
        using var stage = Load(renderer, land);
        var (frames, mostJobs) = (new List<double>(), 0);
        var frameCount = (int)(FlightSeconds / stage.Engine.FrameSeconds);
        for (var frame = 1; frame <= frameCount; frame++)
        {
            stage.Place(frame * stage.Engine.FrameSeconds);
            var began = Stopwatch.GetTimestamp();
            stage.Engine.Step();
            renderer.Rehearse();
            frames.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
            mostJobs = Math.Max(mostJobs, LbDetailRenderer.JobsInFlight);
        }

        return new Flight(frames, mostJobs, Footprint.Of(stage.Landscape!));
    }

    private sealed record Land(string Name, Dictionary<string, byte[]>? Files);

    /// <param name="Frames">The time of each frame, in milliseconds.</param>
    /// <param name="Bytes">What the land held at the end.</param>
    private sealed record Flight(List<double> Frames, int MostJobs, Footprint Bytes)
    {
        public double MedianFrame => Reading.Median(Frames);
        public double SlowestFrame => Frames.Max();

        /// <summary>The frames of all of them, and what the last held. Each flight starts from a land just loaded, and so ends as full.</summary>
        public static Flight Of(List<Flight> flights) =>
            new([.. flights.SelectMany(flight => flight.Frames)], flights.Max(flight => flight.MostJobs), flights[^1].Bytes);
    }

    /// <summary>What the terrain holds: its parsed meshes, its open packs, its grass, and its baked textures.</summary>
    private sealed record Footprint(long Meshes, long Packs, long Grass, long Textures)
    {
        public long Total => Meshes + Packs + Grass + Textures;

        public static Footprint Of(HillLandscape landscape)
        {
            var (loader, baker) = (landscape.Loader!, landscape.Baker!);
            return new(loader.Meshes!.MeshBytes, loader.Meshes.PackBytes, loader.Grass!.HeldBytes, baker.HeldBytes);
        }

        public override string ToString() =>
            FormattableString.Invariant(
                $"{Mb(Total)} MB ({Mb(Meshes)} meshes, {Mb(Packs)} packs, {Mb(Grass)} grass, {Mb(Textures)} textures)");

        private static string Mb(long bytes) => (bytes / Reading.BytesPerMegabyte).ToString("0.#", CultureInfo.InvariantCulture);
    }

    /// <summary>An engine with a camera on the loop, and the land's files among its resources.</summary>
    private sealed class Stage : IDisposable
    {
        private readonly Transform _camera;

        public Stage(OffscreenRenderer renderer, Land land)
        {
            Engine = new HeadlessEngine(configure: renderer.Attach);
            foreach (var (path, bytes) in land.Files ?? [])
                Resources.Register(path, () => new MemoryStream(bytes, 0, bytes.Length, writable: false, publiclyVisible: true));
            _camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 60 }).Transform;
        }

        public HeadlessEngine Engine { get; }
        public HillLandscape? Landscape { get; set; }
        public double Milliseconds { get; set; }

        public void Place(double seconds)
        {
            var turn = (float)(seconds / LoopSeconds) * MathF.Tau;
            var ground = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * LoopRadius;
            var heading = MathF.Atan2(-MathF.Sin(turn), MathF.Cos(turn)) * Scalar.RadToDeg;
            var swing = SwingDegrees * MathF.Sin((float)(seconds / SwingSeconds) * MathF.Tau);
            _camera.Position = ground.AtHeight(HillTerrain.Shipped.SampleHeight(ground) + HeightAboveGround);
            _camera.EulerAngles = new Vector3(-PitchDegrees, heading + swing, 0);
        }

        public void Dispose() => Engine.Dispose();
    }
}
