namespace Nightjar.Engine;

/// <summary>A renderer whose look moves on by itself, once everything else in the frame has been put in its place.</summary>
public abstract class AnimatedRenderer : Renderer
{
    internal abstract void Advance(float deltaTime);

    private protected override void OnRunningChanged()
    {
        base.OnRunningChanged();
        if (IsActiveAndEnabled)
            Graphics.Current.Animated.Add(this);
        else
            Graphics.Current.Animated.Remove(this);
    }
}
