using System.Globalization;

namespace Pelzar.Internal.Analytics;

/// <summary>A rung of a ladder, reported once for each device and remembered in the stored settings.</summary>
public abstract class Achivement(string keyPrefix, float value, int numberOfAchivement)
{
    /// <summary>The threshold.</summary>
    public float Value => value;

    /// <summary>The number in its storage key, which is not its place on the ladder.</summary>
    public int NumberOfAchivement => numberOfAchivement;

    public bool Achived { get; set; }
    public string ValueString => value.ToString(CultureInfo.CurrentCulture);
    public string StorageKey => keyPrefix + numberOfAchivement;

    /// <summary>The threshold's digits alone, the same in every culture: 0.5 gives 05.</summary>
    public string ValueWithoutComma() => value.ToString(CultureInfo.InvariantCulture).Replace(".", "");

    public void Store() => StoredSettings.SetInt(StorageKey, Achived ? 1 : 0);
}
