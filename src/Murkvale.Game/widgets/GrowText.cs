namespace Murkvale.Game;

/// <summary>A counter that bounces whenever it is set.</summary>
public sealed class GrowText(float fontSize, float width) : Label("", fontSize, width)
{
    public void SetText(string newText)
    {
        Text = newText;
        Pop(from: 1.35f, seconds: 0.35f);
    }
}
