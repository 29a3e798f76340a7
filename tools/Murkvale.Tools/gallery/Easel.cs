using Microsoft.Extensions.Logging.Abstractions;

namespace Murkvale.Tools;

/// <summary>An empty stage, for nodes that are wanted without a game around them.</summary>
public sealed class Easel(PictureLibrary? pictures = null)
    : Stage(pictures ?? World.SharedPictures, new RecordedAudio(), NullLogger.Instance, seed: 1)
{
    protected override Node BuildScene(int index) => new();
}
