/*
 * Lists the looks of two groups of townspeople as plain data: Victims, who are roped and worried,
 * and PassersBy, none of whom wears the rope. Each entry is a name and an object initialiser, so
 * whatever it leaves out keeps the default of Look, or of the face object it creates. Bare colour
 * names such as Snow come from Dye through the static import. Both lists are filled once, when the
 * class is initialised, and each later read returns the same list.
 */
using static Nightjar.Content.Dye;

namespace Nightjar.Content;

/// <summary>The innocent, in soft colours and never in red.</summary>
public static class Townsfolk
{
    /// <summary>
    /// What marks a victim is written out by hand in each entry: Mood.Worried in the face, a Snow
    /// top, and Accessories.Rope in Wears. Nothing here adds them, so a new victim needs all three
    /// to match the rest.
    /// </summary>
    public static IReadOnlyList<Look> Victims { get; } =
    [
        new("Clerk")
        {
            // Hair and brows are coloured separately, so BrownHair stands both in Brows and in the
            // quiff, and a new hair colour has to be changed in both places. They may differ on
            // purpose: the Heiress has BlondHair with BrownHair brows. She also sets HasEars to
            // false, as the Florist does, and these two are the wearers of Hair.Bob.
            Build = Physique.Slim, Skin = Pale, Face = new() { Mood = Mood.Worried, Brows = BrownHair, Iris = Denim },
            Top = Snow, Sleeves = Sleeves.Short, Bottom = Sky, Shoes = Leather,
            Wears = [Hair.Quiff(BrownHair), FaceWear.Glasses(Coal), Clothes.Tie(Denim), Accessories.Rope],
        },
        new("Heiress")
        {
            Build = Physique.Curvy, Skin = Fair,
            Face = new()
            {
                Mood = Mood.Worried, Brows = BrownHair, Iris = Teal, HasLashes = true, Lipstick = Pink, Nose = 0.7f, HasEars = false,
            },
            Top = Snow, Sleeves = Sleeves.None, Bottom = Sky, Legwear = Legwear.Bare, Shoes = Sky,
            Wears = [Hair.Bob(BlondHair, 1.33f), FaceWear.Blush, Clothes.Skirt(Sky), Accessories.Rope],
        },
        new("Professor")
        {
            Skin = Bronze, Face = new() { Mood = Mood.Worried, Brows = GreyHair, BrowWeight = 1.4f, Nose = 1.25f },
            Top = Snow, Bottom = Khaki, Shoes = Leather,
            Wears = [Hair.Tufts(GreyHair), Hair.Moustache(GreyHair), Clothes.Jacket(Sky, Steel), Clothes.BowTie(Denim), Accessories.Rope],
        },
    ];

