/*
 * Parses the upgrade list and maps it, in file order, to UpgradeData records, adding a picture
 * that the file does not hold. Load first checks the set of kinds, then each entry through
 * Validate, and maps only after that, so a bad entry throws InvalidDataException before a record
 * is made.
 */
using System.Globalization;
using static Nightjar.Content.TuningReader;

namespace Nightjar.Content;

/// <summary>Turns the file of the upgrade shop into its records, one for each kind of upgrade.</summary>
internal static class UpgradeRecords
{
    public const string File = "upgrades.json";

    /// <summary>
    /// Needs an entry for every UpgradeType: Load accepts only a file that has all the kinds, then
    /// looks each one up here, and a missing key throws.
    /// </summary>
    private static readonly Dictionary<UpgradeType, Sprite> Pictures = new()
    {
        [UpgradeType.Robbery] = Icons.Lock,
        [UpgradeType.UnlockCar] = Icons.Flag,
        [UpgradeType.GangNumber] = Icons.Shirt,
        [UpgradeType.GangWeapon] = Icons.Rifle,
        [UpgradeType.GangRunnerNumber] = Icons.Target,
    };

    public static List<UpgradeData> Load(string text)
    {
        var upgrades = Parse<Upgrade[]>(File, text);
        var types = upgrades.Select(upgrade => upgrade.Type).ToArray();
        // Sorting lets the file list the kinds in any order. A missing or repeated kind breaks the
        // match with the enum's sorted values.
        Require(types.Order().SequenceEqual(Enum.GetValues<UpgradeType>()), File, nameof(Upgrade.Type), "it needs each kind once");
        foreach (var (index, upgrade) in upgrades.Index())
            Validate(upgrade, $"$[{index}]");

        return [.. upgrades.Select(upgrade => new UpgradeData
        {
            UpgradeType = upgrade.Type,
            UpgradeName = upgrade.Name,
            UpgradeDescription = upgrade.Description,
            UpgradeSprite = Pictures[upgrade.Type],
            MaxLevel = upgrade.MaxLevel,
            BasePrice = upgrade.BasePrice,
            PriceProgressionCoef = upgrade.PriceProgressionCoef,
            MultiplierForLevel = upgrade.MultiplierForLevel,
            StartValue = upgrade.StartValue,
            StepValue = upgrade.StepValue,
        })];
    }

    private static void Validate(Upgrade upgrade, string place)
    {
        Require(upgrade.MaxLevel > 0, File, $"{place}.{nameof(Upgrade.MaxLevel)}", "it must be 1 or more");
        Require(upgrade.BasePrice > 0, File, $"{place}.{nameof(Upgrade.BasePrice)}", "it must be above 0");
        Require(upgrade.PriceProgressionCoef >= 1, File, $"{place}.{nameof(Upgrade.PriceProgressionCoef)}", "a level cannot cost less");
        Require(Formats(upgrade.Description), File, $"{place}.{nameof(Upgrade.Description)}", "it must be a format of one number");
    }

    /// <summary>
    /// Tries the text with the number 1: "+{0}%" gives "+1%", which differs, and passes. Text
    /// without braces comes back unchanged and fails; "{1}" asks for a second argument, which
    /// throws and counts as false.
    /// </summary>
    private static bool Formats(string description)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, description, 1f) != description;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private sealed record Upgrade(
        UpgradeType Type,
        string Name,
        string Description,
        int MaxLevel,
        double BasePrice,
        float PriceProgressionCoef,
        float MultiplierForLevel,
        float StartValue,
        float StepValue);
}
