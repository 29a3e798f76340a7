/*
 * Shows the film inside a frame and times it with one linear animation, which drives the progress
 * bar and the seconds left. The owner hears of the end through the ended callback: FINISHED when
 * the animation completes, SKIPPED from the button. This node does not remove itself; the
 * callback's owner does that.
 */
namespace Murkvale.Game;

/// <summary>The little cinema that shows the film, with its progress and a button to skip it.</summary>
public sealed class RewardedVideo : TouchArea
{
    /// <summary>
    /// The story in HeistFilm has its own waits and must fit into this time.
    /// </summary>
    public const float Seconds = 5;

    const float BarWidth = 400;

    readonly Action<VIDEO_AD_RESULT> ended;
    readonly Box progress = new(0, 14, Palette.Gold, 7) { Y = 1 };
    readonly Label secondsLeft = new("", 24) { Position = new(222, 224) };

    public RewardedVideo(Action<VIDEO_AD_RESULT> ended)
    {
        this.ended = ended;
        Size = Viewport.Picture;
        var pay = Price.Gold(ShopOffers.VIDEO_REWARD_AMOUNT);
        Children =
        [
            new Backdrop(),
            new Panel(524, 580) { Y = -22, Color = Palette.Wood, Radius = 26 },
            new Box(496, 496, Palette.Ink, 8) { Y = -46 },
            new HeistFilm { Y = -46 },
            new Sprite("Scenery/awning") { Y = -304 },
            new Label("THE GREAT GOLD HEIST", 34, 490) { Y = -380, Color = Palette.Gold },
            new Well(BarWidth + 12, 26) { Position = new(-32, 225), Radius = 13, Children = [progress] },
            secondsLeft,
            new Label($"Watch to the end for {pay.Tag}", 23, 480) { Y = 312, Color = Palette.Cream },
            new PushButton("SKIP", 150, 52, Palette.Violet) { Name = "Skip", Y = 390, OnClick = Skip },
        ];
    }

    protected override void OnAdded() => Animate(nameof(progress), Seconds, share =>
    {
        // The bar is placed by its middle, so it shifts as it grows to hold its left edge at -200.
        // At a share of 0.25 it is 100 wide and centred on -150.
        progress.Size = progress.Size with { X = BarWidth * share };
        progress.X = BarWidth * (share - 1) / 2;
        // Rounding up shows 5 at the start and keeps 1 on screen until the very end.
        secondsLeft.Text = $"{MathF.Ceiling(Seconds * (1 - share))}";
    }, Ease.Linear).Then(() => ended(VIDEO_AD_RESULT.FINISHED));

    void Skip()
    {
        Sounds.PlayClick();
        ended(VIDEO_AD_RESULT.SKIPPED);
    }
}
