/*
 * Turns figure levels into one block of bytes and back. Encode and Decode must keep the same order
 * of fields, and the caller must pass both the same mark, format and hash length. Decode checks
 * the length, hash and mark first, then reads the levels through Reader, whose failure flag stays
 * set once raised. Anything that doesn't fit gives null and not an exception, so a caller can
 * simply make the figure again.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Canterbrook.Art.Sculpting;

/// <summary>
/// Traced figures as bytes: a mark and a format number, then each level's gloss, vertices, bone weights and
/// indices as they lie in memory, and last a hash of all that comes before it.
/// </summary>
internal static class FigureFile
{
    public static byte[] Encode(FigureMesh[] levels, byte[] magic, int format, int hashBytes)
    {
        using MemoryStream stream = new();
        using (BinaryWriter writer = new(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(magic);
            writer.Write(format);
            writer.Write(levels.Length);
            foreach (FigureMesh level in levels)
            {
                writer.Write(level.Gloss);
                writer.Write(level.Vertices.Count);
                writer.Write(level.Indices.Count);
                // Items are copied as they lie in memory, so a change to the layout of Vertex or
                // BoneWeights changes the format. No count is written for Skin: Decode reads one
                // entry per vertex, so the lists must be equally long.
                writer.Write(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(level.Vertices)));
                writer.Write(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(level.Skin)));
                writer.Write(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(level.Indices)));
            }
        }

        byte[] body = stream.ToArray();
        return [.. body, .. SHA256.HashData(body).AsSpan(0, hashBytes)];
    }

    /// <summary>Null unless the bytes are whole, unaltered, of this format, and every index names a vertex.</summary>
    public static FigureMesh[]? Decode(byte[] bytes, byte[] magic, int format, int hashBytes)
    {
        // The 8 is the format number and the level count, four bytes each.
        if (bytes.Length < magic.Length + 8 + hashBytes)
            return null;

        ReadOnlySpan<byte> body = bytes.AsSpan(0, bytes.Length - hashBytes);
        if (!SHA256.HashData(body).AsSpan(0, hashBytes).SequenceEqual(bytes.AsSpan(body.Length)) || !body.StartsWith(magic))
            return null;

        Reader reader = new(body[magic.Length..].ToArray());
        // A wrong format becomes -1, which the range check below turns away.
        int count = reader.Int() == format ? reader.Int() : -1;
        if (count is < 1 or > 16)
            return null;

        FigureMesh[] levels = new FigureMesh[count];
        for (int i = 0; i < count; i++)
        {
            FigureMesh level = new() { Gloss = reader.Float() };
            (int vertices, int indices) = (reader.Int(), reader.Int());
            if (vertices < 0 || indices < 0 || indices % 3 != 0)
                return null;

            level.Vertices.AddRange(reader.Items<Platform.Graphics.Vertex>(vertices));
            level.Skin.AddRange(reader.Items<BoneWeights>(vertices));
            int[] numbers = reader.Items<int>(indices);
            // As a uint, an index of -1 becomes 4294967295, so one comparison rejects both
            // negative and too large indices.
            if (reader.Failed || numbers.Any(index => (uint)index >= (uint)vertices))
                return null;

            level.Indices.AddRange(numbers);
            levels[i] = level;
        }

        // Bytes left over after the last level also make the file invalid.
        return reader.Failed || !reader.AtEnd ? null : levels;
    }

    /// <summary>Reads forward through the bytes, and once it runs past their end gives only empty items.</summary>
    private sealed class Reader(byte[] bytes)
    {
        private int at;

        public bool Failed { get; private set; }

        public bool AtEnd => at == bytes.Length;

        /// <summary>
        /// On failure this gives -1, which Decode rejects as a count.
        /// </summary>
        public int Int() => Items<int>(1) is [var value] ? value : -1;

        public float Float() => Items<float>(1) is [var value] ? value : 0;

        public T[] Items<T>(int count) where T : unmanaged
        {
            // The size is a long because a billion ints would overflow an int, and it is compared
            // with the bytes left before the array is allocated.
            long size = (long)count * Unsafe.SizeOf<T>();
            if (Failed || size > bytes.Length - at)
            {
                Failed = true;
                return [];
            }

            T[] items = new T[count];
            bytes.AsSpan(at, (int)size).CopyTo(MemoryMarshal.AsBytes(items.AsSpan()));
            at += (int)size;
            return items;
        }
    }
}
