/// <summary>
/// Links a character to its health bar and to the panel that TakeDamageSystem hides at death.
/// </summary>
public struct HealthViewProvider
{
    public SceneObject HealthViewPanel;
    public Image HealthBarImage;
}

public sealed class HealthViewMonoProvider : MonoProvider<HealthViewProvider>;
