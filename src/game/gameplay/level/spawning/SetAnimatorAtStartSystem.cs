/// <summary>
/// Gives a spawned character the animator controller named in its SpawnData, if there is one, and
/// marks it either way so that it is handled once.
/// </summary>
public struct SetAnimatorAtStartSettedMarker;

public sealed class SetAnimatorAtStartSystem : IRunSystem
{
    private readonly Filter<AnimatorProvider, SpawnData>.Without<SetAnimatorAtStartSettedMarker> _filter = null!;

    public void Run()
    {
        foreach (var character in _filter)
        {
            if (character.Get<SpawnData>().StartAnimator is { } controller)
                character.Animator.Controller = controller;
            character.Add<SetAnimatorAtStartSettedMarker>();
        }
    }
}
