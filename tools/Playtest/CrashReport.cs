namespace Hangtime.Playtest;

/// <param name="Props">Crates in the heap.</param>
/// <param name="AwakePropsMost">The most of them moving at once.</param>
/// <param name="AwakeBodiesMost">The most bodies of the whole scene moving at once, the vehicle's own included.</param>
/// <param name="AwakePropsAtEnd">Those still moving when the measuring stops: a settled heap should be asleep.</param>
/// <param name="RaisingFrameMs">The frame in which the heap joined the level, before the crash.</param>
/// <param name="Frames">Measured from the frame in which the heap was knocked loose, that one included.</param>
/// <param name="FrameMsMax">The slowest of them.</param>
/// <param name="WorstFrameSecond">When the slowest came, in seconds after the heap was knocked loose.</param>
/// <param name="Collections">Garbage collections of each generation during the crash.</param>
/// <param name="AllocatedKb">Allocated during the crash, which a collection in its middle would have to pay for.</param>
/// <param name="JitMethods">
/// Methods compiled, on any thread, in the frames of the crash from the impact on; not what the playtest compiles for its
/// own counting between them.
/// </param>
/// <param name="Checksum">Of where the crates and the vehicle ended up, bit for bit.</param>
public sealed record CrashReport(
    int Props, int AwakePropsMost, int AwakeBodiesMost, int AwakePropsAtEnd, double RaisingFrameMs, int Frames, double FrameMsMax, double WorstFrameSecond,
    double FrameMsP99, double FrameMsMedian, int[] Collections, long AllocatedKb, long JitMethods, double JitMs, string Checksum);
