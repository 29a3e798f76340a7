using System.Collections.Concurrent;

namespace Murkvale.Engine;

/// <summary>One running world: its scene, clock, input and routines. It moves only when it is stepped.</summary>
public abstract partial class Stage
{
    public const float PhysicsStep = 0.02f;

    /// <summary>After a stall, physics skips ahead rather than freeze the game to catch up.</summary>
    const float LongestPhysicsCatchUp = 0.34f;

    [ThreadStatic]
    static Stage? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly List<Routine> routines = [];
    int? nextScene;
    double physicsDebt;

    /// <param name="seed">Seeds <see cref="LooksRandom"/>.</param>
    protected Stage(PictureLibrary pictures, IAudioOutput audio, ILogger log, int seed)
    {
        Pictures = pictures;
        Audio = audio;
        Log = log;
        LooksRandom = new Random(seed);
        Input = new InputQueue(this);
        using var scope = Enter();
        Root = new Node { Children = [Kept = new Node { Order = 1 }] };
        Root.EnterStage();
    }

    /// <summary>Raised with the scene's index once its nodes are on the stage, before their first frame.</summary>
    public event Action<int>? SceneLoaded;

    /// <summary>Raised when the window is minimised (true) or restored (false).</summary>
    public event Action<bool>? Paused;

    public event Action<bool>? Focused;

    /// <summary>Raised after the nodes' physics-step calls: the moment to advance a physics world.</summary>
    public event Action<float>? PhysicsStepped;

    /// <summary>The stage that this thread is stepping or drawing.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No game is being stepped on this thread.");

    public PictureLibrary Pictures { get; }

    public IAudioOutput Audio { get; }

    public ILogger Log { get; }

    /// <summary>For looks only, so that an extra spark never changes what the rules draw.</summary>
    public Random LooksRandom { get; }

    public InputQueue Input { get; }

    public Node Root { get; }

    /// <summary>Holds the nodes that outlive scenes. It is drawn in front of the scene.</summary>
    public Node Kept { get; }

    public Node? Scene { get; private set; }

    public int SceneIndex { get; private set; } = -1;

    /// <summary>Seconds stepped so far.</summary>
    public double Time { get; private set; }

    /// <summary>How far, from 0 to 1, the clock stands between the last physics step and the next.</summary>
    public float PhysicsFraction => (float)(physicsDebt / PhysicsStep);

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Lets an exception in a callback out of <see cref="Step"/>, where a player's game logs it and goes on.</summary>
    public bool ThrowsFaults { get; set; }

    /// <summary>Makes this the <see cref="Current"/> stage until the scope is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    /// <summary>Replaces the scene at the start of the next step.</summary>
    public void LoadScene(int index) => nextScene = index;

    /// <summary>Runs an action in the next step. This is the one member that other threads may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void SetPaused(bool isPaused) => Post(() => Paused?.Invoke(isPaused));

    public void SetFocused(bool hasFocus) => Post(() => Focused?.Invoke(hasFocus));

    public void Step(double seconds)
    {
        using var scope = Enter();
        Time += seconds;
        if (nextScene is { } index)
            SwitchScene(index);
        CallFirstFrames();
        Guard(this, 0, static (stage, _) => stage.ReceiveNews());
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Guard(action);
        Input.Dispatch();
        StepPhysics(seconds);
        CallEach(framed, (float)seconds, static (node, step) => node.OnFrame(step));
        AdvanceRoutines();
        CallFirstFrames();
    }

    /// <summary>Runs a callback so that an exception in it ends only that callback.</summary>
    public void Guard(Action callback) => Guard(callback, 0, static (action, _) => action());

    internal Routine Start(Routine routine)
    {
        Advance(routine);
        if (routine.IsRunning)
            routines.Add(routine);
        return routine;
    }

    protected abstract Node BuildScene(int index);

    /// <summary>Called early in every step: the moment to take in what has arrived from outside.</summary>
    protected virtual void ReceiveNews() { }

    void Guard<T>(T target, float seconds, Action<T, float> callback)
    {
        try
        {
            callback(target, seconds);
        }
        catch (Exception fault) when (!ThrowsFaults)
        {
            Log.LogError(fault, "A callback failed");
        }
    }

    void SwitchScene(int index)
    {
        nextScene = null;
        Scene?.Destroy();
        SceneIndex = index;
        Guard(() => Root.Add(Scene = BuildScene(index)));
        Guard(() => SceneLoaded?.Invoke(index));
    }

    void StepPhysics(double seconds)
    {
        for (physicsDebt += Math.Min(seconds, LongestPhysicsCatchUp); physicsDebt >= PhysicsStep; physicsDebt -= PhysicsStep)
        {
            CallEach(physical, PhysicsStep, static (node, step) => node.OnPhysicsStep(step));
            Guard(this, PhysicsStep, static (stage, step) => stage.PhysicsStepped?.Invoke(step));
        }
    }

    void AdvanceRoutines()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(Time))
                Advance(routines[i]);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    void Advance(Routine routine) => Guard(routine, 0, static (due, _) => due.Advance());

    public readonly struct Scope(Stage? outer) : IDisposable
    {
        public void Dispose() => current = outer;
    }
}
