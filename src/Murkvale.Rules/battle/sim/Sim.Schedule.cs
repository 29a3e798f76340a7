namespace Murkvale.Rules;

public abstract partial class Sim
{
    /// <summary>Something that happens to a monster on its turn of a later tick.</summary>
    public readonly struct ScheduledAction
    {
        public readonly int tick;

        /// <summary>An action that may not overlap replaces any pending one that makes the same call.</summary>
        public readonly bool canOverlap;

        internal readonly Delegate call;
        readonly int actionIntParameter;

        public ScheduledAction(int tick, Action action, bool canOverlap = true) =>
            (this.tick, call, this.canOverlap) = (tick, action, canOverlap);

        public ScheduledAction(int tick, Action<int> action, int amount, bool canOverlap = true) =>
            (this.tick, call, actionIntParameter, this.canOverlap) = (tick, action, amount, canOverlap);

        internal void DoAction()
        {
            if (call is Action plain) plain();
            else ((Action<int>)call)(actionIntParameter);
        }
    }

    readonly List<ScheduledAction> scheduledActions = [];

    /// <summary>This turn's actions, set aside before any runs: a revive in their midst cancels only later poison.</summary>
    readonly List<ScheduledAction> dueActions = new(capacity: 4);

    /// <summary>No action is due before this tick, which spares most turns a look at the list.</summary>
    int nextScheduledTick = int.MaxValue;

    public void AddScheduledAction(ScheduledAction action)
    {
        if (!action.canOverlap) CancelScheduled(action.call);
        scheduledActions.Add(action);
        nextScheduledTick = Math.Min(nextScheduledTick, action.tick);
    }

    void CancelScheduled(Delegate call)
    {
        scheduledActions.RemoveAll(action => action.call.Equals(call));
        FindNextScheduledTick();
    }

    /// <summary>Also runs what was scheduled for a tick whose turn this monster had already had.</summary>
    void CheckScheduledActions()
    {
        if (currentTick < nextScheduledTick) return;
        dueActions.Clear();
        for (var i = 0; i < scheduledActions.Count; i++)
        {
            if (scheduledActions[i].tick > currentTick) continue;
            dueActions.Add(scheduledActions[i]);
            scheduledActions.RemoveAt(i--);
        }

        FindNextScheduledTick();
        foreach (var action in dueActions) action.DoAction();
    }

    void FindNextScheduledTick()
    {
        nextScheduledTick = int.MaxValue;
        foreach (var action in scheduledActions) nextScheduledTick = Math.Min(nextScheduledTick, action.tick);
    }
}
