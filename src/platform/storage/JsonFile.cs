using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Canterbrook.Platform.Storage;

/// <summary>
/// A record kept whole as indented JSON in the data folder. Declare its shape in a source-generated context with
/// <c>IncludeFields</c> and <c>WriteIndented</c>. Nulls and huge numbers parse, so check what was loaded.
/// </summary>
public sealed class JsonFile<T>(string name, JsonTypeInfo<T> shape)
    where T : class
{
    public string Name => name;
    public bool Exists => DataFolder.Exists(name);

    /// <summary>Null when there is no usable file. One that can't be parsed is kept aside.</summary>
    public T? Load()
    {
        if (DataFolder.Read(name) is not { } bytes)
            return null;

        // Some editors put a byte-order mark at the start.
        ReadOnlySpan<byte> json = bytes.AsSpan(bytes.StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
        try
        {
            return JsonSerializer.Deserialize(json, shape) ?? throw new JsonException("It holds no record.");
        }
        catch (JsonException fault)
        {
            DataFolder.KeepAside(name, fault.Message);
            return null;
        }
    }

    /// <returns>False, after logging why, when nothing was written.</returns>
    public bool Save(T record)
    {
        try
        {
            return DataFolder.Write(name, JsonSerializer.SerializeToUtf8Bytes(record, shape));
        }
        catch (ArgumentException fault)
        {
            // JSON has no way to write a number that isn't finite.
            Log.Error($"Failed to write {name}: {fault.Message}");
            return false;
        }
    }

    public bool Delete() => DataFolder.Delete(name);
}
