/// <summary>The button of the interaction that the player is in.</summary>
public sealed class InteractionScreen : BaseScreen
{
    public required InteractionButtons interactionButtons;

    public enum InteractionButtonType
    {
        Unhide,
    }

    public void SetButton(InteractionButtonType buttonType)
    {
        // Switches the other buttons off in the same pass, so no earlier choice stays visible. A
        // type without an entry leaves them all off.
        foreach (var (type, button) in interactionButtons)
            button.SceneObject.SetActive(type == buttonType);
    }

    /// <summary>
    /// The indexer throws on a missing key, so the Unhide entry must be in place before this runs.
    /// </summary>
    protected override void ManualStart() => interactionButtons[InteractionButtonType.Unhide].OnClickEvent += Unhide;

    private void Unhide()
    {
        EcsWorld.NewEntityWith<TapInteractionButtonUiRequest>();
        SetShowState(false);
    }

    public sealed class InteractionButtons : Dictionary<InteractionButtonType, ActionButton>;
}
