using Nightjar.Publisher;

namespace Nightjar.Content;

/// <summary>Shows what the local ad mediation serves. It is refreshed just before drawing, so also while the game is paused.</summary>
public abstract class AdvertView : Component
{
    public required GameData GameData { get; init; }

    /// <summary>Everything that is seen; hidden while there is nothing to show.</summary>
    public required SceneObject Content { get; init; }

    public required Image Backdrop { get; init; }
    public required Image Picture { get; init; }
    public required Label Title { get; init; }
    public required Label Offer { get; init; }

    protected static LocalAdMediation? Mediation => PublisherServices.Current.Ads as LocalAdMediation;

    protected abstract bool HasSomethingToShow { get; }

    protected override void OnEnable() => Runtime.Current.BeginFrameRendering += Refresh;

    protected override void OnDisable() => Runtime.Current.BeginFrameRendering -= Refresh;

    protected virtual void Advertise(ShopItemData item)
    {
        Backdrop.Painted(Billboard.Backdrop(item));
        Picture.Sprite = item.OutlineItemSprite;
        Title.Text = item.Title;
        Offer.Text = Billboard.Offer(item);
    }

    protected virtual void Animate() { }

    private void Refresh()
    {
        if (HasSomethingToShow != Content.ActiveSelf)
        {
            Content.SetActive(HasSomethingToShow);
            if (Content.ActiveSelf)
                Advertise(Billboard.PickItem(GameData));
        }

        if (Content.ActiveSelf)
            Animate();
    }
}
