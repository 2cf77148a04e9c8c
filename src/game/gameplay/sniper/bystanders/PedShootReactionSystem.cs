/*
 * Makes pedestrians panic when a sniper shot has missed or killed. Each one draws at random
 * whether to run or to cower, and PanicState then takes it out of the filter, so that later shots
 * do not change its choice.
 */
namespace Client;

public struct PanicState;

/// <summary>At the first shot every pedestrian either runs or cowers, for good.</summary>
public sealed class PedShootReactionSystem : IRunSystem
{
    private const int CoweringPercent = 30;
    private const float RunSpeed = 6f;

    private readonly Filter<PedProvider, NavMeshAgentProvider, AnimatorProvider>.Without<PanicState> _filter = null!;
    private readonly Filter<SnipeMissEvent> _missStopFollowfilter = null!;
    private readonly Filter<SnipeKillEvent> _killStopFollowfilter = null!;

    public void Run()
    {
        if (_missStopFollowfilter.IsEmpty && _killStopFollowfilter.IsEmpty)
            return;

        foreach (var pedestrian in _filter)
        {
            // A draw of 0 to 29 cowers and one of 30 or more runs.
            var runs = RandomStream.Rules.Range(0, 100) >= CoweringPercent;
            pedestrian.Animator?.SetTrigger(runs ? CharacterAnimations.IsRun : CharacterAnimations.IsCrouch);
            if (runs)
                pedestrian.Agent?.Speed = RunSpeed;
            else
                pedestrian.Add<StopMovingRequest>();
            pedestrian.Add<PanicState>();
        }
    }
}
