using Hangtime.Content;
using Hangtime.StandIns;
using Hangtime.Testing;
using Ostrel.CrossPromo;

namespace Hangtime.Game.Tests;

/// <summary>The house ads' clips: made by the promotion server, decoded for the game by FFmpeg, and stood in for without it.</summary>
public sealed class HouseAdClipTests
{
    /// <summary>Four seconds at 30 frames a second.</summary>
    private const int ClipFrames = 120;

    [Theory]
    [InlineData("square", 512, 512)]
    [InlineData("full", 540, 960)]
    public void TheServersClipsAreMp4sThatDecodeToEveryFrameAtTheirSize(string name, int width, int height)
    {
        using var folder = new TempFolder();
        string clip = Fetch(folder, name, out string? type);
        Assert.Equal("video/mp4", type);
        Assert.Equal("ftyp"u8.ToArray(), File.ReadAllBytes(clip).AsSpan(4, 4).ToArray());

        using ClipDecoder decoder = ClipDecoder.Open(clip, width, height)!;
        List<byte[]> frames = [];
        while (decoder.ReadNext(TimeSpan.FromSeconds(20)) is { } frame)
            frames.Add(frame);

        Assert.Equal(ClipFrames, frames.Count);
        Assert.All(frames, frame => Assert.Equal(width * height * 4, frame.Length));

        // A picture, not a blank, and one that moves: four seconds of a run change much of the view, but not every
        // pixel of it, as a frame read with the wrong layout would.
        Assert.Contains(frames[0], value => value is > 20 and < 235);
        int changed = Enumerable.Range(0, width * height).Count(pixel => Math.Abs(frames[0][pixel * 4] - frames[^1][pixel * 4]) > 40);
        Assert.InRange(changed, width * height / 100, width * height * 9 / 10);
    }

