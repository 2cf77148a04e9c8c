namespace Client;

internal static class MovementDefaults
{
    /// <summary>Fills in a setting that the requester left at zero.</summary>
    public static void DefaultTo(this ref float setting, float fallback)
    {
        if (setting == 0f)
            setting = fallback;
    }
}
