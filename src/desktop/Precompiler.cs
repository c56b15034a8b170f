using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Parapet.Desktop;

/// <summary>Compiles the game's code on a spare core while the window opens, instead of at the first shot or blast.</summary>
public static class Precompiler
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <remarks>
    /// The physics library goes first and on the calling thread: its tables are not meant to be filled from two.
    /// </remarks>
    public static void Start(GameDefinition game)
    {
        ScenePhysics.WarmUp();
        new Thread(() => Log.Guard(() => Compile(game))) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    private static void Compile(GameDefinition game)
    {
        var methods = game.Assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
