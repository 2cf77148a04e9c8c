/// <summary>The week's calendar: the days taken, today's reward, and the days to come.</summary>
public sealed class DailyRewardScreen : LobbyPageScreen
{
    public required List<DailyRewardCell> dailyRewardCells;
    public required Image rewardImage;
    public required Sprite cellSprite;
    public required Sprite lockedSprite;
    public Sprite? lockSprite;
    public required Sprite selectedCellSprite;
    public required ActionButton getButton;

    public void UpdateInfo()
    {
        var (days, today) = (GameData.BalanceData.DataContainer.DailyRewardData, GameData.PlayerData.DailyRewardCounter);
        // A cell's place in the list is its day index, so the reward data needs at least as many
        // days as there are cells.
        foreach (var (day, cell) in dailyRewardCells.Index())
        {
            cell.InitInfo(day, days[day].Picture);
            // With today at 2, cells 0 and 1 get cellSprite and the got mark, cell 2 gets
            // selectedCellSprite and no mark, and later cells get lockedSprite and the lock.
            cell.SetBackground(day == today ? selectedCellSprite : day < today ? cellSprite : lockedSprite);
            if (day < today)
                cell.SetIsGot();
            else if (day > today)
                cell.SetIsLocked();
        }

        rewardImage.Sprite = days[today].Picture;
    }

    protected override void ManualStart()
    {
        getButton.OnClickEvent += Claim;
        OnShowScreen += UpdateInfo;
    }

    private void Claim()
    {
        // Posted before the lobby opens, because the lobby looks for this pending request to avoid
        // offering the same reward again.
        EcsWorld.NewEntityWith<GetDailyRewardUiRequest>();
        OpenLobbyScreen();
    }
}
