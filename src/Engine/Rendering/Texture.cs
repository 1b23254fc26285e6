using System.Security.Cryptography;
using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>An encoded picture. It is decoded when first drawn, and all textures of equal content share the pixels.</summary>
public sealed class Texture : Asset
{
    private const int MaxSide = 8192;

    private ImageCache.Entry? _decoded;

    [Wired]
    public byte[] Encoded { get; private set; } = [];

    [Wired]
    public int Width { get; private set; }

    [Wired]
    public int Height { get; private set; }

    /// <summary>The pixels, or null when the bytes are damaged. Not to be kept or disposed.</summary>
    public SKImage? Image => ImageCache.Shared.Use(Cached, Encoded);

    internal ImageCache.Entry Cached => _decoded ??= ImageCache.Shared.Find(ContentHash());

    /// <summary>Makes a texture of PNG, WebP or JPEG bytes; null when they are no picture.</summary>
    public static Texture? FromEncoded(byte[] bytes, string name = "")
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec is { Info: { Width: <= MaxSide, Height: <= MaxSide } info }
            ? new Texture
            {
                Name = name,
                Encoded = bytes,
                Width = info.Width,
                Height = info.Height,
            }
            : null;
    }

    /// <summary>Encodes an image: as PNG, or, given a quality from 0 to 100, as WebP, which suits large paintings.</summary>
    public static Texture FromImage(SKImage image, string name = "", int? lossyQuality = null)
    {
        using var data = image.Encode(
            lossyQuality is null ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Webp,
            lossyQuality ?? 100
        );
        return new Texture
        {
            Name = name,
            Encoded = data.ToArray(),
            Width = image.Width,
            Height = image.Height,
        };
    }

    private UInt128 ContentHash() => BitConverter.ToUInt128(SHA256.HashData(Encoded));
}
