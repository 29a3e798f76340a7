namespace Murkvale.Game;

/// <summary>An ability's effect on one monster. It plays once and is gone.</summary>
sealed class BattleFX : Puppet
{
    BattleFX(string path, Vector2 place) : base(path, 170)
    {
        Position = place;
        Animator.EventReached += _ => EndAnimation();
        Animator.Trigger("FX");
    }

    /// <summary>None for a kind whose ability shows nothing on its targets.</summary>
    public static BattleFX? OfAbility(MONSTER_TYPE caster, Vector2 place) =>
        caster is MONSTER_TYPE.FLAME or MONSTER_TYPE.OWLBEAR or MONSTER_TYPE.TOAD or MONSTER_TYPE.MUSHROOM
            ? new BattleFX($"Effects/ability_{caster.ToString().ToLowerInvariant()}", place)
            : null;

    public static BattleFX Revive(Vector2 place) => new("Effects/revive", place);

    /// <param name="direction">1 for a blow that travels to the right, -1 to the left.</param>
    public static Particles Hit(Vector2 place, int direction, bool isCritical)
    {
        var sparks = new Particles("Effects/spark", isCritical ? 12 : 5)
        {
            Position = place - new Vector2(direction * 30, 0),
            Direction = direction * 90,
            Spread = 150,
            Reach = isCritical ? 110 : 70,
            Life = 0.4f,
            Colors = [Palette.White, isCritical ? Palette.Red : Palette.Gold],
        };
        var slash = sparks.Add(new Sprite("Effects/slash", isCritical ? 150 : 110) { X = -direction * 26, Scale = new(direction, 1) });
        slash.MoveTo(new Vector2(direction * 6, 0), 0.25f);
        slash.FadeTo(0, 0.25f, Ease.In);
        return sparks;
    }

    public static Sprite Shockwave(SKColor color, float size)
    {
        var ring = new Sprite("Effects/ring", size) { Tint = color, Scale = new(0.2f) };
        ring.ScaleTo(1, 0.4f);
        ring.FadeTo(0, 0.4f).Then(ring.Destroy);
        return ring;
    }

    void EndAnimation() => Destroy();
}
