using System.Collections;

/// <summary>
/// The prize wheel. A period's first spin is free and each further one costs a video. The sector is drawn in advance, and the wheel
/// turns until it is under the pointer; a spin that is cut short by closing the screen gives nothing and is not counted.
/// </summary>
public sealed class FortuneWheelScreen : LobbyPageScreen
{
    private const int FullTurn = 360;

    /// <summary>The frames that one sector takes to pass the pointer.</summary>
    private const int angleSpeed = 20;

    private static readonly int[] SectorWeights = [25, 20, 5, 20, 10, 20];

    /// <summary>The mark on the spin button that says that this spin costs a video.</summary>
    public required Image adsImageSpinButton;
    public required ActionButton spinButton;
    public required ActionButton hideScreenButton;
    public required List<FortuneWheelCell> fortuneWheelCells;

    /// <summary>Sector <c>i</c> is under the pointer when this has turned by <c>i</c> sectors about Z.</summary>
    public required Transform fortuneWheelTransform;
    public required Label fortuneWheelCounterText;

    /// <summary>The range of the frames that the wheel turns before it looks for its sector.</summary>
    public int minTime = 20;
    public int maxTime = 100;

    private int totalAngle;
    private int currentChanceIndex;

    /// <summary>In whole degrees below a full turn, so that no rounding can make the wheel miss its sector.</summary>
    private int _angle;
    private Routine? _spin;

    /// <summary>Raised after each step of a spin, with the degrees turned so far and those of the whole spin.</summary>
    public event Action<int, int>? Turned;

    /// <summary>Raised with the sector on which the wheel has come to rest, when its prize has been granted.</summary>
    public event Action<int>? PrizeWon;

    private PlayerData Player => GameData.PlayerData;
    private List<FortuneWheelData> Sectors => GameData.BalanceData.DataContainer.FortuneWheelData;
    private int Allowance => GameData.BalanceData.NumberOfSpinsForFortuneWheel;
    private int StepDegrees => totalAngle / angleSpeed;
    private bool CanSpin => Player.FortuneWheelCounter < Allowance && _spin is not { IsRunning: true };

    /// <summary>Draws a sector by the weights.</summary>
    public static int SetChanceIndex()
    {
        var roll = RandomStream.Rules.Range(0f, SectorWeights.Sum());
        var sector = 0;
        while (sector < SectorWeights.Length - 1 && roll >= SectorWeights[sector])
            roll -= SectorWeights[sector++];
        return sector;
    }

    public void UpdateInfo()
    {
        CheckFortuneWheelCounter();
        foreach (var (cell, sector) in fortuneWheelCells.Zip(Sectors))
        {
            if (sector.IsItem)
                cell.InitInfoForItem(sector.Picture);
            else if (sector.IsMoney)
                cell.InitInfoForMoney((int)sector.MoneyReward, sector.Picture);
        }
    }

    public void CheckStartForFortuneWheel()
    {
        if (adsImageSpinButton.Enabled)
            AdsManager.instance.ShowRewardVideo("FortuneWheelReward", StartSpin, null);
        else
            StartSpin();
    }

    protected override void ManualStart()
    {
        totalAngle = FullTurn / fortuneWheelCells.Count;
        hideScreenButton.OnClickEvent += OpenLobbyScreen;
        spinButton.OnClickEvent += CheckStartForFortuneWheel;
        OnShowScreen += UpdateInfo;
    }

    private void StartSpin()
    {
        if (!CanSpin)
            return;

        AudioService.Play(AudioSound.SpinRouletteSound);
        _spin = StartRoutine(SpinFortuneWheel());
    }

    private IEnumerator SpinFortuneWheel()
    {
        spinButton.SceneObject.SetActive(false);
        currentChanceIndex = SetChanceIndex();
        var total = DegreesToSector(freeFrames: RandomStream.Rules.Range(minTime, maxTime));
        for (var turned = StepDegrees; turned <= total; turned += StepDegrees)
        {
            RotateWheel();
            Turned?.Invoke(turned, total);
            yield return null;
        }

        _spin = null;
        GetReward();
    }

    /// <summary>The free turning, and from there the rest of the way to the drawn sector.</summary>
    private int DegreesToSector(int freeFrames)
    {
        var free = freeFrames * StepDegrees;
        return free + (totalAngle * currentChanceIndex + FullTurn - (_angle + free) % FullTurn) % FullTurn;
    }

    private void RotateWheel()
    {
        _angle = (_angle + StepDegrees) % FullTurn;
        fortuneWheelTransform.LocalEulerAngles = new Vector3(0f, 0f, _angle);
    }

    private void GetReward()
    {
        Sectors[currentChanceIndex].Grant(EcsWorld, Player);
        TimeManagerService.SaveWithNetTime(ref Player.FortuneWheelTimeKey, GameData.BalanceData.ResetFortuneTime);
        SetFortuneWheelCounter();
        PrizeWon?.Invoke(currentChanceIndex);
    }

    private void SetFortuneWheelCounter()
    {
        Player.FortuneWheelCounter++;
        CheckFortuneWheelCounter();
    }

    private void CheckFortuneWheelCounter()
    {
        spinButton.SceneObject.SetActive(CanSpin);
        adsImageSpinButton.Enabled = Player.FortuneWheelCounter > 0;
        fortuneWheelCounterText.Text = $"{Player.FortuneWheelCounter}/{Allowance}";
    }
}
