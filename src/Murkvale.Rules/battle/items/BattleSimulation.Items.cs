/*
 * Lands thrown items and applies their effects. CheckItems goes through both sides each time it is
 * called, and UseLandingItems picks the items whose landing tick is the current one. UseItem then
 * maps the type to an effect, looks up the target among the living and calls the effect with the
 * item's level. Effects act at once, add a stat change with an end tick, or schedule actions for
 * later ticks. The tick must match exactly, so an item whose tick is skipped never lands.
 */
using static Murkvale.Rules.STAT_CHANGE_TYPE;

namespace Murkvale.Rules;

public sealed partial class BattleSimulation
{
    /// <summary>
    /// Three heals, 30 ticks apart, make the potion last 90 ticks.
    /// </summary>
    const int HealthPotionHeals = 3;
    const int HealthPotionInterval = 30;
    const int SwordTicks = 70;
    const int LampManaBurn = 8;

    static readonly ByLevel<int> BombDamage = new(250, 375, 525);
    static readonly ByLevel<int> HammerTicks = new(50, 65, 85);
    static readonly ByLevel<int> HealthPotionHeal = new(70, 130, 240);
    static readonly ByLevel<int> HealthPotionResist = new(10, 15, 20);
    static readonly ByLevel<int> ManaPotionMana = new(45, 70, 115);
    static readonly ByLevel<int> SwordDamageBoost = new(40, 50, 65);
    static readonly ByLevel<int> TomeTicks = new(60, 80, 110);
    /// <summary>
    /// Counted in seconds, unlike the durations in ticks around it; UseLampItem converts it.
    /// </summary>
    static readonly ByLevel<int> LampSeconds = new(3, 4, 6);
    static readonly ByLevel<int> JesterCapTicks = new(50, 60, 75);
    static readonly ByLevel<int> ShieldTicks = new(50, 60, 75);
    static readonly ByLevel<int> ShieldResist = new(80, 85, 90);

    void CheckItems()
    {
        UseLandingItems(sideA.Items.Inputs);
        // Items that lost their slot in mid-air are no longer in Inputs, so without this pass they
        // would never land.
        UseLandingItems(sideA.Items.Displaced);
        UseLandingItems(sideB.Items.Inputs);
        UseLandingItems(sideB.Items.Displaced);
    }

    void UseLandingItems(List<ItemInput> items)
    {
        foreach (var item in items)
        {
            if (item.tick == currentTick) UseItem(item);
        }
    }

    /// <summary>
    /// The item is already spent when it gets here: a missing or dead target is only logged, and
    /// the item isn't given back. The two names in the tuple serve those log lines.
    /// </summary>
    void UseItem(ItemInput thrown)
    {
        (Action<Sim, int> Use, string UseName, string Name) effect = thrown.item.ItemType switch
        {
            ITEM_TYPE.BELL => (UseBellItem, nameof(UseBellItem), "BellItem"),
            ITEM_TYPE.BOMB => (UseBombItem, nameof(UseBombItem), "BombItem"),
            ITEM_TYPE.HAMMER => (UseHammerItem, nameof(UseHammerItem), "HammerItem"),
            ITEM_TYPE.POISON => (UsePoisonItem, nameof(UsePoisonItem), "PoisonItem"),
            ITEM_TYPE.HEALTH_POTION => (UseHealItem, nameof(UseHealItem), "HealthPotionItem"),
            ITEM_TYPE.MANA_POTION => (UseManaItem, nameof(UseManaItem), "ManaPotionItem"),
            ITEM_TYPE.SWORD => (UseSwordItem, nameof(UseSwordItem), "SwordItem"),
            ITEM_TYPE.TOME => (UseTomeItem, nameof(UseTomeItem), "TomeItem"),
            ITEM_TYPE.LAMP => (UseLampItem, nameof(UseLampItem), "LampItem"),
            ITEM_TYPE.JESTER_CAP => (UseJesterCapItem, nameof(UseJesterCapItem), "JesterCapItem"),
            ITEM_TYPE.SHIELD => (UseShieldItem, nameof(UseShieldItem), "ShieldItem"),
            _ => throw new ArgumentOutOfRangeException(nameof(thrown), thrown.item.ItemType, "There is no such item."),
        };

        var target = Sim.GetSimByMonsterId(GetAllMonsters(includeDead: false), thrown.targetMonsterId, log);
        if (target == null) log?.Info($"{effect.UseName}() target monster is null");
        else if (target.isDead) log?.Info($"target of {effect.Name} died before it was used");
        else effect.Use(target, thrown.item.Level);
    }

