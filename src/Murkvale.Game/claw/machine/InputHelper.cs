namespace Murkvale.Game;

public static class InputHelper
{
    /// <summary>The touches of this frame, in a list of the caller's own.</summary>
    public static List<Touch> GetTouches() => [.. Stage.Current.Input.Touches];
}
