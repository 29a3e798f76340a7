/*
 * Show puts an entry in the queue and starts a routine if none is running. The routine takes
 * entries in order, asks LookOf for text, size and colour, and adds a label that floats, fades and
 * destroys itself. Only the gap between labels is waited for, so neighbouring numbers overlap in
 * time.
 */
namespace Murkvale.Game;

/// <summary>The numbers that float from a monster. They queue, so that a burst can be read one by one.</summary>
public sealed class SimVisText(int forward) : Node
{
    const float delayTime = 0.5f;
    const float LifeSeconds = 1;

    /// <summary>Sizes are given in the canvas's own finer units.</summary>
    const float BaseSize = 65, CanvasUnit = 0.38f;

    readonly Queue<FloatingBattleText> battleTextQueue = new();
    Routine? queueRoutine;

    /// <summary>
    /// The order matters: LookOf treats everything up to TRUE_DAMAGE as damage.
    /// </summary>
    public enum TEXT_TYPE { ATTACK_DAMAGE, ABILITY_DAMAGE, TRUE_DAMAGE, HEAL, MANA_GAIN, MANA_LOSS }

    public void Show(TEXT_TYPE textType, int amount, bool isCritical = false)
    {
        battleTextQueue.Enqueue(new FloatingBattleText(isCritical, textType, amount));
        // A second routine would drain the same queue and break the spacing, so a running one is
        // left to pick up the new entry.
        if (queueRoutine is not { IsRunning: true })
            queueRoutine = Run(ShowQueued());
    }

    /// <summary>
    /// Cases are tried from the top, so negative damage must come first and the critical case
    /// before the plain one. An ability amount of -12 is looked up again as a heal of 12 and reads
    /// "+12".
    /// </summary>
    static (string Text, float Increase, SKColor Color) LookOf(FloatingBattleText entry) => entry switch
    {
        // A resist above 100 turns damage into healing.
        { textType: <= TEXT_TYPE.TRUE_DAMAGE, amount: < 0 } =>
            LookOf(entry with { textType = TEXT_TYPE.HEAL, amount = -entry.amount }),
        { textType: TEXT_TYPE.ATTACK_DAMAGE or TEXT_TYPE.ABILITY_DAMAGE, amount: 0 } => ("DODGE", -5, Palette.White),
        { textType: TEXT_TYPE.ATTACK_DAMAGE, isCritical: true } =>
            ($"-{entry.amount}", 40, MVU.AttackDamageCriticalTextColor.ToColor()),
        { textType: TEXT_TYPE.ATTACK_DAMAGE } => ($"-{entry.amount}", 0, MVU.AttackDamageTextColor.ToColor()),
        { textType: TEXT_TYPE.ABILITY_DAMAGE } => ($"-{entry.amount}", 30, MVU.AbilityDamageTextColor.ToColor()),
        { textType: TEXT_TYPE.TRUE_DAMAGE } => ($"-{entry.amount}", 20, Palette.White),
        { textType: TEXT_TYPE.HEAL } => ($"+{Math.Max(0, entry.amount)}", 20, MVU.HealTextColor.ToColor()),
        { textType: TEXT_TYPE.MANA_GAIN } => ($"+{Math.Max(0, entry.amount)}", 10, MVU.ManaEnabledColor.ToColor()),
        _ => ($"-{Math.Max(0, entry.amount)}", 10, MVU.ManaLossColor.ToColor()),
    };

    IEnumerable<Wait> ShowQueued()
    {
        while (battleTextQueue.TryDequeue(out var entry))
        {
            var (text, increase, color) = LookOf(entry);
            // A critical hit gets (65 + 40) * 0.38, about 40, against about 25 for a normal one.
            var label = Add(new Label(text, (BaseSize + increase) * CanvasUnit, 100) { Color = color, Rotation = -forward * 6 });
            label.Pop(from: 0.3f, seconds: 0.22f);
            label.Animate("Float", LifeSeconds, t =>
            {
                // Drifts forward from 50 to 64 while rising from 36 below the centre to 40 above
                // it.
                label.Position = new Vector2(forward * (50 + 14 * Ease.Out.At(t)), 36 - 76 * t);
                label.Alpha = Ramp.Between(1, 0.75f, t);
            }, Ease.Linear).Then(label.Destroy);
            // Also waits after the last entry, so a number that arrives within half a second still
            // keeps its distance.
            yield return Wait.Seconds(delayTime);
        }
    }

    readonly record struct FloatingBattleText(bool isCritical, TEXT_TYPE textType, int amount);
}
