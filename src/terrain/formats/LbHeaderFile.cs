/*
 * Converts the header to UTF-8 JSON and back, with one set of options for both directions so that
 * they agree. Bad text surfaces as InvalidDataException, the type that TerrainDataException.Naming
 * catches to add the resource's name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Lumbra;

/// <summary>The values of <see cref="LbData"/> that the bake decides, kept as JSON beside the binary files.</summary>
public sealed record LbHeaderFile
{
    /// <summary>
    /// Strict on reading: an unknown property or a null string is an error, as is a missing
    /// required one. The fixed newline keeps the bytes alike on each platform.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public required string TreeData { get; init; }
    public required int MeshDataPack { get; init; }
    public required string MeshPrefix { get; init; }
    public required string HeightMap { get; init; }
    public required Vector3 HeightmapScale { get; init; }
    public required int HeightmapResolution { get; init; }
    public required string DetailLayers { get; init; }
    public required int DetailWidth { get; init; }
    public required int DetailHeight { get; init; }
    public required int DetailResolutionPerPatch { get; init; }

    public static string PathOf(string terrainName) => $"Terrain/{terrainName}Header";

    /// <exception cref="InvalidDataException">The text is not a header.</exception>
    public static LbHeaderFile Read(byte[] data)
    {
        try
        {
            var header = JsonSerializer.Deserialize<LbHeaderFile>(data, Json);
            // The pattern also refuses the JSON literal null, which deserializes to no object.
            // MeshPackFormat.NameOf divides by the pack size, so zero must not get through.
            return header is { MeshDataPack: > 0 } ? header : throw new InvalidDataException("it gives no pack size");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException(exception.Message);
        }
    }

    public byte[] Write() => [.. JsonSerializer.SerializeToUtf8Bytes(this, Json), (byte)'\n'];
}
