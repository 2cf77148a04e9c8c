namespace Nightjar.Engine;

/// <summary>A component that is drawn while it is active and enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Adds what is to be drawn for this camera.</summary>
    internal abstract void Submit(DrawList list, Camera camera);

    private protected override void OnRunningChanged()
    {
        if (IsActiveAndEnabled)
            Graphics.Current.Renderers.Add(this);
        else
            Graphics.Current.Renderers.Remove(this);
    }
}
