/*
 * Keeps numbers, texts and lists of decimals in StoredSettings under a common key prefix. The
 * getters first write a default for a missing key, so a read can change the store. Lists travel as
 * one text: SetArray joins the values and stores them through SetString, and GetArray reads the
 * text back, splits it and fills its gaps.
 */
using System.Globalization;

namespace Pelzar.Internal.Analytics;

/// <summary>Stored settings for attribution values. Reading a key that is absent creates it.</summary>
public static class AdjustPrefsHelper
{
    public const string PREFS_PREFIX = "";
    private const string Separator = ";";

    public static int GetInt(string name)
    {
        if (IsAbsent(name))
            SetInt(name, 0);
        return StoredSettings.GetInt(PREFS_PREFIX + name);
    }

    public static float GetFloat(string name)
    {
        if (IsAbsent(name))
            SetFloat(name, 0f);
        return StoredSettings.GetFloat(PREFS_PREFIX + name);
    }

    public static string GetString(string name)
    {
        if (IsAbsent(name))
            SetString(name, "");
        return StoredSettings.GetString(PREFS_PREFIX + name);
    }

    public static void SetInt(string name, int value) => StoredSettings.SetInt(PREFS_PREFIX + name, value);

    public static void SetFloat(string name, float value) => StoredSettings.SetFloat(PREFS_PREFIX + name, value);

    public static void SetString(string name, string value) => StoredSettings.SetString(PREFS_PREFIX + name, value);

    public static void SetArray(string name, List<decimal> values)
    {
        // Join and Split both use the invariant culture, so a list saved under one system language
        // reads back the same under another, and a decimal comma cannot appear.
        var text = Join(values, Separator);
        Log.Info($"AdjustConversions:SetArray:name:{name}; arr_decimal:{text}");
        Log.Info($"AdjustConversions:SetArray:arr_str:{text}");
        SetString(name, text);
    }

    /// <summary>Every zero but a last one is replaced with the average of the positive entries.</summary>
    public static List<decimal> GetArray(string name)
    {
        Log.Info($"AdjustConversions:GetArray:name:{name}");
        var text = GetString(name);
        Log.Info($"AdjustConversions:GetArray:arr_str:{text}");
        var values = Split(text);
        Log.Info($"AdjustConversions:GetArray:arr_float:{Join(values, Separator)}");
        // Negative entries do not count. Without a positive entry DefaultIfEmpty supplies a single
        // 0, which makes the average 0 where Average would otherwise throw.
        var average = values.Where(value => value > 0).DefaultIfEmpty().Average();
        Log.Info($"AdjustConversions:GetArray:avg_value:{average}");
        // For example, 0;2;0;4;0 has the average 3 and becomes 3;2;3;4;0. The stored text keeps
        // its zeros, since only the returned list is changed.
        return [.. values.Select((value, index) => value == 0 && index < values.Count - 1 ? average : value)];
    }

    public static string Join<T>(List<T> items, string separator) =>
        string.Join(separator, items.Select(item => Convert.ToString(item, CultureInfo.InvariantCulture)));

    private static bool IsAbsent(string name) => !StoredSettings.HasKey(PREFS_PREFIX + name);

    private static List<decimal> Split(string text)
    {
        try
        {
            // The collection expression runs the parsing inside the try block. One unreadable
            // piece therefore discards the whole list, not just itself.
            return [.. text.Split(Separator).Select(piece => decimal.Parse(piece, CultureInfo.InvariantCulture))];
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            Log.Info("AdjustConversions:GetArray: error conversion");
            return [];
        }
    }
}
