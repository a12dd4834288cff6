/*
 * Both converters hand their work to Coordinates, which maps named JSON numbers to vector
 * components by position. Reading fills four components whatever the target type, and AsVector3
 * drops the last; writing emits just the values it is given.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Canterbrook.Platform.Storage;

/// <summary>Writes a position as an object with x, y and z.</summary>
public sealed class Vector3Converter : JsonConverter<Vector3>
{
    public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Coordinates.Read(ref reader).AsVector3();

    public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
        Coordinates.Write(writer, [value.X, value.Y, value.Z]);
}

/// <summary>Writes a rotation as an object with x, y, z and w.</summary>
public sealed class QuaternionConverter : JsonConverter<Quaternion>
{
    public override Quaternion Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Coordinates.Read(ref reader).AsQuaternion();

    public override void Write(Utf8JsonWriter writer, Quaternion value, JsonSerializerOptions options) =>
        Coordinates.Write(writer, [value.X, value.Y, value.Z, value.W]);
}

file static class Coordinates
{
    /// <summary>
    /// The order must match both Vector4's indices and the order in which the converters pass their
    /// values.
    /// </summary>
    private static readonly string[] Names = ["x", "y", "z", "w"];

    /// <summary>A coordinate that is missing or not a number reads as 0.</summary>
    public static Vector4 Read(ref Utf8JsonReader reader)
    {
        // Consumes the whole value, whatever its kind, so the reader ends where the serializer
        // expects it.
        JsonElement element = JsonElement.ParseValue(ref reader);
        Vector4 result = Vector4.Zero;
        // TryGetProperty throws on anything but an object, so an array or a string skips the loop
        // and gives zeros.
        for (int i = 0; i < Names.Length && element.ValueKind == JsonValueKind.Object; i++)
        {
            if (element.TryGetProperty(Names[i], out JsonElement number) && number.ValueKind == JsonValueKind.Number)
                result[i] = number.GetSingle();
        }

        return result;
    }

    /// <summary>
    /// Takes at most four values, one per name. A value that isn't finite makes WriteNumber throw
    /// ArgumentException, which JsonFile.Save logs and turns into false.
    /// </summary>
    public static void Write(Utf8JsonWriter writer, ReadOnlySpan<float> values)
    {
        writer.WriteStartObject();
        for (int i = 0; i < values.Length; i++)
            writer.WriteNumber(Names[i], values[i]);

        writer.WriteEndObject();
    }
}
