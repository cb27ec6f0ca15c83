namespace Harvengard.Engine.Graphics;

/// <summary>
/// Moves a large picture's pixels into memory mapped for it alone. glibc maps a large block on its own only when its heaps have no
/// free room for it: once a crowd's small pictures had grown them, the large ones made later landed in them, and their heaps kept
/// growing from round to round, while what was freed around them could not go back.
/// </summary>
public static class MappedPixels
{
    private const int ReadWrite = 0x1 | 0x2;
    private const int PrivateAnonymous = 0x02 | 0x20;

    private static readonly SystemLibrary libc = new("libc.so.6");

    private static readonly MapFunction? map = libc.Export<MapFunction>("mmap");

    private static readonly UnmapFunction? unmap = libc.Export<UnmapFunction>("munmap");

    /// <summary>Hands a mapping back once the picture over it is gone, on whichever thread let go of it last.</summary>
    private static readonly SKImageRasterReleaseDelegate release = (pixels, length) => unmap!(pixels, (nuint)length!);

    private delegate nint MapFunction(nint address, nuint length, int protection, int flags, int file, nint offset);

    private delegate int UnmapFunction(nint address, nuint length);

    /// <summary>The picture itself if small or not in memory, or else a copy over a mapping of its own, the original let go.</summary>
    public static SKImage Own(SKImage image)
    {
        if (map is null || unmap is null || image.Info.BytesSize64 < NativeHeap.LargeBlock || image.PeekPixels() is not { } pixels)
            return image;
        using (pixels)
        {
            nuint length = (nuint)pixels.BytesSize64;
            nint mapped = map(0, length, ReadWrite, PrivateAnonymous, -1, 0);
            if (mapped == -1)
                return image;
            using var target = new SKPixmap(pixels.Info, mapped, pixels.RowBytes);
            pixels.GetPixelSpan<byte>().CopyTo(target.GetPixelSpan<byte>());
            if (SKImage.FromPixels(target, release, length) is not { } owned)
            {
                unmap(mapped, length);
                return image;
            }
            image.Dispose();
            return owned;
        }
    }
}
