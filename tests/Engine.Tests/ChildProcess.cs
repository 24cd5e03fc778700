using System.Diagnostics;

namespace Hangtime.Engine.Tests;

/// <summary>Runs a static method of this assembly in a process of its own, for tests that need something to kill.</summary>
internal static class ChildProcess
{
    public static Process Start(Action<string> body, string argument) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, $"{body.Method.MetadataToken}", argument])
        {
            RedirectStandardOutput = true,
        })!;

    private static void Main(string[] args) => typeof(ChildProcess).Module.ResolveMethod(int.Parse(args[0]))!.Invoke(null, [args[1]]);
}
