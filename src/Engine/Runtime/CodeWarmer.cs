using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Runtime;

/// <summary>
/// Compiles the methods of whole assemblies ahead (on a worker, during a splash say), so the frame
/// that first builds a level or a screen does not stop to compile them. Generic code waits for
/// its first real call, as its types are known only then. Compiled code is the process's, so an
/// assembly once compiled whole is not gone through again.
/// </summary>
public static class CodeWarmer
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Assembly, bool> Compiled = new();

    /// <summary>Compiles them on a thread of its own, leaving the shared workers free for short work.</summary>
    public static Task CompileAhead(params Assembly[] assemblies) =>
        Task.Factory.StartNew(() => Compile(assemblies), TaskCreationOptions.LongRunning);

    public static void Compile(params Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            if (Compiled.ContainsKey(assembly))
                continue;
            foreach (var type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters)
                    continue;
                foreach (var method in type.GetMethods(Declared))
                    if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() is not null)
                        RuntimeHelpers.PrepareMethod(method.MethodHandle);
                foreach (var constructor in type.GetConstructors(Declared))
                    if (constructor.GetMethodBody() is not null)
                        RuntimeHelpers.PrepareMethod(constructor.MethodHandle);
            }
            Compiled.TryAdd(assembly, true);
        }
    }
}
