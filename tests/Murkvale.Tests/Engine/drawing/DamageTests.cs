/*
 * Checks that repainting only changed regions leaves the same picture as a full repaint. One
 * canvas is kept through a stretch of claw play and updated by DrawChanges, while the other is
 * drawn once at the end. Any region that was missed stays stale on the kept canvas and shows up in
 * the comparison.
 */
using SkiaSharp;

namespace Murkvale.Tests;

public sealed class DamageTests
{
    [Fact]
    public void Drawing_only_the_changes_gives_the_same_picture_as_drawing_everything()
    {
        const int Width = 230, Height = 333;
        using var world = new World();
        var game = world.StartMatch()[0];
        var hand = new ClawHand(game);
        using SKBitmap kept = new(Width, Height), fresh = new(Width, Height);
        using SKCanvas keptCanvas = new(kept), freshCanvas = new(fresh);
        hand.Begin(hand.PlayStage(1));

        for (var frame = 0; frame < 40; frame++)
        {
            world.Run(0.2);
            game.Game.DrawChanges(keptCanvas, Width, Height);
        }
        // No time passes between this and the full drawing, so both show the same moment.
        game.Game.DrawChanges(keptCanvas, Width, Height);
        game.Game.Draw(freshCanvas, Width, Height);

        // A smoothed edge may round differently where a region cuts it; a stale picture is off by far more.
        var differences = kept.Bytes.Zip(fresh.Bytes, (one, other) => Math.Abs(one - other));
        // Colour bytes are counted, not pixels, so one wrong pixel can use up several of the ten.
        Assert.InRange(differences.Count(difference => difference > 24), 0, 10);
    }
}
