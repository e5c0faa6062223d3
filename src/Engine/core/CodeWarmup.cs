using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Threading;

namespace Zekt.Engine;

/// <summary>
/// Compiles the game's code before its first call, on a thread of its own: a game's first scene would otherwise
/// compile a few hundred methods in its first frames, tens of milliseconds the player sees as a jolt. The
/// rehearsals run first: small pieces of real work whose generic code (collections and serializers of the game's
/// own types) cannot be compiled ahead any other way. Then every method and constructor of the assemblies that is
/// not generic is compiled. Nothing of the game is touched: the rehearsals work on contexts and records of their own.
/// </summary>
public static class CodeWarmup
{
    public static Thread Start(LogSink log, IReadOnlyList<Action> rehearsals, IReadOnlyList<Assembly> assemblies)
    {
        var thread = new Thread(() => Run(log, rehearsals, assemblies))
        {
            IsBackground = true,
            Priority = ThreadPriority.BelowNormal,
            Name = "Code warm-up",
        };
        // Started without the caller's flow, so nothing there sees the caller's engine context.
        using (ExecutionContext.SuppressFlow()) thread.Start();
        return thread;
    }

    static void Run(LogSink log, IReadOnlyList<Action> rehearsals, IReadOnlyList<Assembly> assemblies)
    {
        try
        {
            foreach (var rehearse in rehearsals) rehearse();
            foreach (var assembly in assemblies)
                foreach (var type in TypesOf(assembly)) Compile(type);
        }
        catch (Exception e)
        {
            // Only time is lost: what was not compiled ahead is compiled at its first call.
            log.Write(LogLevel.Warning, $"The code warm-up stopped early: {e.GetType().Name}: {e.Message}");
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Only the types the trimmer kept are compiled ahead; those it removed are never called.")]
    static Type[] TypesOf(Assembly assembly) => assembly.GetTypes();

    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Only the methods the trimmer kept are compiled ahead; those it removed are never called.")]
    static void Compile(Type type)
    {
        // Code of an open generic needs its type arguments, and a delegate's methods are the runtime's own.
        if (type.ContainsGenericParameters || type.IsSubclassOf(typeof(Delegate))) return;
        foreach (var method in type.GetMethods(Declared))
            if (Compilable(method)) RuntimeHelpers.PrepareMethod(method.MethodHandle);
        foreach (var constructor in type.GetConstructors(Declared & ~BindingFlags.Static))
            RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
    }

    static bool Compilable(MethodInfo method) =>
        !method.IsAbstract && !method.ContainsGenericParameters
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & MethodImplAttributes.InternalCall) == 0;
}
