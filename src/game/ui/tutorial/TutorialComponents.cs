/// <summary>Marks a step as belonging to a level, with the place that the navigation arrow points at meanwhile.</summary>
public struct TutorialProvider
{
    public Transform? GoToPoint;
    public Tutorials Tutorial;
    public SceneObject? TutorialHand;
    public int LevelNum;
}

public sealed class TutorialMonoProvider : MonoProvider<TutorialProvider>;

public struct TutorialTargetTagProvider;

public sealed class TutorialTargetTagMonoProvider : MonoProvider<TutorialTargetTagProvider>;

public struct StartTutorialRequest
{
    public Tutorials Tutorial;
}

public struct CompleteTutorialRequest
{
    public Tutorials Tutorial;
}

public struct DisableTutorialsUiRequest;
