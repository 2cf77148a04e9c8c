namespace Nightjar.Content;

/// <summary>The strip at the bottom. It takes no pointer, and has another item each time it comes back.</summary>
public sealed class BannerView : AdvertView
{
    /// <summary>The title picture is left unspoilt.</summary>
    public LoadingScreen? LoadingScreen { get; init; }

    protected override bool HasSomethingToShow =>
        Mediation is { IsBannerVisible: true, Showing: null } && LoadingScreen is not { SceneObject.ActiveInHierarchy: true };
}
