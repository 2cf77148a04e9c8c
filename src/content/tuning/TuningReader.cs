using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Data.Base;

namespace Nightjar.Content;

/// <summary>Reads a tuning file strictly: an unknown, missing or ill-typed field is an error that names file and field.</summary>
public static class TuningReader
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { RequireEveryField } },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new ListedAs<float[], Vector2>(list => list is [var x, var y] ? new Vector2(x, y) : throw new JsonException()),
            new ListedAs<float[], Vector3>(list => list is [var x, var y, var z] ? new Vector3(x, y, z) : throw new JsonException()),
            new ListedAs<Vector2[], Curve>(keys => new Curve([.. keys.Select(key => (key.X, key.Y))])),
        },
    };

    /// <summary>The text of a file that ships with the game.</summary>
    public static string Shipped(string file)
    {
        using var reader = new StreamReader(typeof(TuningReader).Assembly.GetManifestResourceStream($"tuning/{file}")!);
        return reader.ReadToEnd();
    }

    /// <exception cref="InvalidDataException">The text does not describe a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string file, string text)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException("It is empty.");
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"{file}, {failure.Path}: {failure.Message}", failure);
        }
    }

    /// <exception cref="InvalidDataException">The rule does not hold.</exception>
    public static void Require(bool holds, string file, string field, string rule)
    {
        if (!holds)
            throw new InvalidDataException($"{file}, {field}: {rule}.");
    }

    private static void RequireEveryField(JsonTypeInfo type)
    {
        if (!type.Type.IsAssignableTo(typeof(BaseDataSO)) && type.Type != typeof(BalanceData.PathMoverData))
            return;

        // The lists of records have files of their own.
        if (type.Properties.FirstOrDefault(property => property.PropertyType == typeof(DataContainer)) is { } lists)
            type.Properties.Remove(lists);
        foreach (var property in type.Properties)
            property.IsRequired = true;
    }

    /// <summary>A value that the files write as a list of numbers.</summary>
    private sealed class ListedAs<TList, T>(Func<TList, T> create) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return create(JsonSerializer.Deserialize<TList>(ref reader, options) ?? throw new JsonException());
            }
            catch (Exception failure) when (failure is ArgumentException or JsonException)
            {
                // A fresh exception gets the path of the whole field, not of a place within it.
                throw new JsonException($"This is not a {typeof(T).Name}.", failure);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}
