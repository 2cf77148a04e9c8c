/*
 * Draws one calendar day. InitInfo comes first because it switches both overlays off; the screen
 * then picks a background and switches on at most one overlay.
 */
namespace Client;

/// <summary>One day of the reward calendar.</summary>
public sealed class DailyRewardCell : Component
{
    public required Label dayText;
    public required Image rewardImage;
    public required Image backgroundImage;
    public required SceneObject gotGo;
    public required SceneObject lockedGo;

    public void InitInfo(int dayNum, Sprite rewardSprite)
    {
        gotGo.SetActive(false);
        lockedGo.SetActive(false);
        // dayNum counts from zero, so day 0 reads DAY 1.
        dayText.Text = $"DAY {dayNum + 1}";
        rewardImage.Sprite = rewardSprite;
    }

    public void SetIsGot() => gotGo.SetActive(true);

    public void SetIsLocked() => lockedGo.SetActive(true);

    public void SetBackground(Sprite backgroundSprite) => backgroundImage.Sprite = backgroundSprite;
}
