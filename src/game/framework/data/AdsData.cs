using Data.Base;

namespace Data;

/// <summary>The level ends counted since the last interstitial of each kind.</summary>
public sealed class AdsData : BaseDataSO
{
    public int LevelCounterCompleteAds;
    public int LevelCounterFailAds;

    public override void ResetData() => LevelCounterCompleteAds = LevelCounterFailAds = 0;
}
