using Murkvale.Desktop;

namespace Murkvale.Tools;

static class BenchWindow
{
    /// <summary>
    /// Opens the real window, not held back by the display, for a measurement that says whether it met its targets.
    /// </summary>
    public static int Run(Func<GameWindow, PictureLibrary, bool> measure)
    {
        try
        {
            var pictures = new PictureLibrary(GameServices.AssetFolder, rasterisesInBackground: true);
            using var window = GameWindow.Open(WindowSize.Natural, waitForDisplay: false);
            window.Show(GameWindow.DrawIcon(pictures));
            pictures.WarmUp();
            CodeWarmUp.Start();
            Console.WriteLine($"{window.Pixels.Width} x {window.Pixels.Height}, drawn by {window.Renderer}");
            return measure(window, pictures) ? 0 : 1;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
