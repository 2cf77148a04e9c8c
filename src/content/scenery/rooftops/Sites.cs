namespace Nightjar.Content;

/// <summary>The roofs that are watched through the scope. Each begins at Z = site, and leaves its front middle free for the cast.</summary>
public static class Sites
{
    public const float HalfWidth = 12f;
    public const float Depth = 19f;
    public const float BalconyHeight = 3.3f;

    /// <summary>How far behind the roof's edge the middle of the penthouse's balcony lies.</summary>
    public const float BalconyDepth = 10f;

    private const float PenthouseFront = 11f;

    extension(Level level)
    {
        /// <summary>A bar under strings of lights.</summary>
        public void SkyBar(float site)
        {
            level.Penthouse(site, "SKY BAR", City.Pink);
            level.Place(Luxuries.Bar, (0, site + 8.6));
            level.Line(Lights.Festoon, (-6, site + 6.6), (6, site + 6.6));
            level.Line(Lights.Festoon, (-7, site + 1), (7, site + 1.4), height: 0.6f);
            level.Row(Town.TealParasol, (-8.5, site + 4), (8.5, site + 4), count: 2);
            level.Row(RoofLife.Sofa, (-4.2, site + 9), (4.2, site + 9), count: 2);
        }

        /// <summary>A glass pool behind a dance floor.</summary>
        public void PoolParty(float site)
        {
            level.Penthouse(site, "LAGOON", City.Mint);
            level.Place(Luxuries.Pool, (0, site + 8));
            level.Line(Lights.Festoon, (-6.5, site + 5.6), (6.5, site + 5.6));
            level.Row(Luxuries.Loudspeaker, (-5.2, site + 6.4), (5.2, site + 6.4), count: 2);
            level.Row(RoofLife.Lounger, (6.5, site + 3), (10, site + 3), count: 3, turn: 15);
            level.Row(RoofLife.Lounger, (-10, site + 3), (-6.5, site + 3), count: 3, turn: -15);
        }

        /// <summary>Two floors of glass, with a balcony on the upper one and a name in neon on top.</summary>
        public void Penthouse(float site, string name, Color neon)
        {
            level.Place(Luxuries.Penthouse, (0, site + PenthouseFront));
            level.Place(Lights.Sign(name, neon), (0, site + PenthouseFront + 2), scale: 1.6f, height: BalconyHeight * 2 + 0.2f);
            level.Row(Plants.Palm, (-9.8, site + 9), (9.8, site + 9), count: 2);
            level.Row(Plants.LemonTree, (-6.8, site + 10), (6.8, site + 10), count: 2);
            level.Row(Lights.Bollard, (-5.5, site + 2), (5.5, site + 2), count: 2);
        }

        /// <summary>A helicopter with its rotor turning, side on, 9 m behind the edge.</summary>
        public void Helipad(float site)
        {
            Spot pad = (0, site + 9);
            level.Place(Airfield.Pad, pad + (0, -1));
            level.Place(Airfield.Helicopter, pad);
            level.Piece("Rotor", pad, turn: 0f, mast =>
                mast.AddChild("Blades", Vector3.Up * Airfield.RotorHeight).Spin(Airfield.Rotor.Mesh, degreesPerSecond: 420f));
            level.Place(Airfield.Windsock, (-6.5, site + 13));
            level.Place(Machinery.Stairhead, (9, site + 15));
            level.Place(Machinery.Aerial, (-10, site + 16), scale: 1.8f);
            level.Place(Lights.Sign("SKYPORT", City.Blue), (0, site + 17), scale: 1.5f);
            level.Line(Machinery.Duct, (-7, site + 16.4), (7, site + 16.4));
            level.Row(Lights.Bollard, (-9, site + 2), (9, site + 2), count: 2);
        }
    }
}
