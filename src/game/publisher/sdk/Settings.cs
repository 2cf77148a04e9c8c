/*
 * Keeps the vibration and sound flags in StoredSettings and serves them from a snapshot that Load
 * builds. Until Load has run there is no snapshot, and the flags and IsFirstRun read false.
 */
using System.Globalization;

namespace Pelzar.Internal.Scripts;

/// <summary>The SDK's own player settings. The game keeps its own in the player's record and does not read these.</summary>
public static class Settings
{
    private const string VibrationKey = "vibro";
    private const string SoundKey = "sound";

    private static readonly PerRuntime<Values?> Loaded = new(() => null);

    public static bool isLoad => Loaded.Value != null;
    public static bool VibrationIsActive => Loaded.Value is { Vibration: true };
    public static bool SoundIsActive => Loaded.Value is { Sound: true };
    public static bool IsFirstRun => Loaded.Value is { IsFirstRun: true };

    public static void Load()
    {
        // One missing key is enough for a first run, and both flags are then written as 1: with
        // "vibro" stored as 0 and "sound" absent, vibration comes back on.
        var isFirstRun = !StoredSettings.HasKey(VibrationKey) || !StoredSettings.HasKey(SoundKey);
        if (isFirstRun)
        {
            StoredSettings.SetInt(VibrationKey, 1);
            StoredSettings.SetInt(SoundKey, 1);
            StoredSettings.SetString("start_game_stamp", Time.Calendar.GetLocalNow().ToString("d", CultureInfo.CurrentCulture));
        }

        Loaded.Value = new Values(StoredSettings.GetInt(VibrationKey) != 0, StoredSettings.GetInt(SoundKey) != 0, isFirstRun);
    }

    private sealed record Values(bool Vibration, bool Sound, bool IsFirstRun);
}
