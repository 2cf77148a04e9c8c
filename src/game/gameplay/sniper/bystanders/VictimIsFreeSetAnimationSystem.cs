/// <summary>A target's death frees the victims that share his spawn id.</summary>
public sealed class VictimIsFreeSetAnimationSystem : IRunSystem
{
    private readonly Filter<DeathEvent> _deathFilter = null!;
    private readonly Filter<VictimTagProvider> _victimFilter = null!;

    public void Run()
    {
        // The spawn id is read from the entity that carries the event, so the event has to sit on
        // the dead character itself.
        foreach (var captor in _deathFilter)
        {
            foreach (var victim in _victimFilter)
            {
                // The search goes on after a match, since several victims may share one id.
                if (victim.Get<SpawnData>().Id == captor.Get<SpawnData>().Id)
                    victim.Animator?.SetTrigger(CharacterScriptAnimations.IsFree);
            }
        }
    }
}
