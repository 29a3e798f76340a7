namespace Murkvale.Desktop;

/// <summary>The way from Skia to the pixels of a window.</summary>
interface IFrameSurface : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Description { get; }

    SKCanvas BeginFrame(SKSizeI pixels);

    /// <summary>Shows what has been drawn.</summary>
    void Present();
}
