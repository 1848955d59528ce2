using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace InPlace.Desktop.Hosting;

/// <summary>
/// Compiles the game's own code on a low-priority worker while the start-up
/// screen shows, so that the first menu, level or ad a player meets does not
/// stutter compiling it: a level's first frame would otherwise spend tens of
/// milliseconds in the JIT. Only what can be compiled without running
/// anything is: plain methods and constructors of non-generic types. The
/// build compiled ahead of time has nothing to warm and does not start it.
/// </summary>
public static class CodeWarmUp
{
    private const string Warms = "It warms what the build kept: a class or method trimmed away is never called, so it needs no warming";

    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts the worker; it ends by itself once every method of <paramref name="assemblies"/> is compiled.</summary>
    public static void Start(params Assembly[] assemblies)
    {
        var worker = new Thread(() => Compile(assemblies))
        {
            IsBackground = true,
            Priority = ThreadPriority.Lowest,
            Name = "Code warm-up",
        };
        worker.Start();
    }

    /// <summary>Compiles what it can of <paramref name="assemblies"/> on the calling thread.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Warms)]
    internal static void Compile(Assembly[] assemblies)
    {
        foreach (var assembly in assemblies)
        {
            foreach (var type in Types(assembly))
            {
                if (type.ContainsGenericParameters)
                {
                    continue;
                }

                foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                {
                    if (CanCompile(method))
                    {
                        Prepare(method);
                    }
                }
            }
        }
    }

    /// <summary>A method the runtime will not compile ahead is compiled when it is first called, as it would have been anyway.</summary>
    private static void Prepare(MethodBase method)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or InvalidProgramException or TypeLoadException or BadImageFormatException)
        {
            // Nothing lost: the warm-up is a head start, not a requirement.
        }
    }

    private static bool CanCompile(MethodBase method) =>
        !method.IsAbstract
        && !method.ContainsGenericParameters
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0
        && (method.Attributes & MethodAttributes.PinvokeImpl) == 0;

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = Warms)]
    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }
}
