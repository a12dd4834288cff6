using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Canterbrook.Art.Theme;

/// <summary>
/// The game's type, Inter. Its files travel inside a font package's assembly, in one resource that holds an index
/// and the files one after another; we read them out as data and never load the assembly.
/// </summary>
public static class InterFonts
{
    private const string AssemblyFile = "fonts/Avalonia.Fonts.Inter.dll";
    private const string ResourceName = "!AvaloniaResources";

    private static readonly Lazy<IReadOnlyDictionary<string, SKTypeface>> faces = new(Load);

    public static SKTypeface Regular => Face("Regular");
    public static SKTypeface Medium => Face("Medium");
    public static SKTypeface SemiBold => Face("SemiBold");
    public static SKTypeface Bold => Face("Bold");

    private static SKTypeface Face(string weight) =>
        faces.Value.TryGetValue($"/Assets/Inter-{weight}.ttf", out SKTypeface? face)
            ? face
            : throw new InvalidOperationException($"Inter {weight} is missing from {AssemblyFile}.");

    private static Dictionary<string, SKTypeface> Load()
    {
        byte[] resource = ReadResource(Path.Combine(AppContext.BaseDirectory, AssemblyFile));
        Dictionary<string, SKTypeface> loaded = [];
        foreach ((string name, byte[] file) in Unpack(resource))
        {
            if (name.EndsWith(".ttf", StringComparison.Ordinal))
                loaded[name] = SKTypeface.FromData(SKData.CreateCopy(file)) ?? throw new InvalidDataException($"{name} is not a font.");
        }

        return loaded;
    }

    private static byte[] ReadResource(string path)
    {
        using PEReader pe = new(File.OpenRead(path));
        MetadataReader metadata = pe.GetMetadataReader();
        foreach (ManifestResourceHandle handle in metadata.ManifestResources)
        {
            ManifestResource resource = metadata.GetManifestResource(handle);
            if (!metadata.StringComparer.Equals(resource.Name, ResourceName))
                continue;

            // Embedded resources lie in the resources directory, each behind its length.
            DirectoryEntry directory = pe.PEHeaders.CorHeader!.ResourcesDirectory;
            PEMemoryBlock block = pe.GetSectionData(directory.RelativeVirtualAddress);
            BlobReader reader = block.GetReader((int)resource.Offset, block.Length - (int)resource.Offset);
            int length = reader.ReadInt32();
            return reader.ReadBytes(length);
        }

        throw new InvalidDataException($"{path} holds no {ResourceName}.");
    }

    // The index: its length, a format number, the count, then each file's name, offset and size; the files follow.
    private static IEnumerable<(string Name, byte[] File)> Unpack(byte[] resource)
    {
        using BinaryReader reader = new(new MemoryStream(resource));
        int indexLength = reader.ReadInt32();
        int start = 4 + indexLength;
        reader.ReadInt32();
        int count = reader.ReadInt32();
        List<(string, int, int)> entries = [];
        for (int i = 0; i < count; i++)
            entries.Add((reader.ReadString(), reader.ReadInt32(), reader.ReadInt32()));

        foreach ((string name, int offset, int size) in entries)
            yield return (name, resource.AsSpan(start + offset, size).ToArray());
    }
}
