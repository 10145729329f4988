using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Vantorquay.Bake.Art;

/// <summary>Premultiplied RGBA pixels, top row first. Stored as the width, the height and the deflated pixels.</summary>
internal sealed class Raster(int width, int height)
{
    public int width { get; } = width;
    public int height { get; } = height;
    public uint[] pixels { get; } = new uint[width * height];
    public SKImageInfo info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
    public Span<byte> bytes => MemoryMarshal.AsBytes(pixels.AsSpan());

    public byte[] Encode()
    {
        var stored = new MemoryStream();
        stored.Write(MemoryMarshal.AsBytes<int>([width, height]));
        using (var deflate = new DeflateStream(stored, new ZLibCompressionOptions { CompressionLevel = 2 }))
            deflate.Write(bytes);
        return stored.ToArray();
    }

    public static Raster Decode(byte[] stored)
    {
        using var reader = new BinaryReader(new MemoryStream(stored));
        var raster = new Raster(reader.ReadInt32(), reader.ReadInt32());
        using var deflate = new DeflateStream(reader.BaseStream, CompressionMode.Decompress);
        deflate.ReadExactly(raster.bytes);
        return raster;
    }

    /// <summary>How many rows at the top hold nothing solid: the space a figure's sheet leaves above its head.</summary>
    public int EmptyRowsAtTop()
    {
        for (var y = 0; y < height; y++)
        {
            foreach (var pixel in pixels.AsSpan(y * width, width))
            {
                if (pixel >> 24 >= 128)
                    return y;
            }
        }
        return height;
    }

    /// <summary>Copies a picture in and repeats its rim outwards, so that filtering never reaches a neighbour.</summary>
    public void Paste(Raster picture, int left, int top, int padding)
    {
        for (var y = -padding; y < picture.height + padding; y++)
        {
            var from = picture.pixels.AsSpan(Math.Clamp(y, 0, picture.height - 1) * picture.width, picture.width);
            var to = pixels.AsSpan((top + y) * width + left - padding, picture.width + 2 * padding);
            to[..padding].Fill(from[0]);
            from.CopyTo(to[padding..]);
            to[^padding..].Fill(from[^1]);
        }
    }
}
