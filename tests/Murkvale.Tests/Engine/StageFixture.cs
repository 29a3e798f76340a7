namespace Murkvale.Tests;

/// <summary>A bare stage that is current for the length of a test.</summary>
public abstract class StageFixture : IDisposable
{
    readonly Stage.Scope scope;

    protected StageFixture(PictureLibrary? pictures = null)
    {
        Stage = new Easel(pictures) { ThrowsFaults = true };
        scope = Stage.Enter();
    }

    protected Easel Stage { get; }

    /// <summary>What the test's handlers have been told, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose() => scope.Dispose();

    protected Action Hear(string what) => () => Heard.Add(what);

    protected void Run(double seconds)
    {
        for (var frames = Math.Round(seconds / World.Frame); frames > 0; frames--)
            Stage.Step(World.Frame);
    }
}
