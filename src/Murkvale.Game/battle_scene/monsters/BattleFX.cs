namespace Murkvale.Game;

/// <summary>An effect on one monster: an ability, a blow, a revival. It plays once and is gone.</summary>
public sealed class BattleFX : Puppet
{
    public const string Clip = "FX";

    BattleFX(string name, Vector2 place, float size) : base(PathOf(name), size)
    {
        Name = name;
        Position = place;
        Animator.Trigger(Clip);
        this.Invoke(EndAnimation, Animator.LengthOf(Clip));
    }

    public static string PathOf(string name) => $"Effects/Battle/{name}";

    /// <summary>None for a kind whose ability shows nothing on its targets.</summary>
    public static BattleFX? OfAbility(MONSTER_TYPE caster, Vector2 place) =>
        caster is MONSTER_TYPE.FLAME or MONSTER_TYPE.OWLBEAR or MONSTER_TYPE.TOAD or MONSTER_TYPE.MUSHROOM
            ? new BattleFX(caster.ToString().ToLowerInvariant(), place, 164)
            : null;

    public static BattleFX Revive(Vector2 place) => new("revive", place, 200);

    public static BattleFX Explosion(Vector2 place) => new("explosion", place, 210);

    /// <param name="direction">1 for a blow that travels to the right, -1 to the left.</param>
    public static BattleFX Hit(Vector2 place, int direction, bool isCritical)
    {
        var hit = new BattleFX("hit", place - new Vector2(direction * 34, 0), isCritical ? 140 : 78);
        var slash = hit.Add(new Sprite("Effects/slash", isCritical ? 150 : 110)
        {
            X = -direction * 26,
            Scale = new(direction, 1),
        });
        slash.MoveTo(new Vector2(direction * 6, 0), 0.25f);
        slash.FadeTo(0, 0.25f, Ease.In);
        return hit;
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
