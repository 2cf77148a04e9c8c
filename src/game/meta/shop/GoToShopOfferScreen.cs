/// <summary>An invitation to the shop. Nothing shows it at present.</summary>
public sealed class GoToShopOfferScreen : BaseScreen
{
    public required ActionButton goToShopButton;
    public required ActionButton hideScreenButton;

    protected override void ManualStart()
    {
        // The handlers are added to the events, so a second run of this method would log each
        // showing twice.
        OnShowScreen += () => AnalyticService.LogEventWithAllData("show_go_to_shop_offer");
        goToShopButton.OnClickEvent += GoToShop;
        hideScreenButton.OnClickEvent += () => SetShowState(false);
    }

    private void GoToShop()
    {
        SetShowState(false);
        GameUi.SetShowStateShopScreen(true);
        // The shop's Hide switches this background off when the game is outside the lobby, so
        // opening the shop from here switches it on again.
        GameUi.MainMenuBackgroundScreen.SetActive(true);
        AnalyticService.LogEventWithAllData("go_to_shop_from_offer");
    }
}
