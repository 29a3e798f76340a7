using System.Reflection;
using System.Runtime.CompilerServices;

namespace Murkvale.Desktop;

/// <summary>Compiles the game's code on a spare core, so that no frame of the first match waits for the compiler.</summary>
public static class CodeWarmUp
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>The first screen comes first.</summary>
    static readonly TimeSpan Delay = TimeSpan.FromSeconds(1.5);

    public static void Start() => new Thread(CompileAll) { IsBackground = true, Name = "Code warm-up" }.Start();

    static void CompileAll()
    {
        Thread.Sleep(Delay);
        Type[] landmarks =
        [
            typeof(Stage), typeof(MurkvaleGame), typeof(Rules.BattleSimulation), typeof(RoomClient),
            typeof(nkast.Aether.Physics2D.Dynamics.World),
        ];
        var methods = landmarks.SelectMany(landmark => landmark.Assembly.GetTypes())
            .Where(type => !type.IsAssignableTo(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)));
        foreach (var method in methods.Where(method => !method.IsAbstract && !method.ContainsGenericParameters))
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
