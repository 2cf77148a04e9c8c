/*
 * Defines the enemy looks as data: each entry names a build, a face, colours and an ordered list
 * of garments. Both lists are created once, but a look's mesh is built only when its Mesh property
 * is first read. Figure then colours the body from these values and runs the garments over it.
 * Whatever an entry leaves out falls back to the defaults in Look and Face, such as an average
 * build, long sleeves, trousers and coal shoes.
 */
using static Nightjar.Content.Dye;

namespace Nightjar.Content;

/// <summary>The enemy. Red is theirs alone; guards are square-shouldered and in uniform, bosses overdressed.</summary>
public static class Gang
{
    /// <summary>
    /// Garments do not alter the face, so its flags have to agree with what is worn. Trooper's hood
    /// and helmet go with hidden ears, nose and mouth, and Enforcer's shades with hidden eyes. When
    /// such a garment is swapped, change the flag too.
    /// </summary>
    public static IReadOnlyList<Look> Guards { get; } =
    [
        new("Sentry")
        {
            // BrowWeight 1.3 widens the brow to 0.0312 at its inner end, tapering to 0.0169, and
            // Nose 1.2 makes the nose 0.0396 in half-width; neither moves the feature.
            Build = Physique.Burly, Skin = Fair, Face = new() { Mood = Mood.Stern, BrowWeight = 1.3f, Nose = 1.2f },
            Top = Red, Gloves = Snow, Bottom = Slate,
            Wears =
            [
                Hair.Sides(DarkHair), Hats.PeakedCap(Red, Coal), Hair.Moustache(DarkHair), Clothes.Armour(Coal, Slate), Clothes.Boots(Coal),
            ],
        },
        new("Trooper")
        {
            Build = Physique.Burly, Skin = Tan, Face = new() { Mood = Mood.Stern, HasEars = false, ShowsMuzzle = false },
            Top = Slate, Gloves = Coal, Bottom = Slate,
            Wears =
            [
                Hats.Hood(Coal, 0.012f, opening: 1.5f), Hats.Helmet(Red, Coal), Clothes.Armour(Red, Coal), Accessories.ShoulderPads(Red),
            ],
        },
        new("Enforcer")
        {
            Build = Physique.Burly, Skin = Umber, Face = new() { Mood = Mood.Stern, ShowsEyes = false, Nose = 1.2f },
            Top = Red, Sleeves = Sleeves.Short, Gloves = Coal, Bottom = Slate,
            Wears =
            [
                Hats.Beret(Red, badge: Gold), FaceWear.Shades(Coal), Hair.Goatee(DarkHair),
                Clothes.Straps(Coal, 0.055f), Clothes.Belt(Coal, Steel), Clothes.Boots(Coal),
            ],
        },
        new("Thug")
        {
            Build = Physique.Burly, Skin = Pale, Face = new() { Mood = Mood.Snarling, Brows = GingerHair, BrowWeight = 1.4f, Iris = Slate },
            Top = Coal, Arms = Red, Cuffs = Coal, Bottom = Coal,
            Wears =
            [
                Hair.Sides(GingerHair), Hats.Cap(Red, Coal), Hair.Beard(GingerHair), Clothes.Waistcoat(Red),
                Clothes.Belt(Leather, Steel), Clothes.Boots(Slate),
            ],
        },
    ];

    /// <summary>
    /// Hidden features ignore their settings: lashes need ShowsEyes, and lipstick needs
    /// ShowsMuzzle. The Widow has both shown, and since her mood bares the teeth, her lipstick
    /// replaces the ink around them.
    /// </summary>
    public static IReadOnlyList<Look> Bosses { get; } =
    [
        new("The Don")
        {
            // Heavy has a belly of 0.075, so CreateAvatar holds the upper arms out by 0.075 * 110
            // = 8.25 degrees. The cuffs cover the lowest 0.04 of the long sleeves.
            Build = Physique.Heavy, Skin = Fair, Face = new() { Mood = Mood.Snarling, BrowWeight = 1.5f, Nose = 1.35f },
            Top = Red, Cuffs = Snow, Bottom = Red, Shoes = Snow,
            Wears =
            [
                Hair.Sides(DarkHair), Hats.Brimmed(Red, Coal), FaceWear.Cigar, FaceWear.Scar, Clothes.Jacket(Coal, Wine), Clothes.Tie(Snow),
            ],
        },
        new("Goldie")
        {
            Build = Physique.Burly, Skin = Umber, Face = new() { Mood = Mood.Wicked, ShowsEyes = false, Nose = 1.2f },
            Top = Red, Cuffs = Snow, Bottom = Coal, Shoes = Gold,
            Wears =
            [
                Hair.Beard(DarkHair), FaceWear.Shades(Gold), FaceWear.Earrings(Gold), Clothes.Jacket(Coal, Snow),
                Clothes.Collar(Snow, 0.075f), Clothes.Skirt(Red, 0.45f, 0.05f), Accessories.Chain(Gold),
            ],
        },
        new("The Baron")
        {
            Build = Physique.Slim, Skin = Pale, Face = new() { Mood = Mood.Wicked, Iris = Leaf, Nose = 1.3f },
            Top = Coal, Gloves = Snow, Bottom = Coal,
            Wears =
            [
                Hair.Sides(DarkHair), Hats.Brimmed(Coal, Red, brim: 0.3f, crown: 0.34f, curl: 0.05f), Hair.Moustache(DarkHair, curl: 18f),
                Hair.Goatee(DarkHair), Clothes.Jacket(Snow, Red), Clothes.BowTie(Red), Clothes.Cape(Red),
            ],
        },
        new("Razor")
        {
            Build = Physique.Burly, Skin = Tan, Face = new() { Mood = Mood.Snarling, BrowWeight = 1.3f, Iris = Gold },
            Top = Red, Sleeves = Sleeves.None, Gloves = Coal, Bottom = Coal,
            Wears =
            [
                Hair.Mohawk(Red), FaceWear.EyePatch, FaceWear.Scar, Clothes.Waistcoat(Coal), Accessories.ShoulderPads(Steel),
                Accessories.Chain(Gold), Clothes.Boots(Wine),
            ],
        },
        new("The Widow")
        {
            Build = Physique.Curvy, Skin = Pale,
            Face = new()
            {
                Mood = Mood.Wicked, Iris = Violet, HasLashes = true, Lipstick = Wine, BrowWeight = 0.7f, Nose = 0.75f, HasEars = false,
            },
            Top = Red, Gloves = Coal, Bottom = Coal, Shoes = Red,
            Wears =
            [
                Hair.Sides(DarkHair), Hair.Fall(DarkHair), Hats.Brimmed(Red, Coal, brim: 0.44f, curl: -0.04f),
                Clothes.Collar(Coal, 0.06f), Clothes.Skirt(Red), Clothes.Belt(Coal, Gold),
            ],
        },
    ];
}
