/*
 * Shows the victory or defeat crest with its sound and effects. Show first clears what an earlier
 * result left, then builds one of two scenes from child nodes, which Hide removes again. Both
 * scenes share AddCrest, which starts the crest's animation and returns the lettering for further
 * motion.
 */
namespace Murkvale.Game;

/// <summary>Announces how the battle ended.</summary>
sealed class ResultBanner : Node
{
    /// <summary>When the defeat's crest, dropping in, hits the ground.</summary>
    const float ThudTime = 0.25f;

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

    void ShowVictory()
    {
        Add(Sunburst.Rays(400, Palette.Gold)).Pop(from: 0, seconds: 0.6f);
        AddCrest("victory", Palette.Gold).Pop(from: 0, seconds: 0.4f);
        Add(Sunburst.Sparks(Vector2.Zero, reach: 260, count: 26));
        // Subtracting the banner's own Y cancels its offset: with the banner at -278, the confetti
        // moves down by 278.
        Add(Sunburst.Confetti(1.2f)).Y -= Y;
    }

    void ShowDefeat()
    {
        Add(new Sprite("Effects/glow", 520) { Tint = Palette.Ink, Alpha = 0 }).FadeTo(1, ThudTime);
        var lettering = AddCrest("defeat", Palette.Red);
        lettering.Alpha = 0;
        // Starts with the thud at 0.25 seconds and is fully visible at 0.55.
        lettering.FadeTo(1, 0.3f, delay: ThudTime);
        var dust = new Particles("Effects/puff", 12)
        {
            Y = 96,
            Size = new(340, 0),
            Reach = 50,
            ParticleSize = 54,
            Colors = [Palette.Grey],
        };
        lettering.Invoke(() => Add(dust), ThudTime);
    }

    /// <returns>The word on its ribbon.</returns>
    Label AddCrest(string result, SKColor lettering)
    {
        Add(new Puppet(BattleFX.PathOf(result), 440)).Animator.Trigger(BattleFX.Clip);
        return Add(new Label(result.ToUpperInvariant(), 50, 290) { Y = 54, Color = lettering });
    }
}
