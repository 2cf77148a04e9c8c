// A skin that each won level reveals a little more of. No layout shows it at present.
public sealed partial class LevelCompleteScreen
{
    private const float SkinPercentPerLevel = 20f;
    private const float WholeSkin = 100f;
    private const float SkinRevealSeconds = 1.5f;

    public Image? currentOpeningSkinBackgroundImage;
    public Image? currentOpeningSkinImage;
    public Label? skinProgressText;
    public Label? skinProgressPercentText;

    /// <summary>
    /// Each call adds 20 percent, so a skin begun at 0 is unlocked by the fifth call. The progress,
    /// the counter and the purchase flag are kept in the player data, not on the screen.
    /// </summary>
    private void OpeningSkin()
    {
        var player = GameData.PlayerData;
        player.CurrentSkinProgress += SkinPercentPerLevel;
        var skins = GameData.BalanceData.DataContainer.LevelCompleteRewardNewSkinData;
        // The counter is the index of the skin being revealed; once it is past the end of the
        // list, the widgets are hidden.
        if (skins.ElementAtOrDefault(player.LevelCompleteSkinCounter) is not { } skin)
        {
            HideSkinProgress();
            return;
        }

        // Must come before the reset below, so that the last step animates from 80 to 100 and not
        // to 0.
        RevealSkin(skin, player.CurrentSkinProgress);
        if (player.CurrentSkinProgress < WholeSkin)
            return;

        player.IsItemPurchased[skin.ItemData.PurchaseId] = true;
        player.LevelCompleteSkinCounter++;
        player.CurrentSkinProgress = 0;
    }

    private void RevealSkin(LevelCompleteRewardNewSkinData skin, float percent)
    {
        currentOpeningSkinBackgroundImage?.Sprite = skin.BackgroundSkinSprite;
        currentOpeningSkinImage?.Sprite = skin.OpenedSkinSprite;
        // The stored progress already includes this level, so the start is worked back from it: 60
        // runs from 40 to 60.
        var before = MathF.Max(0, percent - SkinPercentPerLevel);
        ShowSkinProgress(before);
        Tween.Value(Transform, before, percent, SkinRevealSeconds, ShowSkinProgress);
    }

    private void ShowSkinProgress(float percent)
    {
        // The fill takes a fraction and the text a whole number, cut off and not rounded: 59.9
        // gives 0.599 and 59.
        currentOpeningSkinImage?.FillAmount = percent / WholeSkin;
        skinProgressText?.Text = $"{(int)percent}";
    }

    private void HideSkinProgress()
    {
        Graphic?[] widgets = [currentOpeningSkinBackgroundImage, currentOpeningSkinImage, skinProgressText, skinProgressPercentText];
        foreach (var widget in widgets)
            widget?.SceneObject.SetActive(false);
    }
}
