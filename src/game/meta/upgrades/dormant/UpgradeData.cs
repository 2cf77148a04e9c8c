using Data.Base;

namespace Data;

/// <summary>One upgrade, whose price and effect grow with the level that the player has bought.</summary>
public sealed class UpgradeData : BaseDataSO
{
    public UpgradeType UpgradeType;
    public string UpgradeName = "";

    /// <summary>A format whose {0} is the current value.</summary>
    public string UpgradeDescription = "";

    public Sprite? UpgradeSprite;
    public int MaxLevel;
    public double BasePrice;
    public float PriceProgressionCoef;

    /// <summary>Counts only where <see cref="StepValue"/> is 0.</summary>
    public float MultiplierForLevel;

    public float StartValue;
    public float StepValue;

    public int Level => gameData.PlayerData.LevelUpgrades[UpgradeType];

    /// <summary>Must be called before anything else.</summary>
    public void Inject(GameData gameData) => this.gameData = gameData;

    public double GetPrice() => BasePrice * MathF.Pow(PriceProgressionCoef, Level);

    public float GetValue()
    {
        if (StepValue != 0f)
            return StartValue + StepValue * Level;
        return MultiplierForLevel != 0f ? StartValue * MathF.Pow(MultiplierForLevel, Level) : 0f;
    }

    public bool CanBuyIt() => GetPrice() <= gameData.PlayerData.Money && Level < MaxLevel;

    public override void ResetData() => throw new NotImplementedException("An upgrade's data cannot be reset.");
}
