using Murkvale.Desktop;
using SkiaSharp;

namespace Murkvale.Tests;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(2560, 1400, 1, 540, 960)]
    [InlineData(1366, 720, 1, 364, 648)]
    [InlineData(3840, 2160, 2, 1080, 1920)]
    [InlineData(1920, 1040, 1.5f, 526, 936)]
    [InlineData(640, 400, 0, 270, 480)]
    public void The_window_fits_the_desktop(int width, int height, float scale, int windowWidth, int windowHeight) =>
        Assert.Equal(new SKSizeI(windowWidth, windowHeight), WindowSize.Fit(new(width, height), scale));
}
