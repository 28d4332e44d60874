using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brimlock.Desktop;

/// <summary>
/// Compiles the game's methods on spare cores, so that the first shot doesn't wait for that. A quarter of the cores
/// have it done before the menu shows, where one alone would still be at it in the menu's first frames.
/// </summary>
internal static class Precompiler
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private static readonly string[] Assemblies =
        ["Brimlock", "Brimlock.Engine", "Brimlock.Content", "Brimlock.Game", "Jitter2"];

    public static void Start()
    {
        if (Environment.ProcessorCount > 2) new Thread(CompileAll) { IsBackground = true }.Start();
    }

    private static void CompileAll()
    {
        IEnumerable<MethodBase> methods = Assemblies
            .SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null);
        Parallel.ForEach(
            methods, Application.SpareCores, static method => RuntimeHelpers.PrepareMethod(method.MethodHandle));
    }
}
