namespace Murkvale.Engine;

public static class DontDestroy
{
    /// <summary>Keeps one manager of a type across scene loads: a scene that asks for it again gets no second copy.</summary>
    public static void Keep<T>() where T : Node, IManager, new()
    {
        var stage = Stage.Current;
        if (stage.Find<T>() is null)
            stage.Kept.Add(new T());
    }
}
