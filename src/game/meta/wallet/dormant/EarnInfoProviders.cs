/// <summary>
/// Gives an entity a label to write world text into, and an empty tag.
/// </summary>
public struct WorldTextProvider
{
    public Label Value;
}

public sealed class WorldTextMonoProvider : MonoProvider<WorldTextProvider>;

public struct EarnInfoTagProvider;

public sealed class EarnInfoTagMonoProvider : MonoProvider<EarnInfoTagProvider>;
