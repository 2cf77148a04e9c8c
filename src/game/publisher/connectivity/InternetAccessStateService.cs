using Nightjar.Publisher;

/// <summary>Follows the device's own idea of whether it has a network. Needs a <see cref="CoroutineActions"/> in the scene.</summary>
public sealed class InternetAccessStateService : Behaviour
{
    public bool isDebugInternet;

    private bool isHaveInternet;

    /// <summary>The network was absent in the previous frame.</summary>
    private bool isHaveInternetSavedState;

    private static bool IsReachable => PublisherServices.Current.Reachability.IsReachable;

    public bool IsHaveNetTimeAndInternet() => isHaveInternet;

    public void InternetAppeared() => CoroutineActions.WaitForConditionAndDoAction(static () => true, static () => { });

    public void InternetDropped() { }

    protected override void Update()
    {
        isHaveInternet = IsReachable;
        if (isHaveInternet && isHaveInternetSavedState)
            InternetAppeared();
        isHaveInternetSavedState = !isHaveInternet;
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (!pause)
            isHaveInternet = IsReachable;
    }
}
