using Data.Base;

namespace Data;

/// <summary>How many counted level ends make one interstitial.</summary>
public sealed class AdsConfigData : BaseDataSO
{
    public int NumberLevelCompleteShowInter;
    public int NumberLevelFailShowInter;

    public override void ResetData() { }
}
