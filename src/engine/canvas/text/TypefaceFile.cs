using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Nightjar.Engine;

/// <summary>
/// Digs a font file out of the typeface package, which ships its fonts inside an assembly. That assembly is embedded as plain data and
/// never loaded, so the framework it was made for is not needed.
/// </summary>
internal static class TypefaceFile
{
    private const string EmbeddedPackage = "Typeface.dll";
    private const string Archive = "!AvaloniaResources";

    public static byte[] Read(string fileName)
    {
        using var archive = new BinaryReader(new MemoryStream(ReadArchive()));
        var dataStart = sizeof(int) + archive.ReadInt32();
        _ = archive.ReadInt32(); // The index's version.
        for (var remaining = archive.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;

            archive.BaseStream.Position = dataStart + offset;
            return archive.ReadBytes(size);
        }

        throw new FileNotFoundException("The typeface package has no such font.", fileName);
    }

    private static byte[] ReadArchive()
    {
        using var package = new PEReader(typeof(TypefaceFile).Assembly.GetManifestResourceStream(EmbeddedPackage)!);
        var metadata = package.GetMetadataReader();
        var resource = metadata.ManifestResources.Select(metadata.GetManifestResource).Single(r => metadata.GetString(r.Name) == Archive);
        var section = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        section.Offset = (int)resource.Offset;
        return section.ReadBytes(section.ReadInt32());
    }
}
