public struct InteractionProvider
{
    /// <summary>Chooses the duration only; the trigger's tag chooses what happens.</summary>
    public InteractionType InteractionType;

    public SceneObject Trigger;

    /// <summary>Seconds, taken from the tuning when the point is initialised.</summary>
    public float InteractionTime;

    public int Level;
}

public sealed class InteractionMonoProvider : MonoProvider<InteractionProvider>;

public struct InteractionViewProvider
{
    public SceneObject InteractionViewGameObject;
    public Image ProgressImage;
    public Label ProgressPercentText;
}

public sealed class InteractionViewMonoProvider : MonoProvider<InteractionViewProvider>;
