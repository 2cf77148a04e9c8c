using System.Collections;

/// <summary>A part of the interface whose animator plays it in and out. Its object is switched off once it has played out.</summary>
public abstract class UIElement : Behaviour
{
    public const string IsHideStateName = "Hide";
    public const string IsShowStateName = "Show";
    public const string IsShowParameter = "IsShow";

    /// <summary>Lets an element that was switched on without being shown play out as well.</summary>
    public const string OnHideTrigger = "OnHide";

    public static readonly int IsShow = Animator.ToId(IsShowParameter);
    private static readonly int OnHide = Animator.ToId(OnHideTrigger);

    /// <summary>True from a hide until the object is switched off or shown again.</summary>
    public bool IsLeaving { get; private set; }

    protected Animator Animator => SceneObject.Get<Animator>();

    public virtual void SetShowState(bool isShow)
    {
        if (isShow)
            Show();
        else
            Hide();
    }

    public void Show()
    {
        IsLeaving = false;
        SceneObject.SetActive(true);
        Animator.SetBool(IsShow, true);
    }

    public void Hide()
    {
        Animator.SetBool(IsShow, false);
        if (!SceneObject.ActiveInHierarchy)
        {
            // Otherwise it would come back with its parent.
            SceneObject.SetActive(false);
            return;
        }

        IsLeaving = true;
        Animator.SetTrigger(OnHide);
        StartRoutine(DisableDelay());
    }

    protected override void OnDisable()
    {
        if (!IsLeaving)
            return;

        IsLeaving = false;
        SceneObject.SetActive(false);
    }

    private IEnumerator DisableDelay()
    {
        while (IsLeaving && (Animator.IsInTransition || !Animator.IsInState(IsHideStateName)))
            yield return Wait.EndOfFrame;

        if (IsLeaving)
            SceneObject.SetActive(false);
    }
}
