using System.Text.Json;

namespace Pelzar.Internal.Analytics;

/// <summary>A value that keeps itself in the stored settings, as a JSON object with the one member "value".</summary>
public sealed class Saveable<T>(string inName, T defaultValue)
{
    private readonly string name = inName;
    private T _value = defaultValue;

    public T value
    {
        get => _value = Stored() is { } stored ? stored.value : _value;
        set
        {
            if (!EqualityComparer<T>.Default.Equals(value, _value))
                Save(value);
        }
    }

    public static implicit operator T(Saveable<T> saveable) => saveable.value;

    public void Save(T value)
    {
        _value = value;
        StoredSettings.SetString(name, JsonSerializer.Serialize(new Wrapper(value)));
    }

    public bool IsSetted() => StoredSettings.HasKey(name);

    /// <summary>A damaged entry counts as none, and the next save replaces it.</summary>
    private Wrapper? Stored()
    {
        try
        {
            return IsSetted() ? JsonSerializer.Deserialize<Wrapper>(StoredSettings.GetString(name)) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Wrapper(T value);
}
