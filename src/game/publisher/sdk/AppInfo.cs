namespace Nightjar.Publisher;

/// <summary>How the application introduces itself to outside services.</summary>
public static class AppInfo
{
    public const string Identifier = "com.nightjar.game";
    public const string ProductName = "Nightjar";

    public static string Version => typeof(AppInfo).Assembly.GetName().Version!.ToString(fieldCount: 3);
}
