namespace Murkvale.Desktop;

/// <summary>The way from Skia to the pixels of a window.</summary>
interface IFrameSurface : IDisposable
{
    /// <summary>What does the drawing, for the log.</summary>
    string Description { get; }

    /// <summary>Whether a frame begins with the pixels of the one before it, so that only changes need be drawn.</summary>
    bool KeepsLastFrame { get; }

    SKCanvas BeginFrame(SKSizeI pixels);

    /// <summary>Shows what has been drawn.</summary>
    /// <summary>
    /// Spends a part of an early frame on getting ready for later ones, and answers whether it drew on the canvas.
    /// </summary>
    bool Rehearse(SKCanvas canvas, PictureLibrary pictures) => false;

    void Present();
}