    /// <summary>
    /// Shared builds such as Physique.Heavy are presets. The Granny adapts hers using a with
    /// expression, which copies the preset and changes only Belly, Jaw and Limbs, so the Tourist
    /// and the Builder keep the plain Heavy build. Headgear is matched to the hair by hand: the
    /// brimmed hat and the beret go with Hair.Sides, and the helmet comes with a beard and no hair
    /// piece at all.
    /// </summary>
    public static IReadOnlyList<Look> PassersBy { get; } =
    [
        new("Student")
        {
            // The Student is the one entry in either list without a Face, and so gets whatever
            // face Look supplies. The others create a new face object, where only the named
            // features differ from its defaults: the Commuter, for one, sets nothing but
            // Mood.Sleepy.
            Build = Physique.Slim, Skin = Bronze, Top = Mint, Sleeves = Sleeves.Short, Bottom = Denim, Shoes = Snow,
            Wears = [Hair.Quiff(DarkHair), Hats.Headphones(Yellow), Accessories.Backpack(Violet, Gold)],
        },
        new("Tourist")
        {
            Build = Physique.Heavy, Skin = Pale, Face = new() { Mood = Mood.Beaming, Brows = GingerHair, Nose = 1.25f, Iris = Denim },
            Top = Sky, Sleeves = Sleeves.Short, Bottom = Khaki, Legwear = Legwear.Shorts, Shoes = Leather,
            Wears =
            [
                Hair.Sides(GingerHair), Hats.Brimmed(Cream, Teal, brim: 0.29f, crown: 0.16f, curl: -0.02f),
                FaceWear.Blush, Clothes.Spots(Snow),
            ],
        },
        new("Granny")
        {
            Build = Physique.Heavy with { Belly = 0.04f, Jaw = 1f, Limbs = 0.9f }, Stoop = 14f, Skin = Pale,
            Face = new() { Brows = Steel, BrowWeight = 0.7f, Iris = Denim },
            Top = Color.Hex(0xC3A4EA), Bottom = Steel, Shoes = Leather,
            Wears =
            [
                Hair.Bun(GreyHair), FaceWear.Glasses(Violet), FaceWear.Blush, Clothes.Buttons(Snow), Clothes.Skirt(Violet, 0.42f, 0.06f),
            ],
        },
        new("Commuter")
        {
            Skin = Umber, Face = new() { Mood = Mood.Sleepy }, Top = Denim, Cuffs = Snow, Bottom = Denim, Shoes = Leather,
            Wears = [Hair.Short(DarkHair), Clothes.Jacket(Snow, Navy), Clothes.Tie(Gold), Accessories.Satchel(Leather)],
        },
        new("Florist")
        {
            Build = Physique.Curvy, Skin = Tan,
            Face = new() { HasLashes = true, Lipstick = Pink, Nose = 0.75f, BrowWeight = 0.7f, HasEars = false },
            Top = Pink, Sleeves = Sleeves.Short, Bottom = Pink, Legwear = Legwear.Bare, Shoes = Snow,
            Wears = [Hair.Bob(BrownHair, 1.32f), Clothes.Spots(Snow), Clothes.Skirt(Pink), Clothes.Belt(Snow, Gold)],
        },
        new("Builder")
        {
            Build = Physique.Heavy, Skin = Tan, Face = new() { Brows = BrownHair, BrowWeight = 1.3f, Nose = 1.3f },
            Top = Snow, Sleeves = Sleeves.Short, Bottom = Denim, Shoes = Leather,
            Wears = [Hats.Helmet(Yellow, Orange), Hair.Beard(BrownHair), Clothes.Bib(Denim), Clothes.Straps(Denim)],
        },
        new("Jogger")
        {
            Build = Physique.Curvy, Skin = Fair,
            Face = new() { Mood = Mood.Beaming, HasLashes = true, Nose = 0.75f, Brows = BrownHair, Iris = Leaf },
            Top = Leaf, Sleeves = Sleeves.None, Bottom = Slate, Legwear = Legwear.Shorts, Shoes = Pink, Soles = Snow,
            Wears = [Hair.Ponytail(BlondHair), FaceWear.Blush, Clothes.Stripes(Mint)],
        },
        new("Painter")
        {
            Build = Physique.Slim, Skin = Fair, Face = new() { Mood = Mood.Sleepy, Nose = 1.2f }, Top = Snow, Bottom = Navy,
            Wears =
            [
                Hair.Sides(DarkHair), Hats.Beret(Navy, badge: null), Hair.Moustache(DarkHair, 14f),
                Clothes.Stripes(Navy), Clothes.Scarf(Yellow),
            ],
        },
        new("Singer")
        {
            Build = Physique.Curvy, Skin = Umber, Face = new() { Mood = Mood.Beaming, HasLashes = true, Nose = 0.85f, BrowWeight = 0.7f },
            Top = Yellow, Sleeves = Sleeves.None, Bottom = Snow, Shoes = Violet,
            Wears = [Hair.Afro(DarkHair), FaceWear.Earrings(Gold), Clothes.Belt(Violet, Gold)],
        },
        new("Grandpa")
        {
            Stoop = 12f, Skin = Fair, Face = new() { Brows = GreyHair, BrowWeight = 1.5f, Nose = 1.4f, Iris = Slate },
            Top = Cream, Bottom = Olive, Shoes = Leather,
            Wears = [Hair.Tufts(GreyHair), Hair.Moustache(GreyHair), Clothes.Straps(Leather), Clothes.Buttons(Khaki)],
        },
    ];
}