    static void UseBellItem(Sim target, int level) => target.BellEffect(level);

    static void UseBombItem(Sim target, int level) => target.TakeAbilityDamage(BombDamage[level]);

    /// <summary>
    /// A hammer with 50 ticks that lands at tick 100 stuns until tick 150.
    /// </summary>
    void UseHammerItem(Sim target, int level) => target.AddStatChange(Sim.StatChange.Stun(currentTick + HammerTicks[level]));

    static void UsePoisonItem(Sim target, int level) => target.Poison(level);

    void UseHealItem(Sim target, int level)
    {
        var until = currentTick + HealthPotionHeals * HealthPotionInterval;
        target.AddStatChange(new(until, POSITIVE, STAT_CHANGE_ICON.HEALTH_POTION) { resist = HealthPotionResist[level] });
        // The end is exclusive. Landing at tick 100, the heals are due at 100, 130 and 160, while
        // the resistance lasts until 190. With 70 health a heal, that is 210 in all.
        for (var tick = currentTick; tick < until; tick += HealthPotionInterval)
        {
            target.AddScheduledAction(new(tick, target.HealthPotionEffect, HealthPotionHeal[level]));
        }
    }

    void UseManaItem(Sim target, int level)
    {
        // A monster without a mana pool gets nothing from the potion.
        if (target.ManaPool == 0) log?.Info("target of ManaPotionItem died before it was used");
        else target.ChangeCurrentMana(ManaPotionMana[level], showText: true);
    }

    void UseSwordItem(Sim target, int level) => target.AddStatChange(
        new(currentTick + SwordTicks, POSITIVE, STAT_CHANGE_ICON.SWORD_ITEM) { damageBoost = SwordDamageBoost[level] });

    /// <summary>
    /// Being NEGATIVE, this change is among those that make a bot throw a bell at the monster.
    /// </summary>
    void UseTomeItem(Sim target, int level) =>
        target.AddStatChange(new(currentTick + TomeTicks[level], NEGATIVE) { silence = 1 });

    void UseLampItem(Sim target, int level)
    {
        var until = currentTick + LampSeconds[level] * TicksPerSecond;
        target.LampItemEffect(LampSeconds[level]);
        // The end is due at the tick where the burns below stop, so no burn is scheduled for that
        // tick or later.
        target.AddScheduledAction(new(until, target.LampItemEffectEnd, canOverlap: false));
        // One burn a second, starting on landing: three seconds give three burns of 8, or 24 mana.
        for (var tick = currentTick; tick < until; tick += TicksPerSecond)
        {
            target.AddScheduledAction(new(tick, target.ManaBurn, LampManaBurn));
        }
    }

    void UseJesterCapItem(Sim target, int level) =>
        target.AddStatChange(new(currentTick + JesterCapTicks[level], NEGATIVE) { confused = 1 });

    /// <summary>
    /// The level raises both the length and the strength: from 50 ticks at 80 resistance to 75
    /// ticks at 90.
    /// </summary>
    void UseShieldItem(Sim target, int level) => target.AddStatChange(
        new(currentTick + ShieldTicks[level], POSITIVE, STAT_CHANGE_ICON.SHIELD_ITEM) { resist = ShieldResist[level] });
}
