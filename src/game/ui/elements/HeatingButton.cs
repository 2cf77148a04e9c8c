/// <summary>A button that smokes while it is held.</summary>
public sealed class HeatingButton : ActionButton, IPointerHandler
{
    public ParticleSystem? firePS;
    public required ParticleSystem smokePS;

    public event Action<bool>? OnChangePressState;

    public bool IsPressed { get; private set; }

    public void OnPointerDown(Vector2 position)
    {
        IsPressed = true;
        // Smoke that is still being emitted is left running and not started again.
        if (!smokePS.IsEmitting)
            smokePS.Play();
        OnChangePressState?.Invoke(IsPressed);
    }

    public void OnPointerUp(Vector2 position)
    {
        // Set before the event is raised, so that a handler reading IsPressed sees the same value
        // as its argument.
        IsPressed = false;
        smokePS.Stop();
        OnChangePressState?.Invoke(IsPressed);
    }
}
