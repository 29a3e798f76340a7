using System.Diagnostics;
using SkiaSharp;

namespace Murkvale.Tools;

/// <summary>A whole game without a window, and what can be seen of it.</summary>
public sealed partial class HeadlessGame(World world, MurkvaleGame game)
{
    double lastFrameTime = world.Clock.Now;

    public World World => world;

    public MurkvaleGame Game => game;

    public VirtualDevice Device => (VirtualDevice)game.Device;

    public RecordedLog Log => (RecordedLog)game.Log;

    public RecordedAudio Audio => (RecordedAudio)game.Audio;

    /// <summary>The least time between two of its frames; 0 for a frame at every step of the world.</summary>
    public double FrameSeconds { get; set; }

    /// <summary>It gets no frame before this time of the world's clock.</summary>
    public double StalledUntil { get; set; }

    /// <summary>How long its last step really took, for the benches.</summary>
    public TimeSpan LastStepTime { get; private set; }

    /// <summary>The text of every label that is not hidden, from back to front.</summary>
    public IEnumerable<string> Texts => Shown().OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    public T Get<T>() where T : Node, IManager => game.Get<T>();

    /// <summary>Calls into the game between two frames, with the managers' <c>instance</c> answering for it.</summary>
    public void Do(Action action)
    {
        using var scope = game.Enter();
        action();
    }

    public T Ask<T>(Func<T> question)
    {
        using var scope = game.Enter();
        return question();
    }

    public bool Shows(string text) => Texts.Contains(text);

    /// <summary>The frontmost node of a name that is not hidden, or else the frontmost such label with that text.</summary>
    public Node? TryFind(string name) =>
        Shown().LastOrDefault(node => node.Name == name) ?? Shown().OfType<Label>().LastOrDefault(label => label.Text == name);

    public Node Find(string name) =>
        TryFind(name) ?? throw new InvalidOperationException($"Nothing shown is called \"{name}\".\n{Describe()}");

    public SKImage Draw(int width = 540, int height = 960)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // Lettering settles on its exact size in its second frame.
        game.Draw(surface.Canvas, width, height);
        game.Draw(surface.Canvas, width, height);
        return surface.Snapshot();
    }

    public void Screenshot(string file, int width = 540, int height = 960)
    {
        using var image = Draw(width, height);
        image.SavePng(file);
    }

    /// <summary>What is on screen and last in the log, for the message of a failure.</summary>
    public string Describe() =>
        $"{Device.UniqueId} in {game.SceneId} shows: {string.Join(" | ", Texts)}\n" +
        $"  log: {string.Join("\n       ", Log.Lines.TakeLast(8))}";

    internal bool StepIfDue()
    {
        var now = world.Clock.Now;
        if (now < StalledUntil || now - lastFrameTime < FrameSeconds - 1e-9)
            return false;
        var start = Stopwatch.GetTimestamp();
        game.Step(now - lastFrameTime);
        LastStepTime = Stopwatch.GetElapsedTime(start);
        lastFrameTime = now;
        return true;
    }

    List<Node> Shown()
    {
        List<Node> shown = [];
        Visit(game.Root);
        return shown;

        void Visit(Node node)
        {
            var isOffCamera = node.Parent is Camera && node.ScreenPosition.Length() > Viewport.Picture.Y;
            if (!node.Visible || isOffCamera)
                return;
            shown.Add(node);
            foreach (var child in node.Children)
                Visit(child);
        }
    }
}
