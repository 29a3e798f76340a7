namespace Murkvale.Desktop;

/// <summary>How big the window opens.</summary>
public static class WindowSize
{
    /// <summary>Leaves room for the title bar, and for panels that the system does not report.</summary>
    const float ShareOfDesktop = 0.9f;

    public static readonly SKSizeI Natural = new((int)Viewport.Picture.X, (int)Viewport.Picture.Y);
    public static readonly SKSizeI Smallest = new(270, 480);

    /// <summary>The natural size at the user's scale setting, shrunk in proportion where the desktop is too small.</summary>
    public static SKSizeI Fit(SKSizeI desktop, float userScale)
    {
        var room = ShareOfDesktop * Math.Min((float)desktop.Width / Natural.Width, (float)desktop.Height / Natural.Height);
        var scale = Math.Max(Math.Min(Math.Max(userScale, 1), room), (float)Smallest.Height / Natural.Height);
        return new((int)MathF.Round(Natural.Width * scale), (int)MathF.Round(Natural.Height * scale));
    }
}
