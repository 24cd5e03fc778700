using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hangtime.Engine;

/// <summary>
/// Compiles the engine's and the physics library's code on a spare core, once a launch. The executables compile a
/// method fully at its first call, and these two are left out of the compilation ahead of time because their loops run
/// faster compiled here; without this, the first crash would pay for a score of small methods (a body's mass, a
/// camera's look, a bounding box's nearest point) in the busiest frame of the run.
/// </summary>
internal static class CodeWarmer
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static int started;

    /// <summary>How long the warmer sleeps at a time while it is held, and for how long at most in all, in milliseconds.</summary>
    private const int HeldSleepMs = 2, MostHeldMs = 3000;

    /// <summary>
    /// Set while a busy world is being stepped on all cores, as through a crash into a heap of props: the warmer then
    /// waits between methods, so that it does not take a core from the step. The crash's own code paths were compiled
    /// by the rehearsal; what the warmer has left is mostly code that no crash calls. A level that stays busy lets it
    /// go on after a few seconds, so that it still finishes.
    /// </summary>
    public static volatile bool Held;

    public static void Start()
    {
        if (Interlocked.Exchange(ref started, 1) == 1)
            return;
        new Thread(CompileAll) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Code warmer" }.Start();
    }

    private static void CompileAll()
    {
        int heldMs = 0;
        foreach (Assembly assembly in (Assembly[])[typeof(CodeWarmer).Assembly, typeof(Jitter2.World).Assembly])
        {
            foreach (Type type in assembly.GetTypes())
            {
                if (type.ContainsGenericParameters)
                    continue;
                foreach (MethodBase method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                {
                    for (; Held && heldMs < MostHeldMs; heldMs += HeldSleepMs)
                        Thread.Sleep(HeldSleepMs);
                    Compile(method);
                }
            }
        }
    }

    /// <summary>Generic and abstract methods have nothing to compile yet; a type's initialiser is left to run when it should.</summary>
    private static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method is ConstructorInfo { IsStatic: true } || method.GetMethodBody() is null)
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            // A method that can only be called from outside, or that the runtime will not compile alone: it is compiled when called.
        }
    }
}
