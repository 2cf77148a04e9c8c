/// <summary>Switches its object off when a clip of its animator raises the event "Off".</summary>
public sealed class AnimationOffEvent : Behaviour
{
    public void Off() => SceneObject.SetActive(false);

    protected override void Awake() => SceneObject.Find<Animator>()?.EventRaised += OnAnimationEvent;

    private void OnAnimationEvent(string eventName)
    {
        if (eventName == nameof(Off))
            Off();
    }
}
