/*
 * Turns a NarrativeData into the bytes of a save file and back for SaveTool. Write builds the body
 * in memory first, because the header in front of it holds its length, then appends a hash of
 * header and body. Read checks the size, magic, checksum, version and body length before a
 * SaveReader walks the fields. No field is tagged, so WriteFields and ReadFields must handle the
 * same fields in the same order and types. A refusal is an InvalidDataException, on which
 * SaveTool.LoadFile keeps the file aside.
 */
using System.Security.Cryptography;
using System.Text;

namespace Parlance;

/// <summary>
/// The bytes of a story save: a header, the record's fields one by one in declaration order, and a SHA-256 of
/// everything before it. Nothing is read by type name, so a file from outside can only ever fill these fields,
/// and one that has been cut short, altered or made up fails the checksum or a bound and is refused whole.
/// </summary>
public static class NarrativeSaveFormat
{
    /// <summary>
    /// Read accepts this number alone, so it must change with the fields' order or types; files
    /// with the former number are then refused, not converted.
    /// </summary>
    private const int FormatVersion = 1;
    private const int HashLength = 32;
    private static readonly byte[] Magic = "PRLS"u8.ToArray();
    private static readonly int HeaderLength = Magic.Length + sizeof(int) * 2;

    /// <summary>
    /// Needs collections that are not null, which NarrativeData.Save ensures by calling FixData
    /// first.
    /// </summary>
    public static byte[] Write(NarrativeData data)
    {
        using MemoryStream body = new();
        using (BinaryWriter writer = new(body, Encoding.UTF8, leaveOpen: true))
            WriteFields(writer, data);

        using MemoryStream file = new();
        using (BinaryWriter writer = new(file, Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(Magic);
            writer.Write(FormatVersion);
            writer.Write((int)body.Length);
            // GetBuffer returns the whole backing array, which may be longer than what was
            // written, so the stream's length has to limit it.
            writer.Write(body.GetBuffer(), 0, (int)body.Length);
        }

        byte[] hash = SHA256.HashData(file.GetBuffer().AsSpan(0, (int)file.Length));
        file.Write(hash);
        return file.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not a whole, unaltered save.</exception>
    public static NarrativeData Read(byte[] bytes)
    {
        // The shortest input let through has 12 + 32 = 44 bytes. On less, the slices below could
        // throw an ArgumentOutOfRangeException, which LoadFile doesn't catch.
        if (bytes.Length < HeaderLength + HashLength)
            throw new InvalidDataException("The file is too short to be a save.");

        ReadOnlySpan<byte> signed = bytes.AsSpan(0, bytes.Length - HashLength);
        if (!signed[..Magic.Length].SequenceEqual(Magic))
            throw new InvalidDataException("The file is not a story save.");

        if (!SHA256.HashData(signed).AsSpan().SequenceEqual(bytes.AsSpan(signed.Length)))
            throw new InvalidDataException("The file's checksum does not match: it is incomplete or altered.");

        SaveReader reader = new(bytes.AsMemory(0, signed.Length));
        reader.Skip(Magic.Length);
        int version = reader.Int();
        if (version != FormatVersion)
            throw new InvalidDataException($"The save's format {version} is not known.");

        // The left side is evaluated first, so Remaining no longer counts the length field: in a
        // 100-byte file both sides must be 100 - 32 - 12 = 56.
        if (reader.Int() != reader.Remaining)
            throw new InvalidDataException("The save's length does not match.");

        NarrativeData data = ReadFields(reader);
        if (reader.Remaining != 0)
            throw new InvalidDataException("The save has bytes after its last field.");

        return data;
    }

    private static void WriteFields(BinaryWriter writer, NarrativeData data)
    {
        WriteText(writer, data.filename);
        WriteText(writer, data.version);
        writer.Write(data.last_save.Ticks);
        writer.Write(data.time);
        writer.Write(data.dialogue_history.Count);
        foreach (DialogueMessageData entry in data.dialogue_history)
        {
            WriteText(writer, entry.actor_id);
            WriteText(writer, entry.actor_title);
            WriteText(writer, entry.text);
        }

        // The map's value type picks the Write overload, so changing a dictionary's type also
        // changes the format.
        WriteMap(writer, data.trigger_counts, writer.Write);
        WriteMap(writer, data.trigger_interval, writer.Write);
        WriteMap(writer, data.quests_status, writer.Write);
        WriteMap(writer, data.quests_progress, writer.Write);
        WriteMap(writer, data.custom_values_int, writer.Write);
        WriteMap(writer, data.custom_values_float, writer.Write);
        WriteMap(writer, data.custom_values_str, value => WriteText(writer, value));
        WriteMap(writer, data.actor_values, writer.Write);
    }

    private static NarrativeData ReadFields(SaveReader reader)
    {
        // The constructor's argument is read first and the initialisers follow in textual order,
        // so moving these lines would mix up the fields.
        NarrativeData data = new(reader.Text())
        {
            version = reader.Text(),
            last_save = reader.Moment(),
            time = reader.Float(),
        };

        // Three texts take at least 12 bytes even when empty, since each starts with a 4-byte
        // length.
        int entries = reader.Count(minimumBytesEach: 12);
        for (int i = 0; i < entries; i++)
            data.dialogue_history.Add(new DialogueMessageData(reader.Text(), reader.Text(), reader.Text()));

        data.trigger_counts = reader.Map(reader.Int);
        data.trigger_interval = reader.Map(reader.Float);
        data.quests_status = reader.Map(reader.Int);
        data.quests_progress = reader.Map(reader.Int);
        data.custom_values_int = reader.Map(reader.Int);
        data.custom_values_float = reader.Map(reader.Float);
        data.custom_values_str = reader.Map(reader.Text);
        data.actor_values = reader.Map(reader.Int);

        // A value that would upset the game is put right alone; the rest of the record stands.
        if (!float.IsFinite(data.time) || data.time < 0)
            data.time = 0;

        return data;
    }

    private static void WriteText(BinaryWriter writer, string? text)
    {
        // The length counts UTF-8 bytes, not characters: "é" is written as 2 and two bytes. A null
        // text is read back as "".
        byte[] utf8 = Encoding.UTF8.GetBytes(text ?? "");
        writer.Write(utf8.Length);
        writer.Write(utf8);
    }

    private static void WriteMap<T>(BinaryWriter writer, Dictionary<string, T> map, Action<T> writeValue)
    {
        writer.Write(map.Count);
        foreach ((string key, T value) in map)
        {
            WriteText(writer, key);
            writeValue(value);
        }
    }
}
