/*
 * Encodes an image as PNG and writes it to a file, creating missing folders first and replacing a
 * file already there.
 */
using SkiaSharp;

namespace Murkvale.Tools;

static class Png
{
    public static void SavePng(this SKImage image, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.AsSpan());
    }
}
