using System.Collections.Concurrent;
using System.Reflection;

namespace Murkvale.Engine;

// Which nodes are managers, and which want to be called. Most nodes are only drawn, so a step visits only those whose
// class has something to do in it.
public abstract partial class Stage
{
    /// <summary>Shared by all games: it only remembers what reflection says of a class, which never changes.</summary>
    static readonly ConcurrentDictionary<Type, Calls> CallsByType = new();

    readonly Dictionary<Type, Node> managers = [];
    readonly Queue<Node> newcomers = new();
    readonly List<Node> framed = [];
    readonly List<Node> physical = [];

    /// <summary>The manager of a type, which must be on the stage.</summary>
    public T Get<T>() where T : Node, IManager =>
        Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in scene {SceneIndex}.");

    public T? Find<T>() where T : Node, IManager => (T?)managers.GetValueOrDefault(typeof(T));

    internal void Enlist(Node node)
    {
        if (node is IManager)
            managers.TryAdd(node.GetType(), node);
        if (CallsOf(node) != default)
            newcomers.Enqueue(node);
    }

    internal void Forget(Node node)
    {
        if (node is IManager && managers.GetValueOrDefault(node.GetType()) == node)
            managers.Remove(node.GetType());
    }

    static Calls CallsOf(Node node) => CallsByType.GetOrAdd(node.GetType(), static type =>
    {
        return new Calls(
            Overrides(nameof(Node.OnFirstFrame)), Overrides(nameof(Node.OnFrame)), Overrides(nameof(Node.OnPhysicsStep)));

        bool Overrides(string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Node);
    });

    void CallFirstFrames()
    {
        while (newcomers.TryDequeue(out var node))
        {
            if (node.IsDestroyed)
                continue;
            var calls = CallsOf(node);
            if (calls.Frame)
                framed.Add(node);
            if (calls.PhysicsStep)
                physical.Add(node);
            if (calls.FirstFrame)
                Guard(node.OnFirstFrame);
        }
    }

    void CallEach(List<Node> nodes, float seconds, Action<Node, float> call)
    {
        foreach (var node in nodes)
        {
            if (!node.IsDestroyed)
                Guard(node, seconds, call);
        }
        nodes.RemoveAll(static node => node.IsDestroyed);
    }

    readonly record struct Calls(bool FirstFrame, bool Frame, bool PhysicsStep);
}
