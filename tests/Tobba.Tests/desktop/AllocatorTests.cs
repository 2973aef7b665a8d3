using SkiaSharp;
using Tobba.Desktop;

namespace Tobba.Tests;

/// <summary>Large rasters take pages of their own, so that freeing them leaves no holes in the C library's heap.</summary>
public sealed class AllocatorTests
{
    const int PageBytes = 4096;

    [Theory]
    [InlineData(64, 64, true)]
    [InlineData(63, 64, false)]
    [InlineData(1283, 97, true)]
    public void RastersCanBeDrawnOnAndLargeOnesStartAPage(int width, int height, bool hasPages)
    {
        using var bitmap = Allocator.NewBitmap(new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
            canvas.Clear(SKColors.Red);

        Assert.Equal((width, height), (bitmap.Width, bitmap.Height));
        Assert.Equal(SKColors.Red, bitmap.GetPixel(width - 1, height - 1));
        if (hasPages && OperatingSystem.IsLinux())
            Assert.Equal(0, bitmap.GetPixels() % PageBytes);
    }

    /// <summary>Pages that were not given back would stay in the process, since every one of them has been written.</summary>
    [Fact]
    public void FreedRastersGiveTheirPagesBack()
    {
        const int Rasters = 4000;
        var info = new SKImageInfo(128, 128, SKColorType.Rgba8888, SKAlphaType.Premul);
        long before = ResidentBytes();
        for (int i = 0; i < Rasters; i++)
        {
            using var bitmap = Allocator.NewBitmap(info);
            bitmap.Erase(SKColors.Blue);
        }

        Assert.InRange(ResidentBytes() - before, long.MinValue, Rasters * info.BytesSize64 / 4);
    }

    static long ResidentBytes()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
