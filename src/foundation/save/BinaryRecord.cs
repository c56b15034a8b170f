/*
 * Turns JSON text into bytes and back: Pack writes the signature uncompressed in front of a zlib
 * stream, and Unpack checks it before decompressing the rest.
 */
using System.IO;
using System.IO.Compression;
using System.Text;

namespace QuillmarTools.Core.Save;

/// <summary>The binary save format: a signature, then the record's JSON compressed. It never names a type to create.</summary>
internal static class BinaryRecord
{
    private static ReadOnlySpan<byte> Signature => "PRPT\x01"u8;

    public static byte[] Pack(string json)
    {
        using var packed = new MemoryStream();
        packed.Write(Signature);
        // Disposing the compressor flushes its last block; calling ToArray before that would give
        // a truncated save.
        using (var compressor = new ZLibStream(packed, CompressionLevel.Optimal))
            compressor.Write(Encoding.UTF8.GetBytes(json));
        return packed.ToArray();
    }

    public static string Unpack(byte[] content)
    {
        // TryRead in SerializationManager catches this exception type, so a file without the
        // signature counts as unreadable.
        if (!content.AsSpan().StartsWith(Signature))
            throw new InvalidDataException("This is not a binary save.");
        var compressed = new MemoryStream(content[Signature.Length..]);
        using var reader = new StreamReader(new ZLibStream(compressed, CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
