namespace Client;

/// <summary>Drops an interaction's reward as coins. No kind of interaction announces a reward at present.</summary>
public sealed class InteractionRewardSystem : IRunSystem
{
    private readonly World _world = null!;
    private readonly Filter<CharacterProvider, InteractionDoneEvent> _filter = null!;

    public void Run()
    {
        foreach (var character in _filter)
        {
            var done = character.Get<InteractionDoneEvent>();
            _world.NewEntityWith(new DropMoneyRequest { Owner = character, DropPoint = done.Interaction.Transform, Value = done.Reward });
        }
    }
}
