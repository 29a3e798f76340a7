using System.Collections.Concurrent;

namespace Murkvale.Engine;

/// <summary>Does the slow work on pictures: at once, or on threads of its own so that no frame waits for it.</summary>
sealed class RasterQueue
{
    const int Workers = 2;

    readonly BlockingCollection<Action>[]? byUrgency;
    int unfinished;

    public RasterQueue(bool inBackground)
    {
        if (!inBackground)
            return;
        byUrgency = [[], []];
        for (var i = 0; i < Workers; i++)
            new Thread(() => Work(byUrgency)) { IsBackground = true, Name = "Pictures" }.Start();
    }

    public bool IsBusy => Volatile.Read(ref unfinished) > 0;

    public void Run(Action work)
    {
        if (byUrgency is null)
            work();
        else
            Enqueue(byUrgency[0], work);
    }

    public void RunWhenIdle(Action work)
    {
        if (byUrgency is not null)
            Enqueue(byUrgency[1], work);
    }

    void Enqueue(BlockingCollection<Action> queue, Action work)
    {
        Interlocked.Increment(ref unfinished);
        queue.Add(work);
    }

    void Work(BlockingCollection<Action>[] queues)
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
            Interlocked.Decrement(ref unfinished);
        }
    }
}
