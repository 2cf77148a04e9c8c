using System.Collections;

/// <summary>Brings a screen's parts in one after another.</summary>
public sealed class UIAnimationSequence : Behaviour
{
    public AnimationData[] openSequence = [];

    public void PlayOpenSequence()
    {
        if (SceneObject.ActiveInHierarchy)
            StartRoutine(OpenSequence());
    }

    public void DisableUIElements()
    {
        foreach (var element in openSequence)
            element.action.Hide();
    }

    private IEnumerator OpenSequence()
    {
        foreach (var element in openSequence)
        {
            yield return Wait.Seconds(element.delay);
            element.action.Show();
        }
    }

    /// <summary>A part, and the seconds between the start of the part before it and its own.</summary>
    public readonly record struct AnimationData(UIScale action, float delay);
}
