namespace Murkvale.Game;

/// <summary>A node of which a game has one, reached from anywhere through <see cref="instance"/>.</summary>
public abstract class Manager<T> : Node, IManager where T : Manager<T>
{
    /// <summary>The one in the game that is being stepped. Its scene must be loaded.</summary>
    public static T instance => Stage.Current.Get<T>();

    /// <summary>For callers that may run after its scene has gone.</summary>
    public static T? instanceOrNull => Stage.Current.Find<T>();

    protected MurkvaleGame Game => (MurkvaleGame)Stage;
}
