using System.Reflection;
using System.Runtime.CompilerServices;

namespace Touchline.Desktop;

/// <summary>
/// Compiles the game's code on a spare core while the menu is up. Compiling is otherwise half of the wait for the first match,
/// and a stutter at the first goal. None of the code is run.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static void Start(params Assembly[] assemblies)
    {
        if (Environment.ProcessorCount > 1)
            new Thread(() => Compile(assemblies)) { Name = "code warmer", IsBackground = true }.Start();
    }

    private static void Compile(Assembly[] assemblies)
    {
        var methods =
            from type in assemblies.SelectMany(assembly => assembly.GetTypes())
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && !type.ContainsGenericParameters && method.GetMethodBody() is not null
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
