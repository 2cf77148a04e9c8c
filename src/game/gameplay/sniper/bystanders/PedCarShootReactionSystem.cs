/*
 * Raises the speed of all cars with a navigation agent in any frame that holds a miss or a kill
 * event. Nothing here slows them down again, and a later shot sets the same speed.
 */
namespace Client;

/// <summary>Traffic speeds away from a shot.</summary>
public sealed class PedCarShootReactionSystem : IRunSystem
{
    private const float FleeSpeed = 10f;

    private readonly Filter<PedCarProvider, NavMeshAgentProvider> _filter = null!;
    private readonly Filter<SnipeMissEvent> _missStopFollowfilter = null!;
    private readonly Filter<SnipeKillEvent> _killStopFollowfilter = null!;

    public void Run()
    {
        if (_missStopFollowfilter.IsEmpty && _killStopFollowfilter.IsEmpty)
            return;

        foreach (var car in _filter)
            car.Agent?.Speed = FleeSpeed;
    }
}
