using Pelzar.Internal.Scripts;

namespace Pelzar.Internal.Analytics;

/// <summary>The place of a mediation service that this game does not use: it handles no impressions and only keeps itself single.</summary>
public abstract class ImpressionHandler<T> : Singleton<T>
    where T : ImpressionHandler<T>
{
    protected override void Start()
    {
        if (instance != this)
            SceneObject.Destroy();
        SceneObject.SurvivesSceneChanges = true;
    }
}

public sealed class MaxImpressionHandler : ImpressionHandler<MaxImpressionHandler>;

public sealed class MopubImpressionHandler : ImpressionHandler<MopubImpressionHandler>;
