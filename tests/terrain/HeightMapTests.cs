/*
 * Checks ground and water heights against values worked out by hand or sampled from the source
 * terrain. Maps and water providers go into static registries, so a test registers them, asks for
 * the height at a point and compares the answer; the map object itself serves only for
 * unregistering. xUnit makes a new instance for each case, which gives each its own headless
 * engine and error log.
 */
using System.Runtime.InteropServices;
using Lumbra;

namespace Nightjar.Terrain.Tests;

public sealed class HeightMapTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();

    public void Dispose() => _engine.Dispose();

    /// <summary>
    /// A sample is two bytes, worth first / 255 + second / 255² of the 100 units above the floor at
    /// -20. So 10, 51 gives 0.04 and a height of -16, while 255, 255 goes a little past the top, to
    /// 80.392. Samples run along x first, then z. At 511.75, 256 the blend lies between 2 on the
    /// left edge and 40.196 on the right, hence 40.177.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -16)]
    [InlineData(512, 0, 0)]
    [InlineData(0, 512, 20)]
    [InlineData(512, 512, 80.392f)]
    [InlineData(256, 0, -8)]
    [InlineData(511.75f, 256, 40.177f)]
    [InlineData(-0.5f, 0, float.NaN)]
    [InlineData(100, 512.5f, float.NaN)]
    public void Samples_are_found_and_blended_everywhere_in_the_box_wherever_it_lies(float x, float z, float expected)
    {
        foreach (var corner in new Vector2[] { new(0, 0), new(-256, -88), new(700.5f, -1000) })
        {
            var map = Map(corner, side: 512, [10, 51, 51, 0, 102, 0, 255, 255]);
            Assert.Equal(expected, HeightAt(corner + new Vector2(x, z)), tolerance: 0.01f);
            // The boxes at the first two corners overlap, so a map left registered could answer
            // for the next one.
            LbHeightMap.UnregisterMap(map);
        }
    }

    [Fact]
    public void Baked_heights_read_back_within_half_a_step()
    {
        var (source, volume) = (new Knolls(), Knolls.Settings.Volume);
        _ = new LbHeightMap(volume, resolution: 65, volume.Size, Knolls.Files["Terrain/THeights"]);
        // A step is 20 / 65025, about 0.0003. Rounding loses at most half of it, and the extra
        // hundredth of a step leaves room for float error.
        var precision = 0.51f * volume.Size.Y / (255 * 255);

        for (var sample = 0; sample < 65 * 65; sample++)
        {
            // 65 samples over 64 units put one on each whole coordinate, edges included, so
            // nothing is blended and both lookups must agree.
            var (point, simple) = (new Vector2(sample % 65, sample / 65), float.NaN);
            LbHeightMap.GetHeightSimple(point.AtHeight(0), ref simple);
            Assert.Equal(source.SampleHeight(point) + source.Position.Y, HeightAt(point), precision);
            Assert.Equal(HeightAt(point), simple);
        }
    }

    [Fact]
    public void A_refused_map_is_reported_and_leaves_the_others_alone()
    {
        _engine.Log.Expect("height map");
        Map(Vector2.Zero, side: 512, new byte[8]);
        Map(new Vector2(512, 0), side: 512, [51, 0, 51, 0, 51, 0, 51, 0]);

        // This box gets the same id as the first map and is refused. Unregistering the refused
        // object logs a second error but must leave the first map in place, as the -20 at 100, 100
        // shows.
        LbHeightMap.UnregisterMap(Map(new Vector2(8, 4), side: 512, new byte[8]));
        Map(new Vector2(2000, 0), side: 256, new byte[8]);

        // The overlap is named by the corner of the box, the missing map by its centre: 8 + 256
        // and 4 + 256.
        string[] errors = ["height map id overlapped : 8, 4", "height map not exist : 264, 260", "height map size is not valid : 256, 256"];
        Assert.Equal(errors, _engine.Log.Errors);
        Assert.Equal([-20, 0, float.NaN], [HeightAt(new(100, 100)), HeightAt(new(600, 100)), HeightAt(new(2100, 100))]);
        Assert.Equal(32768u << 16 | 32767u, LbHeightMap.FormatId(new Vector3(512, 0, 0)));
    }

    [Fact]
    public unsafe void Files_that_lie_in_memory_are_read_where_they_lie_and_any_others_are_copied()
    {
        byte[] samples = [0, 0, 0, 0, 0, 0, 0, 0];
        var native = (byte*)NativeMemory.AllocZeroed(8);
        try
        {
            (Func<object> Source, bool InPlace)[] sources =
            [
                (() => samples, true),
                (() => new MemoryStream(samples, 0, 8, writable: false, publiclyVisible: true), true),
                (() => new UnmanagedMemoryStream(native, 8), true),
                (() => new MemoryStream(samples, writable: false), false),
                (() => new BufferedStream(new MemoryStream(samples)), false),
            ];
            // Both buffers change after the map is built, so the check suits whichever one the
            // source reads: in place the height becomes 0.2 * 100 - 20 = 0, with a copy it stays
            // at -20.
            foreach (var (source, inPlace) in sources)
            {
                Resources.Register("Terrain/Heights", source);
                var bounds = new Bounds(new Vector3(0, -20, 0), new Vector3(512, 80, 512));
                var map = new TerrainResource("Terrain/Heights").ReadInPlace(bytes => new LbHeightMap(bounds, 2, new Vector3(1, 100, 1), bytes));

                // Each corner a whole step up: a fifth of the way to the top of the box.
                (samples[0], samples[2], samples[4], samples[6]) = (51, 51, 51, 51);
                (native[0], native[2], native[4], native[6]) = (51, 51, 51, 51);
                Assert.Equal(inPlace ? 0 : -20, HeightAt(new Vector2(256, 256)), tolerance: 0.01f);

                LbHeightMap.UnregisterMap(map);
                Array.Clear(samples);
                new Span<byte>(native, 8).Clear();

                // A file parsed once and let go, as the tree is, is parsed where it lies too.
                var parsed = new TerrainResource("Terrain/Heights").Parse(bytes => (samples[1] = native[1] = 7) == bytes[1]);
                // The left operand is evaluated first, so 7 is written before bytes[1] is read,
                // and a copy still holds 0 there.
                Assert.Equal(inPlace, parsed);
                Array.Clear(samples);
                new Span<byte>(native, 8).Clear();
            }
        }
        finally
        {
            NativeMemory.Free(native);
        }
    }

    [Fact]
    public void The_first_water_above_the_ground_counts()
    {
        Pond[] ponds = [new(1), new(5), new(9)];
        Array.ForEach(ponds, LbWaterHeight.RegProvider);
        // Seen from y = 2 the surface at 1 lies below, which leaves 5, and then 9 once 5 is
        // unregistered. Where no pond contains the point, its own y comes back.
        Assert.Equal(5, LbWaterHeight.GetWaterHeight(new Vector3(1, 2, 0)));
        Assert.Equal(2, LbWaterHeight.GetWaterHeight(new Vector3(-1, 2, 0)));

        LbWaterHeight.UnregProvider(ponds[1]);
        Assert.Equal(9, LbWaterHeight.GetWaterHeight(new Vector3(1, 2, 0)));
    }

    private static LbHeightMap Map(Vector2 corner, float side, byte[] samples) =>
        new(new Bounds(corner.AtHeight(-20), (corner + new Vector2(side)).AtHeight(80)), resolution: 2, new Vector3(1, 100, 1), samples);

    private static float HeightAt(Vector2 point)
    {
        // NaN marks a height that was not written, which lets the returned flag be checked against
        // it.
        var height = float.NaN;
        Assert.Equal(LbHeightMap.GetHeightInterpolated(point.AtHeight(1000), ref height), !float.IsNaN(height));
        return height;
    }

    private sealed record Pond(float Surface) : ILbWaterHeightProvider
    {
        public bool Contains(Vector3 worldPos) => worldPos.X > 0;

        public float GetHeight(Vector3 worldPos) => Surface;
    }
}
