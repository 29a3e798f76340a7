namespace Murkvale.Game;

/// <summary>What each item looks like as it lands.</summary>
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

    public static Particles Of(ITEM_TYPE kind, Vector2 place)
    {
        var color = ColorOf(kind);
        var burst = kind switch
        {
            ITEM_TYPE.BOMB => new Particles("Effects/puff", 22) { Reach = 105, ParticleSize = 84, Colors = [color, Palette.Gold, Palette.Red, Palette.Grey] },
            ITEM_TYPE.POISON or ITEM_TYPE.LAMP => new Particles("Effects/puff", 14) { Reach = 70, Gravity = -140, ParticleSize = 58, Colors = [color] },
            ITEM_TYPE.HEALTH_POTION or ITEM_TYPE.MANA_POTION =>
                new Particles("Effects/shard", 20) { Spread = 170, Reach = 110, Gravity = 520, Colors = [color, color.Lighter(0.6f)] },
            _ => new Particles("Effects/spark", 16) { Reach = 100, ParticleSize = 38, Colors = [color, Palette.White] },
        };
        burst.Position = place;
        burst.Add(BattleFX.Shockwave(color, 220));
        return burst;
    }
}
