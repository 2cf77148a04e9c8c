public struct CaseProvider
{
    public int NeededKeys;

    /// <summary>Tells a player with too few keys how many are missing.</summary>
    public SceneObject WorldUiPanel;

    /// <summary>The panel's empty slots.</summary>
    public List<SceneObject> Keys;

    /// <summary>The panel's lit slots.</summary>
    public List<SceneObject> EnableKeys;

    public SceneObject WeHaveAllKeysIndicator;
}

public sealed class CaseMonoProvider : MonoProvider<CaseProvider>;

public struct CaseKeyProvider;

public sealed class CaseKeyMonoProvider : MonoProvider<CaseKeyProvider>;

public static class RifleCases
{
    /// <summary>The keys that open the level's case; 0 in a level without one.</summary>
    public static int NeededKeys(this World world) =>
        world.GetFilter<Filter<CaseProvider>>().First.TryGet(out CaseProvider rifleCase) ? rifleCase.NeededKeys : 0;
}
