namespace Murkvale.Game;

/// <summary>Announces how the battle ended.</summary>
sealed class ResultBanner : Node
{
    public void Show(bool isVictory)
    {
        Hide();
        Sounds.Play(isVictory ? "SFX/victory" : "SFX/defeat", 0.7f);
        if (isVictory)
            ShowVictory();
        else
            ShowDefeat();
    }

    public void Hide() => DestroyChildren();

    static Node Ribbon(string text, string emblem, SKColor cloth, SKColor lettering) => new()
    {
        Children =
        [
            new Sprite(emblem, 104) { Y = -74 },
            new Sprite("Effects/ribbon", 500) { Tint = cloth },
            new Label(text, 58, 320) { Y = -12, Color = lettering },
        ],
    };

    void ShowVictory()
    {
        Add(Sunburst.Rays(440, Palette.Gold)).Pop(from: 0, seconds: 0.6f);
        Add(Ribbon("VICTORY", "UI/crown", Palette.Blue, Palette.Gold)).Pop(from: 0.1f, seconds: 0.45f);
        Add(Sunburst.Sparks(Vector2.Zero, reach: 260, count: 26));
        Add(Sunburst.Confetti(1.2f)).Y -= Y;
    }

    /// <summary>It drops in and sags to one side.</summary>
    void ShowDefeat()
    {
        var ribbon = Add(Ribbon("DEFEAT", "Effects/broken_heart", Palette.Red.Darker(0.25f), Palette.Cream));
        ribbon.Y = -320;
        ribbon.MoveTo(Vector2.Zero, 0.35f, Ease.In).Then(() =>
        {
            ribbon.RotateTo(5, 0.6f, Ease.Back);
            Add(new Particles("Effects/puff", 12) { Y = 40, Size = new(360, 0), Reach = 50, ParticleSize = 54, Colors = [Palette.Grey] });
        });
    }
}
