/*
 * Describes the looks a player can wear, as data in the same form as the enemy casts. Each entry
 * sets colours, a face and garments, and Look turns them into a mesh through Figure when that mesh
 * is first read. Skin, Top and Bottom must be given; the rest has defaults, so an entry lists only
 * what differs. Garments run in the order written, after the body is complete.
 */
using static Nightjar.Content.Dye;

namespace Nightjar.Content;

/// <summary>The player's looks in shop order, from the plainest to the rarest.</summary>
public static class PlayerSkins
{
    /// <summary>
    /// A look stores no price or rank, so its place in this list is the only record of the order.
    /// Face flags follow the garments here too: Outlaw's bandana goes with ShowsMuzzle = false, and
    /// the shades and visor of Agent and Circuit with ShowsEyes = false. Brows default to dark hair
    /// and take no colour from the hair garment, so a look with other hair sets both.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        new("Rookie")
        {
            // With no Build given, this look has the Average physique. Setting Soles replaces the
            // darkened shoe colour that would otherwise fill the lowest 0.03 of the foot. Cool
            // lowers the lid to 1.59 at the eye's centre, and its smirk leaves one mouth corner
            // 0.0148 above the lip line and the other 0.0052 below.
            Skin = Fair, Face = new() { Mood = Mood.Cool, Iris = Denim, Brows = BrownHair },
            Top = Teal, Cuffs = Snow, Gloves = Coal, Bottom = Slate, Shoes = Orange, Soles = Snow,
            Wears =
            [
                Hair.Sides(BrownHair), Hats.Beanie(Orange, Orange.Shade(0.88f)), Clothes.Collar(Snow), Accessories.Backpack(Cream, Orange),
            ],
        },
        new("Scout")
        {
            Build = Physique.Curvy, Skin = Pale,
            Face = new() { Mood = Mood.Cool, Iris = Leaf, Brows = GingerHair, HasLashes = true, Nose = 0.75f },
            Top = Yellow, Sleeves = Sleeves.Short, Gloves = Leather, Bottom = Olive, Legwear = Legwear.Shorts, Shoes = Leather,
            Wears = [Hair.Ponytail(GingerHair), FaceWear.Blush, Clothes.Scarf(Teal), Clothes.Boots(Leather), Accessories.Satchel(Leather)],
        },
        new("Commando")
        {
            Build = Physique.Burly, Skin = Bronze, Face = new() { Mood = Mood.Stern, BrowWeight = 1.3f },
            Top = Olive, Sleeves = Sleeves.None, Gloves = Coal, Bottom = Khaki,
            Wears = [Hair.Spikes(DarkHair), Hats.Headband(Leaf), Hair.Beard(DarkHair, 0.01f), Clothes.Sash(Leather), Clothes.Boots(Coal)],
        },
        new("Outlaw")
        {
            Skin = Tan, Face = new() { Mood = Mood.Stern, Iris = Sky, Brows = BrownHair, ShowsMuzzle = false },
            Top = Cream, Gloves = Leather, Bottom = Denim, Shoes = Leather,
            Wears =
            [
                Hair.Sides(BrownHair), Hats.Brimmed(Leather, Cream, brim: 0.4f, crown: 0.22f, curl: 0.11f), FaceWear.Bandana(Teal),
                Clothes.Waistcoat(Leather), Clothes.Belt(Coal, Gold),
            ],
        },
        new("Agent")
        {
            Build = Physique.Slim, Skin = Fair, Face = new() { Mood = Mood.Cool, Brows = BlondHair.Shade(0.75f), ShowsEyes = false },
            Top = Coal, Cuffs = Snow, Bottom = Coal,
            Wears = [Hair.Quiff(BlondHair), FaceWear.Shades(Coal), Clothes.Jacket(Snow, Slate), Clothes.BowTie(Teal)],
        },
        new("Thicket")
        {
            Skin = Tan, Face = new() { Mood = Mood.Cool, Iris = Leaf, HasEars = false },
            Top = Leaf, Gloves = Olive, Bottom = Olive, Shoes = Leather,
            Wears =
            [
                Hats.Hood(Olive, 0.035f, opening: 1.39f), Hats.Foliage(Leaf.Shade(1.2f), Leaf.Shade(0.85f)),
                Clothes.Spots(Olive), Clothes.Boots(Leather),
            ],
        },
        new("Shadow")
        {
            Build = Physique.Slim, Skin = Fair, Face = new() { Mood = Mood.Stern, HasEars = false, ShowsMuzzle = false },
            Top = Violet.Shade(0.62f), Cuffs = Steel, Gloves = Coal, Bottom = Violet.Shade(0.5f),
            Wears =
            [
                Hats.Hood(Violet.Shade(0.62f), 0.014f, opening: 1.5f), Hats.Headband(Pink), Clothes.Belt(Pink, Pink),
                Clothes.Boots(Steel), Accessories.Sword(Coal, Pink),
            ],
        },
        new("Circuit")
        {
            Build = Physique.Curvy, Skin = Umber,
            Face = new() { Mood = Mood.Cool, ShowsEyes = false, Lipstick = Violet, Nose = 0.8f, HasEars = false },
            Top = Snow, Arms = Slate, Cuffs = Neon, Gloves = Snow, Bottom = Slate, Shoes = Snow, Soles = Neon,
            Wears =
            [
                Hair.Bob(Pink), FaceWear.Visor(Coal, Neon), Clothes.Straps(Neon, 0.02f),
                Accessories.ShoulderPads(Snow), Clothes.Boots(Snow),
            ],
        },
        new("Monarch")
        {
            Build = Physique.Burly, Skin = Fair, Face = new() { Mood = Mood.Beaming, Iris = Denim, Brows = GingerHair, BrowWeight = 1.4f },
            Top = Yellow, Gloves = Snow, Bottom = Snow, Shoes = Gold,
            Wears =
            [
                Hair.Short(GingerHair), Hair.Beard(GingerHair, 0.04f), Hats.Crown(Gold),
                Clothes.Cape(Violet), Clothes.Collar(Snow, 0.07f), Clothes.Sash(Violet),
            ],
        },
    ];
}
