namespace Murkvale.Rules;

public abstract partial class Sim
{
    /// <summary>A change to a monster's stats. Its figures must stay as they are once it has been added.</summary>
    public sealed class StatChange(int endTick, STAT_CHANGE_TYPE type, STAT_CHANGE_ICON? icon = null, int stacks = 1) : Stats
    {
        /// <summary>The end tick of a change that lasts for the rest of the battle.</summary>
        public const int Permanent = -1;

        public readonly STAT_CHANGE_TYPE statChangeType = type;
        public readonly DisplayStatChange? displayStatChange = icon is { } shown ? new(shown, stacks) : null;
        public int endTick = endTick;
        public Sim? tauntTarget;

        /// <summary>Tells it from the other changes of the monster that it was added to.</summary>
        public int id { get; internal set; }

        public bool IsNegative => statChangeType == STAT_CHANGE_TYPE.NEGATIVE;

        public static StatChange Stun(int until) => new(until, STAT_CHANGE_TYPE.NEGATIVE) { stun = 1 };

        /// <summary>Whether this is crowd control, whose length a monster's <see cref="CCModifier"/> scales.</summary>
        public bool isStatChangeCC() => silence > 0 || stun > 0 || confused > 0 || tauntTarget != null;
    }

    /// <summary>One icon in a monster's row of buffs.</summary>
    public readonly record struct DisplayStatChange(STAT_CHANGE_ICON statChangeIcon, int stacks);

    /// <summary>Oldest first. Use <see cref="AddStatChange"/> and <see cref="RemoveEarlyStatChange"/> to alter it.</summary>
    public readonly List<StatChange> statChanges = [];

    public readonly List<DisplayStatChange> currentDisplayStatChanges = [];

    int idCounter;

    public void AddStatChange(StatChange change)
    {
        if (change.endTick != StatChange.Permanent && change.isStatChangeCC())
        {
            var now = battleSimulation.currentTick;
            change.endTick = now + (int)(CCModifier * (change.endTick - now));
        }

        change.id = idCounter++;
        statChanges.Add(change);
        Account(change, sign: 1);
    }

    public void RemoveEarlyStatChange(StatChange change)
    {
        if (statChanges.Remove(change)) Account(change, sign: -1);
    }

    public void RemoveStatChangeById(int id)
    {
        if (statChanges.Find(change => change.id == id) is { } found) RemoveEarlyStatChange(found);
    }

    void CheckStatChanges()
    {
        for (var i = 0; i < statChanges.Count; i++)
        {
            if (statChanges[i].endTick == currentTick) RemoveEarlyStatChange(statChanges[i--]);
        }
    }

    void RemoveNegativeChanges(int atMost)
    {
        foreach (var change in statChanges.FindAll(change => change.IsNegative).Take(atMost)) RemoveEarlyStatChange(change);
    }

    void Account(StatChange change, int sign)
    {
        changed.Add(change, sign);
        if (change.displayStatChange is { } shown) AddIconStacks(shown.statChangeIcon, sign * shown.stacks);
        if (change.stun > 0) RefreshStun();
        if (change.silence > 0) simVis?.ToggleSilence(Silence);
        if (change.poisoned > 0) RefreshPoison();
    }

    void AddIconStacks(STAT_CHANGE_ICON icon, int stacks)
    {
        var icons = currentDisplayStatChanges;
        var index = icons.FindIndex(shown => shown.statChangeIcon == icon);
        if (index < 0) icons.Add(new(icon, stacks));
        else icons[index] = new(icon, icons[index].stacks + stacks);
        icons.RemoveAll(shown => shown.stacks == 0);
        simVis?.UpdateBuffIcons();
    }

    void RefreshStun()
    {
        if (isRemoved) return;
        simVis?.SetBool(BattleAnimations.Stunned, Stun);
        simVis?.ToggleStun(Stun);
    }

    void RefreshPoison()
    {
        if (!Poisoned) CancelScheduled((Action<int>)PoisonItemEffect);
        simVis?.TogglePoison(Poisoned);
    }
}
