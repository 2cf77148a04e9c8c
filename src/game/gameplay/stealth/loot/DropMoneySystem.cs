/*
 * Takes a drop through three stages, with one loop in Run for each. Split turns a request into
 * coins, each with its own DropMoneyRequest, a LaunchRequest and a timer. When TimerToDropMoney
 * ends, FlyToOwner sends the coin to its owner, and on MovingCompleteEvent Pay posts the earnings
 * and despawns it. The request stays on the coin throughout, since both later stages read the
 * owner from it.
 */
namespace Client;

public struct DropMoneyRequest
{
    public Entity Owner;
    public Transform DropPoint;
    /// <summary>
    /// The whole reward on a fresh request, and one coin's share on a coin.
    /// </summary>
    public double Value;
}

public struct LaunchRequest
{
    public Transform LaunchPoint;

    /// <summary>The least and the greatest strength.</summary>
    public Vector2 Force;

    /// <summary>
    /// If false, LaunchSystem throws along the launch point's up direction only; if true, it adds a
    /// random sideways offset.
    /// </summary>
    public bool IsRandomDirection;
}

public struct CreateEarnViewRequest
{
    public double Value;
    public Transform SpawnPoint;
    public Vector3 Offset;
}

/// <summary>
/// Splits a reward into coins that scatter, fly to their owner and pay on arrival. No drop is made at present: the one system that asks
/// for drops, <see cref="InteractionRewardSystem"/>, waits for an <see cref="InteractionDoneEvent"/> that no interaction posts, and the
/// coins' timer, throw and flight are in no pipeline.
/// </summary>
public sealed class DropMoneySystem : IRunSystem
{
    private const float ArrivalDistance = 0.1f;
    private static readonly Vector3 CatchOffset = new(0, 2, 0);
    private static readonly Vector3 LabelOffset = new(0, 3, 0);

    private readonly GameData _gameData = null!;
    private readonly World _world = null!;
    private readonly PrefabFactory _prefabFactory = null!;
    /// <summary>
    /// Coins carry DropMoneyRequest as well, so without this exclusion they would be split again.
    /// </summary>
    private readonly Filter<DropMoneyRequest>.Without<DropMoneyProvider> _requestFilter = null!;
    private readonly Filter<DropMoneyRequest, DropMoneyProvider, TimerDoneEvent<TimerToDropMoney>> _flightFilter = null!;
    private readonly Filter<DropMoneyRequest, DropMoneyProvider, MovingCompleteEvent> _arrivalFilter = null!;

    public void Run()
    {
        foreach (var request in _requestFilter)
        {
            Split(request.Get<DropMoneyRequest>(), _gameData.BalanceData);
            // Left in place, the request would be split again in the next run.
            request.Delete<DropMoneyRequest>();
        }

        foreach (var coin in _flightFilter)
            FlyToOwner(coin);
        foreach (var coin in _arrivalFilter)
            Pay(coin);
    }

    private void Split(DropMoneyRequest drop, BalanceData balance)
    {
        var template = _gameData.StaticData.PrefabData.DropMoneyPrefab;
        // Rounds down: a value of 25 at a ratio of 10 gives 2 coins. A value below the ratio gives
        // 0, and the loop spawns nothing.
        var count = (int)MathF.Floor((float)drop.Value / balance.DropMoneyToRealMoneyRatio);
        for (var i = 0; i < count; i++)
        {
            var coin = _prefabFactory.Spawn(template, drop.DropPoint.Position, Quaternion.Identity, parent: null);
            // Dividing by the count and not by the ratio keeps the total whole: 25 in 2 coins is
            // 12.5 each, where the ratio would pay out only 20.
            coin.Get<DropMoneyRequest>() = drop with { Value = drop.Value / count };
            coin.Get<LaunchRequest>() = new()
            {
                LaunchPoint = drop.DropPoint,
                Force = balance.LaunchDropMoneyForce,
                IsRandomDirection = true,
            };
            coin.StartTimer<TimerToDropMoney>(balance.TimeToDropMoney);
        }
    }

    private void FlyToOwner(Entity coin) => coin.Get<VelocityMoving>() = new VelocityMoving
    {
        Target = coin.Get<DropMoneyRequest>().Owner.Transform,
        Speed = _gameData.BalanceData.DropMoneySpeed,
        Accuracy = ArrivalDistance,
        Offset = CatchOffset,
    };

    private void Pay(Entity coin)
    {
        var drop = coin.Get<DropMoneyRequest>();
        // Only coins owned by the player add to the money; the view of the earned value is
        // requested for any owner.
        if (drop.Owner.Has<PlayerTagProvider>())
            _world.NewEntityWith(new EarnMoneyEvent { Value = drop.Value });
        _world.NewEntityWith(new CreateEarnViewRequest { Value = drop.Value, SpawnPoint = drop.Owner.Transform, Offset = LabelOffset });
        _prefabFactory.Despawn(coin);
    }
}
