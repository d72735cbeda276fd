/*
 * Builds image files in memory for tests to feed in as picked photographs, and checks a decoded
 * picture against known colours. Quartered paints the four colours of Quarters in reading order,
 * Held wraps a JPEG from Quartered with an orientation note, and AssertQuarters samples a picture
 * in that same order. NightAndDay bypasses the encoder and writes its PNG by hand through Chunk
 * and BigEndian, so that it can declare more rows than it stores.
 */
using System.IO.Compression;
using SkiaSharp;

namespace RoraVerorid.Tests;

/// <summary>The files that a parent might pick.</summary>
public static class Photographs
{
    /// <summary>Top left, top right, bottom left, bottom right.</summary>
    public static readonly SKColor[] Quarters = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow];

    public static readonly byte[] RedInCmyk = Convert.FromBase64String(
        "/9j/7gAOQWRvYmUAZAAAAAAC/9sAQwADAgIDAgIDAwMDBAMDBAUIBQUEBAUKBwcGCAwKDAwLCgsLDQ4SEA0OEQ4LCxAWEBETFBUVFQwPFxgWFB"
        + "gSFBUU/9sAQwEDBAQFBAUJBQUJFA0LDRQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQUFBQU/8AAFAgACAAI"
        + "BAERAAIRAQMRAQQRAP/EABUAAQEAAAAAAAAAAAAAAAAAAAgJ/8QAFBABAAAAAAAAAAAAAAAAAAAAAP/EABUBAQEAAAAAAAAAAAAAAAAAAAcJ/8"
        + "QAFBEBAAAAAAAAAAAAAAAAAAAAAP/aAA4EAQACEQMRBAAAPwBEHNKpVN//2Q==");

    public static readonly byte[] MidGrey = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAMCAgICAgMCAgIDAwMDBAYEBAQEBAgGBgUGCQgKCgkICQkKDA8MCgsOCwkJDRENDg8QEBEQCgwSEx"
        + "IQEw8QEBD/wAALCAAIAAgBAREA/8QAFAABAAAAAAAAAAAAAAAAAAAAAP/EABQQAQAAAAAAAAAAAAAAAAAAAAD/2gAIAQEAAD8AP//Z");

    public static readonly byte[] BlueInterlaced16Bit = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAgAAAAIEAIAAAFs+sUJAAAALklEQVQY02NgYGBg+P+fAUIxIvEYUDhMDEgARQYZMDHgAKTrIF0Cpx0kmzRwGg"
        + "Ba4Q4IUu813gAAAABJRU5ErkJggg==");

    public static byte[] Quartered(int width, int height, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var texture = Texture.Paint(width, height, canvas =>
        {
            // After scaling, one unit is half the picture each way, so unit squares at (0,0),
            // (1,0), (0,1) and (1,1) cover the quarters. Dividing by 2f keeps the half pixel of an
            // odd side.
            canvas.Scale(width / 2f, height / 2f);
            for (int i = 0; i < 4; i++)
            {
                using var paint = new SKPaint { Color = Quarters[i] };
                canvas.DrawRect(i % 2, i / 2, 1, 1, paint);
            }
        });
        using SKData file = texture.Pixels!.Encode(format, 90);
        return file.ToArray();
    }

    public static byte[] Plain(int side, SKColor color) => Texture.Paint(side, side, canvas => canvas.Clear(color)).ToPng();

    /// <summary>A quartered JPEG with the camera's note of how it was held.</summary>
    public static byte[] Held(byte orientation)
    {
        byte[] jpeg = Quartered(120, 80, SKEncodedImageFormat.Jpeg);
        // A big-endian Exif block with a single entry: tag 0x0112, orientation, as one 16-bit
        // value. The 8 is the offset of the entry list, counted from "MM", and the closing zeros
        // pad the value and end the list.
        byte[] note = [.. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0, 0, 0, 0, 0];
        // The segment has to follow the two-byte start marker. Its length counts its own two
        // bytes: the note is 32 bytes long, so 34 is written. The high byte is fixed at 0, so the
        // note may not grow beyond 253 bytes.
        return [.. jpeg[..2], 0xFF, 0xE1, 0, (byte)(note.Length + 2), .. note, .. jpeg[2..]];
    }

    /// <summary>A one-bit PNG, black above and white below, of which only so many rows are really there.</summary>
    public static byte[] NightAndDay(int width, int height, int rows)
    {
        var packed = new MemoryStream();
        // The packer must be disposed before the bytes are taken, since that writes the end of the
        // compressed data. MemoryStream still hands out its array once closed.
        using (var packer = new ZLibStream(packed, CompressionLevel.Fastest))
        {
            // One filter byte, left at 0 for "unfiltered", then eight pixels to a byte, rounded
            // up: a width of 10 needs 1 + 2 bytes.
            byte[] row = new byte[1 + (width + 7) / 8];
            for (int y = 0; y < rows; y++)
            {
                row.AsSpan(1).Fill(y < height / 2 ? byte.MinValue : byte.MaxValue);
                packer.Write(row);
            }
        }

        return
        [
            0x89, .. "PNG\r\n\x1a\n"u8,
            .. Chunk([.. "IHDR"u8, .. BigEndian(width), .. BigEndian(height), 1, 0, 0, 0, 0]),
            .. Chunk([.. "IDAT"u8, .. packed.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    /// <summary>Whether the middles of a picture's quarters have these colours; one colour stands for all four.</summary>
    public static void AssertQuarters(SKImage picture, params SKColor[] expected)
    {
        using var bitmap = SKBitmap.FromImage(picture);
        for (int i = 0; i < 4; i++)
        {
            // Samples at one and three quarters of each side: for a width of 120, x is 30 or 90.
            SKColor seen = bitmap.GetPixel(bitmap.Width * (1 + i % 2 * 2) / 4, bitmap.Height * (1 + i / 2 * 2) / 4);
            SKColor wanted = expected[i % expected.Length];
            // The distance spans red, green, blue and alpha together, and the margin of 30 leaves
            // room for the small shifts of lossy encoding.
            Assert.True(Vector4.Distance(Channels(seen), Channels(wanted)) < 30, $"Quarter {i} is {seen}, not {wanted}.");
        }

        static Vector4 Channels(SKColor color) => new(color.Red, color.Green, color.Blue, color.Alpha);
    }

    private static byte[] BigEndian(int number) =>
        [(byte)(number >> 24), (byte)(number >> 16), (byte)(number >> 8), (byte)number];

    /// <summary>
    /// The body starts with its four-letter type, which the checksum covers but the length leaves
    /// out, so "IEND" alone has length 0. The checksum is the standard CRC-32, worked out bit by
    /// bit from all ones and inverted at the end.
    /// </summary>
    private static byte[] Chunk(byte[] body)
    {
        uint check = body.Aggregate(uint.MaxValue, (sum, next) =>
            Enumerable.Range(0, 8).Aggregate(sum ^ next, (bits, _) => (bits >> 1) ^ ((bits & 1) * 0xEDB88320)));
        return [.. BigEndian(body.Length - 4), .. body, .. BigEndian((int)~check)];
    }
}
