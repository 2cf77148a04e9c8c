namespace Nightjar.Content;

/// <summary>The commonest grounds and boundaries, by name.</summary>
public static class SceneryShorthand
{
    extension(Scenery scenery)
    {
        public void Pave(Spot from, Spot to, Surface? surface = null) => scenery.Ground(surface ?? Surfaces.Flagstones, from, to);

        /// <summary>An inset of another surface, edged with a kerb.</summary>
        public void Inlay(Surface surface, Spot from, Spot to) => scenery.Ground(Surfaces.Kerbed(surface), from, to);

        public void Lawn(Spot from, Spot to) => scenery.Inlay(Surfaces.Grass, from, to);

        /// <summary>A two-lane road that runs along the longer side.</summary>
        public void Road(Spot from, Spot to) => scenery.Ground(Surfaces.Road, from, to);

        public void Platform(Spot from, Spot to, float height = 2f, Surface? surface = null) =>
            scenery.Ground(surface ?? Surfaces.Tiles, from, to, height);

        public void Wall(Spot from, Spot to) => scenery.Line(Barriers.GardenWall, from, to);

        public void LowWall(Spot from, Spot to) => scenery.Line(Barriers.LowWall, from, to);

        public void Hedge(Spot from, Spot to) => scenery.Line(Barriers.Hedge, from, to);

        public void Balustrade(Spot from, Spot to) => scenery.Line(Barriers.Balustrade, from, to);
    }
}
