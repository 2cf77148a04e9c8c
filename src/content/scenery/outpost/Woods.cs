using Lumbra;

namespace Nightjar.Content;

/// <summary>Plants the trees that the hills come without.</summary>
public static class Woods
{
    private const int Saplings = 1900;
    private const float Reach = 150f;
    private const float GroveSize = 38f;
    private const float LarchShare = 0.16f;
    private const float VergeWidth = 9f;
    private const float ClearHalfWidth = 10f;
    private const float VergeSpacing = 3.7f;

    /// <summary>With less earth than this, a spot is well off the tracks.</summary>
    private const float Turf = 0.1f;

    /// <summary>Far meshes of the terrain can lie this much lower than its true height.</summary>
    private const float Sinking = 0.3f;

    extension(Scenery scenery)
    {
        /// <summary>Groves and boulders on all the slopes in sight of a site.</summary>
        public void Groves(HillSite site)
        {
            var (random, region) = (scenery.Random, Area.Around((0, site.TargetOffset.Z / 2), Reach * 1.5f, Reach * 2));
            for (var i = 0; i < Saplings; i++)
            {
                var spot = region.RandomSpot(random);
                var isInGrove = Noise2D.Perlin(spot.X / GroveSize, spot.Z / GroveSize, seed: 1) > -0.05f;
                if (!(isInGrove || random.Chance(0.1f)) || !site.IsWildAt(spot.X, spot.Z))
                    continue;

                var tree = random.Chance(LarchShare) ? Wilds.FarLarch : Wilds.FarFir;
                var prop = isInGrove || random.Chance(0.7f) ? tree : Wilds.Boulder;
                scenery.Backdrop(prop, spot, random.Range(0f, 360f), random.Range(0.9f, 1.6f), site.HeightAt(spot.X, spot.Z) - Sinking);
            }
        }

        /// <summary>Trees and undergrowth to the west and the east of a yard.</summary>
        public void Verges(HillSite site, Area yard, IReadOnlyList<Spot> clearings)
        {
            scenery.Thicket(site, yard with { West = yard.West - VergeWidth, East = yard.West - 1.2f }, clearings);
            scenery.Thicket(site, yard with { West = yard.East + 1.2f, East = yard.East + VergeWidth }, clearings);
        }

        /// <summary>Lone trees and boulders in the dell, for a bullet to fly between.</summary>
        public void Strays(HillSite site, float south, float north)
        {
            var random = scenery.Random;
            foreach (var (i, z) in Sketch.Spread(north - south, 2.6f).Index())
            {
                var spot = new Spot((i % 2 * 2 - 1) * random.Range(ClearHalfWidth, 20f), (south + north) / 2 + z);
                var prop = random.Pick([Wilds.Fir, Wilds.Fir, Wilds.Larch, Wilds.Boulder]);
                if (site.EarthAt(spot) < Turf)
                    scenery.Backdrop(prop, spot, random.Range(0f, 360f), random.Range(0.6f, 1f), site.HeightAt(spot.X, spot.Z) - Sinking);
            }
        }

        /// <summary>A close stand that casts shadows, off the tracks and away from the clearings.</summary>
        public void Thicket(HillSite site, Area area, IReadOnlyList<Spot> clearings)
        {
            const float ClearingRadius = 4.4f;
            Prop[] growth = [Wilds.Fir, Wilds.Fir, Wilds.Fir, Wilds.Fir, Wilds.Larch, Wilds.Boulder, Wilds.Fern, Wilds.Stump];
            var random = scenery.Random;
            foreach (var x in Sketch.Spread(area.Width, VergeSpacing))
            {
                foreach (var z in Sketch.Spread(area.Length, VergeSpacing))
                {
                    var spot = area.Center + (x + random.Range(-0.9f, 0.9f), z + random.Range(-1.3f, 1.3f));
                    var ground = site.HeightAt(spot.X, spot.Z);
                    if (site.EarthAt(spot) < Turf && clearings.All(clearing => clearing.DistanceTo(spot) > ClearingRadius))
                        scenery.Place(random.Pick(growth), spot, random.Range(0f, 360f), random.Range(0.7f, 1.1f), ground);
                }
            }
        }

        /// <summary>Small things that stop nobody, strewn along a line.</summary>
        public void Undergrowth(HillSite site, Spot from, Spot to)
        {
            var random = scenery.Random;
            for (var along = 0f; along < 1f; along += random.Range(1f, 3.5f) / from.DistanceTo(to))
            {
                var spot = Spot.Lerp(from, to, along) + (random.Range(-0.3f, 0.3f), 0);
                var prop = random.Pick([Wilds.Fern, Wilds.Fern, Wilds.Pebbles, Wilds.Toadstools]);
                if (site.EarthAt(spot) < Turf)
                    scenery.Place(prop, spot, random.Range(0f, 360f), random.Range(0.8f, 1.15f));
            }
        }
    }
}
