/*
 * Holds the templates for things lying in the level and for the number that shows what a coin
 * earned. Key, bullet and money go through Build, which gives them an interaction zone and a
 * floating, spinning model, and differ in model and interaction kind. The coin takes another path:
 * it has a rigid body and a collider, and is picked up through collision instead of an
 * interaction.
 */
namespace Nightjar.Content;

/// <summary>What the player collects by walking into it.</summary>
public static class Pickups
{
    private const float Reach = 0.6f;
    private const float DegreesPerSecond = 110f;
    private const float BobHeight = 0.14f;
    private const float BobSeconds = 0.9f;
    private const float CoinScale = 0.4f;
    private static readonly Vector3 Floating = new(0f, 0.85f, 0f);

    public static Template Key { get; } = new("Case key", root =>
    {
        Build(root, PickupModels.Key, InteractionType.TakeCaseKey);
        root.Add(new CaseKeyMonoProvider());
    });

    public static Template Bullet { get; } = new("Bullet", root => Build(root, PickupModels.Bullet, InteractionType.TakeBullet));

    public static Template Money { get; } = new("Money", root => Build(root, PickupModels.Money, InteractionType.TakeMoney));

    /// <summary>One share of a dropped reward.</summary>
    public static Template Coin { get; } = new("Coin", root =>
    {
        var model = root.MakeEntity().AddModel(PickupModels.Money);
        root.Layer = Layers.Coin;
        model.Transform.LocalScale = new Vector3(CoinScale);
        root.Add(new RigidbodyMonoProvider { Value = new() { Value = root.Add(new Rigidbody()) } });
        // The radius follows the model's scale, which makes it 0.2 m around a wad drawn about 0.3
        // m long.
        root.Add(new SphereCollider { Radius = CoinScale / 2 });
        root.Add(new DropMoneyMonoProvider { Value = new() { CoinEffect = model, Rotater = Spin(model) } });
        root.Add(new OnCollisionEnterMonoProvider());
    });

    /// <summary>What a coin was worth. It rises and goes out by itself.</summary>
    public static Template Earning { get; } = new("Earning", root =>
    {
        var (panel, amount) = WorldPanels.Amount(root.MakeEntity(), Vector3.Zero);
        // Only the panel is switched off at the end of its one-metre rise; the root object and its
        // entity stay.
        panel.AsSign().Transform.TweenLocalPosition(Vector3.Up, EarningViewSystem.ShowSeconds).OnComplete(() => panel.SetActive(false));
        root.Add(new WorldTextMonoProvider { Value = new() { Value = amount } });
        root.Add(new EarnInfoTagMonoProvider());
    });

    private static void Build(SceneObject root, Prop prop, InteractionType kind)
    {
        root.MakeEntity().MakeInteraction(kind, Wiring.Column(Reach));
        var model = root.AddModel(prop, Floating);
        Spin(model);
        // The model already hangs at 0.85 m, so it bobs between there and 0.99 m, taking 0.9 s
        // each way.
        model.Transform.TweenLocalPosition(Floating + Vector3.Up * BobHeight, BobSeconds).WithEase(Ease.InOutSine).Yoyo();
        root.AddPickupGlint();
    }

    /// <summary>
    /// Returned as well as added, since the coin hands its spinner on to DropMoneyMonoProvider.
    /// </summary>
    private static Rotate Spin(SceneObject model) => model.Add(new Rotate { eulerAngles = Vector3.Up, speed = DegreesPerSecond });
}
