namespace Nightjar.Content;

/// <summary>The pictures of what can be bought and won, drawn from the models themselves.</summary>
public static class ItemPictures
{
    /// <summary>The least amount that shows each number of bundles, from two on.</summary>
    private static readonly double[] PileThresholds = [100, 150, 250, 350, 500];

    /// <summary>Where the bundles of a growing pile lie.</summary>
    private static readonly Vector3[] PilePlaces =
        [new(0, 0, 0), new(0.5f, 0, -0.6f), new(0, 0.39f, 0), new(-0.5f, 0, -0.6f), new(0, 0.78f, 0), new(0.5f, 0.39f, -0.6f)];

    private static readonly Sprite[] Skins = [.. PlayerSkins.All.Select(look =>
        ModelPortrait.Of(look.Name, 320, 480, Seen(above: 6, turn: 162), () => Statue.Of(look, HandsOnHips)))];

    private static readonly Sprite[] Rifles = [.. SniperRifles.All.Select(rifle =>
        ModelPortrait.Of(rifle.Name, 512, 288, Quaternion.Euler(0, 0, 14) * Seen(above: 10, turn: 98), () => rifle.Mesh))];

    private static readonly Sprite[] Piles = [.. PilePlaces.Select((_, last) =>
        ModelPortrait.Of($"Pile of {last + 1}", 352, 288, Seen(above: 26, turn: -18), () => Pile(last + 1)))];

    public static IEnumerable<Sprite> All => [.. Skins, .. Rifles, .. Piles];

    private static Pose HandsOnHips => Pose.Standing
        .WithFeet(side => FootPose.Planted(side, 0.17f, 0, splay: 16))
        .WithHands(side => HandPose.At(side, 0.31f, 0.95f, 0.05f, elbow: new Vector3(1, 0, -0.3f)));

    public static Sprite Of(ShopItemData item) => (item.ItemType == ItemType.PlayerSkin ? Skins : Rifles)[item.ItemTypeId];

    /// <summary>A pile that grows with the amount.</summary>
    public static Sprite OfMoney(double amount) => Piles[PileThresholds.Count(threshold => amount >= threshold)];

    private static Quaternion Seen(float above, float turn) => Quaternion.Euler(-above, 0, 0) * Quaternion.Euler(0, turn, 0);

    private static Mesh Pile(int bundles) => Sketch.Draw("Pile", mesh =>
    {
        foreach (var place in PilePlaces.Take(bundles))
            mesh.Put(PickupModels.Money, place);
    });
}
