/*
 * Fills one sector's label and picture: a money prize shows its bare number beside the sprite,
 * while an item hides the label's whole object.
 */
namespace Client;

/// <summary>The prize shown on one sector of the wheel.</summary>
public sealed class FortuneWheelCell : Component
{
    public required Label numberRewardText;
    public required Image rewardImage;

    public void InitInfoForMoney(int numberReward, Sprite rewardSprite)
    {
        numberRewardText.Text = $"{numberReward}";
        rewardImage.Sprite = rewardSprite;
    }

    public void InitInfoForItem(Sprite rewardSprite)
    {
        numberRewardText.SceneObject.SetActive(false);
        rewardImage.Sprite = rewardSprite;
    }
}
