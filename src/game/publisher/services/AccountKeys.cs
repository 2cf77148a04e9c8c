namespace Nightjar.Publisher;

/// <summary>The game's keys and tokens at the outside services, placeholders by default. They are never logged or journalled.</summary>
public sealed class AccountKeys
{
    /// <summary>Nine hexadecimal characters.</summary>
    public string MediationAppKey { get; init; } = "000000000";

    /// <summary>Twelve lower-case letters and digits.</summary>
    public string AttributionAppToken { get; init; } = "placeholder0";

    /// <summary>By event name, six lower-case letters and digits each. An event that is left out keeps a placeholder.</summary>
    public Dictionary<string, string> AttributionEventTokens { get; init; } = [];
}
