using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Data.Base;

/// <summary>A record as one JSON object: its public fields in the order of declaration, and dictionaries as parallel lists.</summary>
public static class SaveFormat
{
    private const string Keys = "_keys";
    private const string Values = "_values";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string ToJson(object record)
    {
        var json = new JsonObject();
        foreach (var field in FieldsOf(record))
            json[field.Name] = field.GetValue(record) is IDictionary entries ? ToNode(entries) : ToNode(field.GetValue(record));
        return json.ToJsonString(Options);
    }

    /// <summary>Replaces each field that the text has a usable member for, and leaves the others alone.</summary>
    /// <exception cref="JsonException">The text is not a JSON object. The record is then untouched.</exception>
    public static void Overwrite(object record, string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("A save is a JSON object.");

        foreach (var field in FieldsOf(record))
        {
            if (MemberOf(document.RootElement, field.Name) is not { } member)
                continue;

            if (field.GetValue(record) is IDictionary entries)
                Refill(entries, member);
            else if (Read(member, field.FieldType) is { } value)
                field.SetValue(record, value);
        }
    }

    private static IEnumerable<FieldInfo> FieldsOf(object record) =>
        record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(field => field.MetadataToken);

    private static JsonNode? ToNode(object? value) => JsonSerializer.SerializeToNode(value, Options);

    /// <summary>The first four members belong to editing tools. They are written empty and never read.</summary>
    private static JsonObject ToNode(IDictionary entries) => new()
    {
        ["reorderableList"] = new JsonObject(),
        ["reqReferences"] = new JsonObject(),
        ["isExpanded"] = false,
        ["_keyValues"] = new JsonArray(),
        [Keys] = ToNode(entries.Keys.Cast<object>()),
        [Values] = ToNode(entries.Values.Cast<object>()),
    };

    private static void Refill(IDictionary entries, JsonElement member)
    {
        if (ListOf(member, Keys) is not { } keys || ListOf(member, Values) is not { } values)
            return;

        var types = entries.GetType().GetInterface(typeof(IDictionary<,>).Name)!.GenericTypeArguments;
        entries.Clear();
        for (var index = 0; index < keys.Length; index++)
        {
            if (Read(keys[index], types[0]) is { } key)
                entries[key] = (index < values.Length ? Read(values[index], types[1]) : null) ?? Activator.CreateInstance(types[1]);
        }
    }

    private static JsonElement[]? ListOf(JsonElement member, string name) =>
        MemberOf(member, name) is { ValueKind: JsonValueKind.Array } list ? [.. list.EnumerateArray()] : null;

    /// <summary>The last member of that name.</summary>
    private static JsonElement? MemberOf(JsonElement owner, string name) => owner.ValueKind != JsonValueKind.Object
        ? null
        : owner.EnumerateObject().Where(member => IsNamed(member, name)).Select(member => (JsonElement?)member.Value).LastOrDefault();

    /// <summary>The parser lets a name with a broken escape through, and throws only when it is compared.</summary>
    private static bool IsNamed(JsonProperty member, string name)
    {
        try
        {
            return member.NameEquals(name);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Null for a value of the wrong kind, so that one bad value does not cost the player the rest.</summary>
    private static object? Read(JsonElement element, Type type)
    {
        try
        {
            return element.Deserialize(type, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
