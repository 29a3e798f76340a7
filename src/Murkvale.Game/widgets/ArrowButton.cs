namespace Murkvale.Game;

/// <summary>Steps to the previous or the next of something.</summary>
public sealed class ArrowButton : PushButton
{
    /// <param name="direction">-1 points left, 1 right.</param>
    public ArrowButton(string name, int direction) : base(name, "UI/arrow", 48, Palette.Blue) =>
        Face.Scale = new Vector2(direction, 1);
}
