using System.Buffers.Binary;
using System.Text;

namespace Tumbleway.Playtest;

/// <summary>Writes a macOS icon file: a header, then entries of a type and a PNG, all lengths big-endian.</summary>
public static class IcnsFile
{
    private const int HeaderSize = 8;

    public static byte[] Encode(IReadOnlyList<(string Type, byte[] Png)> entries)
    {
        var file = new byte[HeaderSize + entries.Sum(entry => HeaderSize + entry.Png.Length)];
        int at = Header(file, "icns", file.Length);
        foreach ((string type, byte[] png) in entries)
        {
            at += Header(file.AsSpan(at), type, HeaderSize + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }

        return file;
    }

    // Each length counts its own header.
    private static int Header(Span<byte> into, string type, int length)
    {
        if (type.Length != 4 || Encoding.ASCII.GetBytes(type, into) != 4)
        {
            throw new ArgumentException($"\"{type}\" is not a type of four letters.", nameof(type));
        }

        BinaryPrimitives.WriteInt32BigEndian(into[4..], length);
        return HeaderSize;
    }
}
