using System.Collections.Concurrent;

namespace Murkvale.Engine;

/// <summary>Does the slow work on pictures: at once, or on threads of its own so that no frame waits for it.</summary>
sealed class RasterQueue
{
    const int Workers = 2;

    readonly BlockingCollection<Action>[]? byUrgency;

    public RasterQueue(bool inBackground)
    {
        if (!inBackground)
            return;
        byUrgency = [[], []];
        for (var i = 0; i < Workers; i++)
            new Thread(() => Work(byUrgency)) { IsBackground = true, Name = "Pictures" }.Start();
    }

    public void Run(Action work)
    {
        if (byUrgency is null)
            work();
        else
            byUrgency[0].Add(work);
    }

    public void RunWhenIdle(Action work) => byUrgency?[1].Add(work);

    static void Work(BlockingCollection<Action>[] queues)
    {
        while (BlockingCollection<Action>.TakeFromAny(queues, out var work) >= 0)
        {
            try
            {
                work!();
            }
            catch (Exception fault)
            {
                // One broken picture stays blank; it must not take the game down with it.
                Console.Error.WriteLine($"A picture could not be drawn: {fault}");
            }
        }
    }
}
