using SkiaSharp;

namespace Murkvale.Tests;

public sealed class PuppetTests() : StageFixture(Library)
{
    static readonly PictureLibrary Library = new(Path.Combine(AppContext.BaseDirectory, "Engine", "drawing", "fixture"));

    [Fact]
    public void Parts_follow_their_clip_and_their_flags_and_a_palette_recolours_them()
    {
        var puppet = Stage.Root.Add(new Puppet("blue_doll"));
        Assert.Equal((SKColors.Blue, SKColors.Black), (ColorAt(-25, 25), ColorAt(25, -25)));

        puppet.Animator.Trigger("HOP");
        puppet.Animator.SetFlag("HAT", true);
        Run(0.5);
        Assert.Equal((SKColors.Black, SKColors.Blue, SKColors.Lime), (ColorAt(-25, 25), ColorAt(-25, -25), ColorAt(25, -25)));

        puppet.IsSilhouette = true;
        Assert.Equal(SKColors.White, ColorAt(-25, -25));
    }

    [Fact]
    public void A_trigger_fires_its_events_once_and_comes_to_rest_where_the_flags_say()
    {
        var animator = Stage.Root.Add(new Puppet("doll")).Animator;
        animator.EventReached += Heard.Add;
        animator.SetFlag("STUNNED", true);
        animator.Trigger("HOP");
        Run(2);
        Assert.Equal("STUNNED", animator.State);

        animator.SetFlag("STUNNED", false);
        Assert.Equal(Animator.Idle, animator.State);

        animator.Trigger("HOP", progress: 0.8f);
        Run(2);
        Assert.Equal(["peak"], Heard);
    }

    SKColor ColorAt(int x, int y)
    {
        using var bitmap = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(bitmap);
        Stage.Draw(canvas, bitmap.Width, bitmap.Height);
        return bitmap.GetPixel(270 + x, 480 + y);
    }
}
