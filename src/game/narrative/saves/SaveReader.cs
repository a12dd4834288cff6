/*
 * Walks forward through a save's bytes for NarrativeSaveFormat, each read starting where the last
 * one ended. All reads come down to Take, which checks the bounds and moves the position. Bad data
 * surfaces as InvalidDataException, the one type SaveTool.LoadFile catches.
 */
using System.Buffers.Binary;
using System.Text;

namespace Parlance;

/// <summary>Reads a save's fields from its bytes, refusing any length or count that the bytes can't hold.</summary>
internal sealed class SaveReader(ReadOnlyMemory<byte> bytes)
{
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private int at;

    public int Remaining => bytes.Length - at;

    public void Skip(int count) => Take(count);

    public int Int() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    public float Float() => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));

    public DateTime Moment()
    {
        long ticks = BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));
        // The DateTime constructor would throw an ArgumentOutOfRangeException for such ticks, and
        // LoadFile doesn't catch that.
        if (ticks < DateTime.MinValue.Ticks || ticks > DateTime.MaxValue.Ticks)
            throw new InvalidDataException("The save's date is out of range.");

        return new DateTime(ticks, DateTimeKind.Local);
    }

    public string Text()
    {
        int length = Int();
        if (length < 0 || length > Remaining)
            throw new InvalidDataException("A text in the save runs past its end.");

        try
        {
            return StrictUtf8.GetString(Take(length));
        }
        catch (DecoderFallbackException)
        {
            throw new InvalidDataException("A text in the save is not valid UTF-8.");
        }
    }

    /// <summary>A count of entries that each take at least so many bytes, so a huge count can't pass.</summary>
    public int Count(int minimumBytesEach)
    {
        int count = Int();
        // The product is taken as a long because an int could wrap: 536,870,912 entries of 8 bytes
        // would come to 0 and pass.
        if (count < 0 || (long)count * minimumBytesEach > Remaining)
            throw new InvalidDataException("A list in the save is longer than the file.");

        return count;
    }

    public Dictionary<string, T> Map<T>(Func<T> readValue)
    {
        // The smallest entry is an empty key's 4-byte length plus 4 bytes of value: an int, a
        // float or an empty text's length.
        int count = Count(minimumBytesEach: sizeof(int) + 4);
        Dictionary<string, T> map = new(count);
        for (int i = 0; i < count; i++)
        {
            if (!map.TryAdd(Text(), readValue()))
                throw new InvalidDataException("A key appears twice in the save.");
        }

        return map;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        // Comparing with Remaining avoids the sum at + count, which could overflow for a huge
        // count.
        if (count < 0 || count > Remaining)
            throw new InvalidDataException("The save ends in the middle of a field.");

        ReadOnlySpan<byte> span = bytes.Span.Slice(at, count);
        at += count;
        return span;
    }
}