    /// <summary>
    /// A looping square opens its clip again every few seconds: the next clip takes the frames' buffers of the one put
    /// away before it, rather than a megabyte each of new ones, and its frames are its own.
    /// </summary>
    [Fact]
    public void AClipPutAwayLeavesItsBuffersToTheNext()
    {
        using var folder = new TempFolder();
        string clip = Fetch(folder, "square", out _);
        const int Side = 512, FrameBytes = Side * Side * 4;
        byte[]? first;
        using (ClipDecoder played = ClipDecoder.Open(clip, Side, Side)!)
        {
            first = played.ReadNext(TimeSpan.FromSeconds(20));
            while (played.ReadNext(TimeSpan.FromSeconds(20)) is not null)
            {
            }
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        using ClipDecoder next = ClipDecoder.Open(clip, Side, Side)!;
        long opening = GC.GetAllocatedBytesForCurrentThread() - before;
        byte[]? again = next.ReadNext(TimeSpan.FromSeconds(20));

        Assert.InRange(opening, 0, FrameBytes / 4);
        Assert.NotNull(first);
        Assert.Equal(first, again);
    }

    /// <summary>The player shows a frame when it is due and no sooner, and reports the end once the last has been shown.</summary>
    [Fact]
    public void AClipPlaysAtItsRateAndEndsWithItsLastFrame()
    {
        using var folder = new TempFolder();
        string clip = Fetch(folder, "square", out _);
        Fresh.Run(() =>
        {
            using var world = new TestWorld();
            var texture = new AdTexture(512, 512);
            AdVideoPlayer player = world.Spawn(new AdVideoPlayer { TargetTexture = texture });
            int ends = 0, lastFrame = 0;
            player.LoopPointReached += _ => (ends, lastFrame) = (ends + 1, Clock.Frame);
            int started = Clock.Frame;
            player.Play(clip);
            Assert.True(player.IsDecoding);

            for (int waits = 0; ends == 0 && waits < 2000; waits++)
            {
                world.Frames();
                int due = (int)((Clock.Frame - started) / (float)Clock.FramesPerSecond * ClipDecoder.FrameRate) + 1;
                Assert.True(player.FramesShown <= due, $"{player.FramesShown} frames shown when {due} were due.");
                Thread.Sleep(1);
            }

            Assert.Equal(1, ends);
            Assert.Equal(ClipFrames, player.FramesShown);
            Assert.True(texture.HasFrame);
            Assert.InRange(lastFrame - started, ClipFrames * 2 - 2, int.MaxValue);
            Assert.False(player.IsPlaying);
        });
    }

    /// <summary>
    /// Where the decoder is missing, or the command is not it, or the file is no clip, a still card stands in
    /// for the poster's time.
    /// </summary>
    [Theory]
    [InlineData("missing")]
    [InlineData("foreign")]
    [InlineData("broken")]
    public void WithoutADecoderAPosterStandsIn(string fault)
    {
        using var folder = new TempFolder();
        string clip = fault != "broken" ? Fetch(folder, "square", out _) : folder["broken.mp4"];
        if (fault == "broken")
            File.WriteAllBytes(clip, [0, 0, 0, 24, .. "ftypisom"u8.ToArray(), .. new byte[200]]);
        Fresh.Run(() =>
        {
            if (fault == "missing")
                ClipDecoder.Command = "hangtime-no-such-decoder";
            else if (fault == "foreign")
                ClipDecoder.Command = "true";

            using var world = new TestWorld();
            var texture = new AdTexture(512, 512);
            AdVideoPlayer player = world.Spawn(new AdVideoPlayer { TargetTexture = texture });
            int ends = 0;
            player.LoopPointReached += _ => ends++;
            player.Play(clip);
            Assert.True(texture.HasFrame);

            // A file that is no clip is known for one once the decoder has given up on it.
            for (int waits = 0; player.IsDecoding && waits < 2000; waits++)
            {
                world.Frames();
                Thread.Sleep(1);
            }

            Assert.False(player.IsDecoding);
            Assert.Equal(0, player.FramesShown);
            Assert.Equal(fault == "broken", ClipDecoder.IsAvailable);
            world.Seconds(AdVideoPlayer.PosterSeconds - 0.5f);
            Assert.Equal(0, ends);
            world.Seconds(1);
            Assert.Equal(1, ends);
        });
    }

    /// <summary>
    /// A decoder that cannot read its clip says why in the log, unless the clip was put away first: a game that quits
    /// takes its files with it while a decoder may still be starting, and nobody is watching that clip any more.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADecoderThatFailsIsReportedUnlessItsClipWasPutAway(bool putAway)
    {
        using var folder = new TempFolder();
        (string clip, string started, string decoder) = (folder["clip.mp4"], folder["started"], folder["decoder"]);
        File.WriteAllBytes(clip, [0]);
        // Answers as the real decoder does when asked its version; otherwise it takes a moment to find its file gone.
        File.WriteAllText(decoder, "#!/bin/sh\nif [ \"$2\" = -version ]; then echo 'ffmpeg version 0'; exit 0; fi\n" +
            $"touch '{started}'\nsleep 0.4\necho 'clip.mp4: No such file or directory' >&2\nexit 1\n");
        File.SetUnixFileMode(decoder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Fresh.Run(() =>
        {
            ClipDecoder.Command = decoder;
            using var world = new TestWorld();
            ClipDecoder opened = ClipDecoder.Open(clip, 8, 8)!;
            for (int waits = 0; !File.Exists(started) && waits < 500; waits++)
                Thread.Sleep(10);
            // By now the reader is waiting for the decoder's first frame.
            Thread.Sleep(100);
            if (putAway)
                opened.Dispose();
            for (int waits = 0; !opened.IsFinished && waits < 500; waits++)
                Thread.Sleep(10);

            Assert.True(opened.IsFinished);
            List<string> said = world.Log.Take(LogLevel.Warning);
            if (putAway)
                Assert.Empty(said);
            else
                Assert.Contains(said, line => line.Contains("Could not decode the clip clip.mp4: clip.mp4: No such file", StringComparison.Ordinal));
            opened.Dispose();
        });
    }

    private static string Fetch(TempFolder folder, string name, out string? type)
    {
        using LocalPromotionServer server = LocalPromotionServer.Start([ShippedEditions.All[0]]);
        string key = ShippedEditions.All[0].Id.ToString().ToLowerInvariant();
        using var http = new HttpClient();
        using HttpResponseMessage answer = http.GetAsync(new Uri(server.Origin!, $"media/{key}/{name}.mp4")).GetAwaiter().GetResult();
        answer.EnsureSuccessStatusCode();
        type = answer.Content.Headers.ContentType?.ToString();
        string path = folder[name + ".mp4"];
        File.WriteAllBytes(path, answer.Content.ReadAsByteArrayAsync().GetAwaiter().GetResult());
        return path;
    }
}
