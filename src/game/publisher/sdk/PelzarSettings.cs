namespace Pelzar.Internal;

public enum GameGenre
{
    Hypercasual = 0,
    Idle = 1,
}

/// <summary>The publisher SDK's settings for this game.</summary>
public sealed class PelzarSettings
{
    public const string SETTING_RESOURCES_PATH = "Pelzar/Settings";

    public string gameAnalyticsIosGameKey = "";
    public string gameAnalyticsIosSecretKey = "";
    public string gameAnalyticsAndroidGameKey = "";
    public string gameAnalyticsAndroidSecretKey = "";
    public string facebookAppId = "";

    /// <summary>Hours and minutes, such as 20:00, or "skip" for no notifications.</summary>
    public string? pushNotificationTime;

    public GameGenre gameGenre;

    public static PelzarSettings? Load() => Resources.Load<PelzarSettings>(SETTING_RESOURCES_PATH);
}
