/// <summary>
/// Shows the offline bonus and turns either button into a request that carries a multiplier.
/// OfflineBonusSystem multiplies the level reward by it, posts the money and deletes the request.
/// For a level reward of 200, the reward button pays 600 and closing pays 200.
/// </summary>
public struct GetOfflineBonusRewardRequest
{
    public float Multiplier;
}

/// <summary>Greets a returning player with a bonus. Closing it pays too, but less.</summary>
public sealed class OfflineBonusScreen : BaseScreen
{
    private const float RewardMultiplier = 3f;

    public required ActionButton getRewardButton;
    public required ActionButton hideScreenButton;
    public required Label rewardMoneyText;

    public void UpdateRewardText(double reward) => rewardMoneyText.Text = $"<sprite=0> {Utility.FormatMoney(reward)}";

    protected override void ManualStart()
    {
        getRewardButton.OnClickEvent += () => Claim(RewardMultiplier);
        hideScreenButton.OnClickEvent += () => Claim(multiplier: 1f);
    }

    private void Claim(float multiplier)
    {
        EcsWorld.NewEntityWith(new GetOfflineBonusRewardRequest { Multiplier = multiplier });
        SetShowState(false);
    }
}
