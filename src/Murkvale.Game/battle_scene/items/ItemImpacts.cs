/*
 * Looks up by item type the tint, the flight and the landing effect of a thrown item. It holds no
 * state: BattleItemVis asks Flight for a place and a turn at every moment of the strike, and calls
 * Of once at the end for the node to show there. Types without a case of their own take the
 * default arm.
 */
namespace Murkvale.Game;

/// <summary>How each item is used, and what it looks like as it lands.</summary>
static class ItemImpacts
{
    static readonly SKColor Ember = new(0xffff8a3c), Arcane = new(0xffc58bff);

    public static SKColor ColorOf(ITEM_TYPE kind) => kind switch
    {
        ITEM_TYPE.BOMB or ITEM_TYPE.SWORD => Ember,
        ITEM_TYPE.POISON => Palette.Green,
        ITEM_TYPE.HEALTH_POTION => Palette.Red,
        ITEM_TYPE.MANA_POTION or ITEM_TYPE.SHIELD or ITEM_TYPE.LAMP => Palette.Blue,
        ITEM_TYPE.TOME or ITEM_TYPE.JESTER_CAP => Arcane,
        _ => Palette.Gold,
    };

    /// <summary>
    /// Where an item that sets out from the left is, and how it is turned, at a share of the way to its strike.
    /// Places are seen from the target's centre.
    /// </summary>
    public static (Vector2 Place, float Degrees) Flight(ITEM_TYPE kind, Vector2 from, float t)
    {
        // Rises from 0 to 1 at half time and falls back to 0, so lift and swing fade out by the
        // strike and the item ends exactly at its target point.
        var swell = MathF.Sin(t * MathF.PI);
        // Squaring t makes heavy items start slowly and speed up. A bomb at t = 0.5 has gone a
        // quarter of the way, is turned by 50 degrees and is at its full lift of 70.
        return kind switch
        {
            ITEM_TYPE.BOMB or ITEM_TYPE.POISON => (Arc(Vector2.Zero, t * t, 70), 200 * t * t),
            ITEM_TYPE.HAMMER => (Arc(new(-26, -44), t * t, 70), 70 * t * t - 90 * swell),
            ITEM_TYPE.HEALTH_POTION or ITEM_TYPE.MANA_POTION => (Arc(new(-30, -56), Ease.Out.At(t), 24), 125 * t),
            ITEM_TYPE.BELL => (Arc(new(0, -50), Ease.Out.At(t), 24), 35 * MathF.Sin(t * 3 * MathF.PI)),
            ITEM_TYPE.JESTER_CAP or ITEM_TYPE.TOME => (Arc(new(0, -42), Ease.Out.At(t), 64), 360 * Ease.Out.At(t)),
            ITEM_TYPE.LAMP => (Arc(new(-52, 24), t, 16), 18 * t),
            _ => (Arc(new(26, 6), t, 40), -24 * swell),
        };

        // Y grows downwards, so subtracting the height lifts the item above the straight line.
        Vector2 Arc(Vector2 to, float share, float height) => Vector2.Lerp(from, to, share) - new Vector2(0, height * swell);
    }

    public static Node Of(ITEM_TYPE kind, Vector2 place)
    {
        // The explosion is complete in itself and skips the particles and the ring below.
        if (kind == ITEM_TYPE.BOMB)
            return BattleFX.Explosion(place);
        var color = ColorOf(kind);
        var burst = kind switch
        {
            ITEM_TYPE.POISON or ITEM_TYPE.LAMP =>
                new Particles("Effects/puff", 14) { Reach = 70, Gravity = -140, ParticleSize = 58, Colors = [color] },
            ITEM_TYPE.HEALTH_POTION or ITEM_TYPE.MANA_POTION =>
                new Particles("Effects/shard", 20)
                {
                    Spread = 170,
                    Reach = 110,
                    Gravity = 520,
                    Colors = [color, color.Lighter(0.6f)],
                },
            ITEM_TYPE.HAMMER => new Particles("UI/star", 7) { Spread = 200, Reach = 120, Gravity = 300, ParticleSize = 34 },
            _ => new Particles("Effects/spark", 16) { Reach = 100, ParticleSize = 38, Colors = [color, Palette.White] },
        };
        // The ring is added as a child of the burst, so placing the burst places both.
        burst.Position = place;
        burst.Add(BattleFX.Shockwave(color, 220));
        return burst;
    }
}
