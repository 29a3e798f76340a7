namespace Murkvale.Engine;

/// <summary>
/// One object in a stage's tree. Coordinates are design units with y pointing down, and the origin of a node is its
/// centre: <see cref="Position"/> is where that centre lies, seen from the centre of the parent.
/// </summary>
public partial class Node
{
    readonly List<Node> children = [];
    bool childrenAreSorted = true;

    public Stage Stage { get; } = Stage.Current;

    /// <summary>Lets scripted touches and tutorial hints find the node.</summary>
    public string? Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>The children from back to front. An initialiser adds to those that the constructor made.</summary>
    public IReadOnlyList<Node> Children
    {
        get
        {
            SortChildren();
            return children;
        }
        init
        {
            foreach (var child in value)
                Add(child);
        }
    }

    /// <summary>Among siblings, a higher order is drawn in front; equal orders keep the order of adding.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            Parent?.childrenAreSorted = false;
        }
    }

    /// <summary>A hidden node is neither drawn nor touched, but its calls and routines go on.</summary>
    public bool Visible { get; set; } = true;

    public bool IsShown => Visible && (Parent?.IsShown ?? IsOnStage);

    public bool IsOnStage { get; private set; }

    public bool IsDestroyed { get; private set; }

    protected ILogger Log => Stage.Log;

    /// <summary>Adds a child, taking it from its former parent if it has one.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        childrenAreSorted &= children.Count == 0 || children[^1].Order <= child.Order;
        children.Add(child);
        if (IsOnStage && !child.IsOnStage)
            child.EnterStage();
        return child;
    }

    /// <summary>Removes the node and its children for good, ending their routines.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var tree = Descendants().ToList();
        foreach (var node in tree.Where(node => node.IsOnStage))
            Stage.Guard(node.OnDestroyed);
        foreach (var node in tree)
        {
            Stage.Forget(node);
            node.IsOnStage = false;
            node.IsDestroyed = true;
        }
        Parent?.children.Remove(this);
        Parent = null;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Descendants()
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                waiting.Push(node.children[i]);
        }
    }

    /// <summary>Starts a timed routine that ends with this node. Its first step runs at once.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Start(new Script(this, steps));

    /// <summary>Called when the node has reached the stage, where the other managers of its scene can be found.</summary>
    protected virtual void OnAdded() { }

    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnFrame(float seconds) { }

    protected internal virtual void OnPhysicsStep(float seconds) { }

    /// <summary>Called while the rest of what is being destroyed can still be found.</summary>
    protected virtual void OnDestroyed() { }

    internal void EnterStage()
    {
        var tree = Descendants().ToList();
        foreach (var node in tree)
        {
            node.IsOnStage = true;
            Stage.Enlist(node);
        }
        foreach (var node in tree.Where(node => !node.IsDestroyed))
            Stage.Guard(node.OnAdded);
    }

    void SortChildren()
    {
        if (childrenAreSorted)
            return;
        var sorted = children.OrderBy(child => child.Order).ToArray();
        children.Clear();
        children.AddRange(sorted);
        childrenAreSorted = true;
    }
}
