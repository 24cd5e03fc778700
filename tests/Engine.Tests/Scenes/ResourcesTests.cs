using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Hangtime.Engine.Tests;

public class ResourcesTests
{
    /// <summary>About what modelling a big level throws away.</summary>
    private const int GarbageMb = 48;

    /// <summary>What the collector may keep beyond what is alive.</summary>
    private const int KeptMb = 8;

    [Fact]
    public void LettingGoOfALevelHandsTheEmptiedHeapBack()
    {
        // In a process of its own, so that no other test's garbage or collections count.
        using Process child = ChildProcess.Start(ThrowAwayALevel, $"{GarbageMb}");
        long keptMb = long.Parse(child.StandardOutput.ReadLine()!);
        child.WaitForExit();

        Assert.InRange(keptMb, 0, KeptMb);
    }

    private static void ThrowAwayALevel(string megabytes)
    {
        Model(int.Parse(megabytes));
        Resources.LetGoOfUnused();
        GCMemoryInfo heap = GC.GetGCMemoryInfo();
        Console.WriteLine((heap.TotalCommittedBytes - heap.HeapSizeBytes) >> 20);
    }

    /// <summary>Pieces that all live until the model is done, as a level's builders do, so that they reach the oldest generation.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Model(int megabytes)
    {
        List<byte[]> pieces = [];
        // A quarter of a megabyte at a time, in the small objects' heap and the large, collected now and then.
        for (int i = 0; i < megabytes * 4; i++)
        {
            pieces.Add(new byte[64 << 10]);
            pieces.Add(new byte[192 << 10]);
            if (i % 16 == 0)
                GC.Collect();
        }

        GC.KeepAlive(pieces);
    }
}
