/*
 * Queued prizes are dropped by the DropAll routine, and calls made while dropQueueIsRunning is set
 * only lengthen its queue. A prize leaves the queue only once FindFreePoint has found a spot, so a
 * blocked one keeps its turn and is tried again after Pause. The routine ends when the queue is
 * empty, and the next call starts another.
 */
namespace Murkvale.Game;

/// <summary>Drops prizes into the machine from above, one after another, wherever there is room.</summary>
public sealed class MonsterAbilities(ClawMachine machine) : Manager<MonsterAbilities>
{
    const float Pause = 0.1f;
    const float SideOffset = 3.25f;

    static readonly Vector2 droppedSpawn = new(0, 4);

    readonly Queue<PrefabPath> dropList = [];
    bool dropQueueIsRunning;
    bool alternateBool = true;

    public void AddDropItemToQueue(PrefabPath dropPrefab)
    {
        dropList.Enqueue(dropPrefab);
        if (!dropQueueIsRunning)
            Run(DropAll());
    }

    IEnumerable<Wait> DropAll()
    {
        dropQueueIsRunning = true;
        while (dropList.Count > 0)
        {
            if (FindFreePoint() is { } point)
                machine.Create(dropList.Dequeue(), point, ClawMachine.RandomTurn());
            yield return Wait.Seconds(Pause);
        }

        dropQueueIsRunning = false;
    }

    Vector2? FindFreePoint()
    {
        // Sides alternate with each call, even a failed one: x is tried at 3.25 and then -3.25,
        // next time the other way round.
        var offset = new Vector2(alternateBool ? SideOffset : -SideOffset, 0);
        alternateBool = !alternateBool;
        foreach (var point in new[] { droppedSpawn + offset, droppedSpawn - offset })
        {
            if (machine.World.OverlapCircle(point, 1, ClawLayers.LayerClawMachine, ClawLayers.Claw).Count == 0)
                return point;
        }

        return null;
    }
}
