namespace Murkvale.Game;

/// <summary>The candle-lit vault behind the menus.</summary>
public sealed class Backdrop : Node
{
    public Backdrop(bool hasCandles = true)
    {
        CoversPicture = true;
        Children = [new Sprite("Scenery/menu")];
        if (!hasCandles)
            return;
        Add(Candle(new(-248, -135)));
        Add(Candle(new(248, -135)));
    }

    /// <summary>A burning candle that flickers out of step with the others.</summary>
    public static Puppet Candle(Vector2 position)
    {
        var candle = new Puppet("Scenery/candle") { Position = position };
        candle.Animator.Trigger(Animator.Idle, candle.Stage.LooksRandom.NextSingle());
        return candle;
    }
}
