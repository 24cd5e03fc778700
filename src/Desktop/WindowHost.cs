using System.Diagnostics;
using Hangtime.Content;
using static SDL.SDL3;

namespace Hangtime.Desktop;

/// <summary>
/// Plays the game in a window. It runs as many frames as the wall clock owes and then draws once, so a slow machine
/// drops pictures and never changes a jump.
/// </summary>
internal static class WindowHost
{
    private const int MostFramesPerPicture = 6;
    private const int PausedNapMs = 50;
    private const double FrameSeconds = 1.0 / Clock.FramesPerSecond;

    // With vertical sync a picture arrives a hair early as often as late; without slack, every few would show no frame.
    private const double SlackSeconds = 0.002;

    /// <param name="timeFirstPicture">
    /// Quits after the game's first picture, saying how long after launch each step came: the window's first picture
    /// is the start logo's sky, shown before the game is built, and the game's own picture follows.
    /// </param>
    /// <param name="timing">Quits when it has timed its stretch of pictures, and prints what they cost.</param>
    /// <returns>The exit code: 0, or <see cref="GameLaunch.UnsavedExitCode"/> when the progress could not be saved at quit.</returns>
    public static int Run(EditionDefinition edition, WorldOptions options, bool timeFirstPicture = false, FrameTiming? timing = null)
    {
        LaunchMarks? marks = timeFirstPicture ? new LaunchMarks() : null;
        using var interrupts = new Interrupts();
        using GlWindow window = GlWindow.Open(App.Name, hidden: false);
        marks?.Mark("window");
        using var renderer = new FrameRenderer(window);
        marks?.Mark("renderer");
        ShowCover(window, renderer, marks);
        World world = GameLaunch.Start(edition, options);
        marks?.Mark("firstScene");
        interrupts.Attach(world);
        try
        {
            using Speaker? speaker = Speaker.TryOpen(SoundBank.Clips);
            marks?.Mark("sound");
            using Interrupts.LoopScope loop = interrupts.Loop();
            PlayUntilQuit(window, world, renderer, speaker, marks, timing);
        }
        catch
        {
            world.Dispose();
            throw;
        }

        return GameLaunch.Stop(world);
    }

    /// <summary>
    /// Building the services and the first level takes most of a second on a quick machine, and several on a slow one:
    /// the window shows the sky that the start logo then pops up over, rather than nothing, while it goes on.
    /// </summary>
    private static void ShowCover(GlWindow window, FrameRenderer renderer, LaunchMarks? marks)
    {
        renderer.DrawPainted(StartLogoScreen.PaintCover);
        window.Present();
        if (marks is null)
            return;
        window.Gl.Finish();
        marks.Mark("firstPictureSeconds");
    }

    private static void PlayUntilQuit(GlWindow window, World world, FrameRenderer renderer, Speaker? speaker, LaunchMarks? marks, FrameTiming? timing)
    {
        var wall = Stopwatch.StartNew();
        double played = 0;
        while (!App.QuitRequested)
        {
            WindowEvents.Pump(window, world);
            double now = wall.Elapsed.TotalSeconds;
            played = Math.Max(played, now - MostFramesPerPicture * FrameSeconds);
            if (played > now + SlackSeconds)
            {
                Thread.Sleep(1);
                continue;
            }

            long work = Stopwatch.GetTimestamp();
            for (; played <= now + SlackSeconds; played += FrameSeconds)
                world.Tick();
            marks?.Mark("firstFrames");
            speaker?.Feed();
            HoldOffScreenSaver(App.KeepScreenAwake);
            renderer.Draw();
            window.Present();
            if (timing is not null)
            {
                timing.Picture(Stopwatch.GetElapsedTime(work));
                if (timing.Done)
                {
                    Console.WriteLine(timing);
                    App.Quit();
                }
            }

            if (marks is not null)
            {
                window.Gl.Finish();
                marks.Mark("firstGamePicture");
                Console.WriteLine(marks);
                return;
            }

            if (!world.HasFocus)
                Thread.Sleep(PausedNapMs);
        }
    }

    private static void HoldOffScreenSaver(bool hold)
    {
        if (hold == SDL_ScreenSaverEnabled())
            _ = hold ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }
}
