/*
 * Writes the WebP container by hand around still images encoded by SkiaSharp. Make gathers the
 * chunks in memory first, because the RIFF header in front of them must state their total size.
 * Each frame's image is cut out of a complete one-image file by LosslessFrame and wrapped in an
 * animation frame chunk.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Canterbrook.Tests.Support;

/// <summary>Makes a small animated WebP clip: plain-coloured frames, each lasting so many milliseconds.</summary>
public static class AnimatedWebp
{
    public static byte[] Make(int width, int height, params (SKColor Colour, int Milliseconds)[] frames)
    {
        using MemoryStream chunks = new();
        // The flag 0x02 marks the file as animated. WebP stores sizes less one, so a width of 64
        // is written as 63.
        Chunk(chunks, "VP8X", [0x02, 0, 0, 0, .. Int24(width - 1), .. Int24(height - 1)]);
        // Four bytes of background colour, then a loop count of two bytes, where 0 means to loop
        // for ever.
        Chunk(chunks, "ANIM", [0, 0, 0, 0, 0, 0]);
        foreach ((SKColor colour, int milliseconds) in frames)
        {
            // Sixteen bytes: the offset, the size less one, the duration and a flags byte.
            byte[] header = [.. Int24(0), .. Int24(0), .. Int24(width - 1), .. Int24(height - 1), .. Int24(milliseconds), 0];
            Chunk(chunks, "ANMF", [.. header, .. LosslessFrame(width, height, colour)]);
        }

        using MemoryStream file = new();
        file.Write("RIFF"u8);
        // The size leaves out the first eight bytes but counts the four of "WEBP": 100 bytes of
        // chunks give 104, in a file of 112.
        file.Write(BitConverter.GetBytes((uint)(4 + chunks.Length)));
        file.Write("WEBP"u8);
        chunks.WriteTo(file);
        return file.ToArray();
    }

    /// <summary>The image chunk, header included, of a one-frame lossless file.</summary>
    private static byte[] LosslessFrame(int width, int height, SKColor colour)
    {
        using SKBitmap bitmap = new(width, height);
        bitmap.Erase(colour);
        using SKData data = bitmap.PeekPixels().Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 100))
            ?? throw new InvalidOperationException("The frame could not be encoded.");
        byte[] single = data.ToArray();
        // Skips the 12 bytes of the RIFF header, then steps from chunk to chunk until the image
        // turns up.
        for (int at = 12; at + 8 <= single.Length;)
        {
            int size = (int)BinaryPrimitives.ReadUInt32LittleEndian(single.AsSpan(at + 4));
            // The slice keeps the header and the padding byte: a size of 25 gives 8 + 25 + 1 = 34
            // bytes.
            if (Encoding.ASCII.GetString(single, at, 4) == "VP8L")
                return single[at..(at + 8 + size + (size & 1))];

            at += 8 + size + (size & 1);
        }

        throw new InvalidOperationException("The encoder wrote no lossless image.");
    }

    private static void Chunk(Stream stream, string name, byte[] payload)
    {
        stream.Write(Encoding.ASCII.GetBytes(name));
        stream.Write(BitConverter.GetBytes((uint)payload.Length));
        stream.Write(payload);
        // RIFF chunks start on even offsets. The padding byte is not counted in the size written
        // above.
        if (payload.Length % 2 == 1)
            stream.WriteByte(0);
    }

    /// <summary>
    /// Lowest byte first, so 300 becomes 44, 1, 0. Bits above the 24th are dropped.
    /// </summary>
    private static byte[] Int24(int value) => [(byte)value, (byte)(value >> 8), (byte)(value >> 16)];
}
