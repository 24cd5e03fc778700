using Hangtime.Content;
using Hangtime.Playtest;
using Board = Hangtime.Game.BoardManager.Board;

namespace Hangtime.Game.Tests;

/// <summary>A launched hero's won run, played to its result page through the scene that ends it.</summary>
public sealed class CutsceneRunTests
{
    private const int Upgrades = 199;

    /// <summary>Metres from the hook that a body on the bungee may bounce to: its rope, its stretch and half a body.</summary>
    private const float HangingReach = 3.5f;

    /// <summary>The scene's share of real time that it may take beyond its own length, slowed on its way back from a hit.</summary>
    private const float SlowedShare = 1.5f;

    /// <summary>Seconds of the scene after which the run's readouts must have slid off the screen.</summary>
    private const float ReadoutsGoneSeconds = 0.75f;

    // A struck dummy at full power, and a runner with a few upgrades, fly into the first level's target, which wins the run.
    // A runner at full power flies over it.
    [Theory]
    [InlineData("Uvesteen", Upgrades)]
    [InlineData("Rostavel", 10)]
    public void AWonRunShowsItsSceneThroughItsOwnCameraBeforeTheResultPage(string edition, int upgrades) => Fresh.Run(() =>
    {
        using var game = new GameDriver(edition == "Rostavel" ? Rostavel.Definition : Uvesteen.Definition);
        TestJump.LineUp(game, 0, upgrades);
        game.Press("Start");
        List<string> faults = [];
        float shown = 0, real = 0;
        float farthestHang = 0;
        bool waved = false;
        List<Text>? readouts = null;
        game.Until("the result page", () =>
        {
            if (CutscenesController.IsPlaying && CutscenesController.Ins is { camera: var camera } && camera.Owner.Active)
            {
                shown += Clock.RealDelta * Clock.Scale;
                real += Clock.RealDelta;
                if (CameraMove.Instance?.Cam is { Enabled: true })
                    faults.Add("the rig's camera drew over the scene's");
                // The beaten copy hangs on its line from the hook, and the winner waves from the top step.
                CutscenesController scene = CutscenesController.Ins;
                if (scene.springJoint is { Connected: not null } spring)
                    farthestHang = MathF.Max(farthestHang, Vector3.Distance(spring.WorldAnchor, spring.ConnectedWorldAnchor));
                else
                    faults.Add("nothing hung from the line");
                waved |= scene.anchor is { } top && HasActiveChild(top);

                // Once the run's readouts have had time to slide away, none is left over the scene.
                if (shown > ReadoutsGoneSeconds)
                {
                    readouts ??= BoardManager.Instance!.GetBoard(Board.gamePlay)!.Owner.GetAllInChildren<Text>(includeInactive: true);
                    foreach (Text left in Ui.ReadableTexts().Intersect(readouts))
                        faults.Add($"the run's \"{left.PlainValue}\" stayed over the scene");
                }

                // The winner and the swinging copy stay in the picture, head to feet.
                foreach ((string who, Vector3 point) in FiguresInTheScene(scene))
                {
                    Vector3 seen = camera.WorldToViewport(point);
                    if (seen.Z <= 0 || seen.X is < 0 or > 1 || seen.Y is < 0 or > 1)
                        faults.Add($"{who} left the picture");
                }
            }

            if (game.Board == Board.resultPage && CutscenesController.IsPlaying)
                faults.Add("the result page came up while the scene was still playing");
            return game.Board == Board.resultPage;
        });

        Assert.True(GameManager.win, $"the run was not won: {ResultScreenManager.Instance!.totalDistance} m, finished {ResultScreenManager.Instance.finishedLevel}, {game.Seconds:F0} s");
        Assert.True(shown >= CutscenesController.Ins!.duration * 0.9f, $"the scene showed for {shown:F1} s");
        Assert.True(real <= CutscenesController.Ins.duration * SlowedShare, $"the scene dragged on for {real:F1} s");
        Assert.True(CameraMove.Instance!.Cam.Enabled, "the rig's camera stayed off after the scene");
        Assert.Empty(faults.Distinct());
        Assert.True(waved, "the winner never stood on the top step");
        Assert.InRange(farthestHang, 0, HangingReach);
        Assert.Empty(game.Errors);
    });

    // A runner at full power comes down far along the first level and gets up to cheer where he landed.
    [Fact]
    public void AHeroWhoGetsUpToCheerIsSeenWholeHeadToSoles() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Rostavel.Definition);
        TestJump.LineUp(game, 0, Upgrades);
        game.Press("Start");
        float watched = 0;
        List<string> faults = [];
        game.Until("the result page", () =>
        {
            if (RearWheelDrive.instance?.happyEndingObject is { Active: true } cheering && !CutscenesController.IsPlaying
                && CameraMove.Instance?.Cam is { Enabled: true } camera)
            {
                watched += Clock.RealDelta;
                Vector3 soles = camera.WorldToViewport(cheering.Transform.Position);
                Vector3 crown = camera.WorldToViewport(cheering.Find(Skeleton.Head)!.Transform.TransformPoint(Skeleton.Bones.First(bone => bone.Name == Skeleton.Head).Tip));
                foreach ((string part, Vector3 seen) in ((string, Vector3)[])[("soles", soles), ("crown", crown)])
                {
                    if (seen.Z <= 0 || seen.X is < 0 or > 1 || seen.Y is < 0 or > 1)
                        faults.Add($"its {part} left the picture");
                }
            }

            return game.Board == Board.resultPage;
        });

        Assert.True(watched > 1, $"the hero was seen cheering for {watched:F1} s");
        Assert.Empty(faults.Distinct());
        Assert.Empty(game.Errors);
    });

    /// <summary>The crown and both soles of the waving winner and of the copy hanging from the spring.</summary>
    private static IEnumerable<(string, Vector3)> FiguresInTheScene(CutscenesController scene)
    {
        List<(string, SceneObject)> figures = [];
        foreach (Transform child in scene.anchor!.Children)
        {
            if (child.Owner.Active)
                figures.Add(("the winner", child.Owner));
        }

        if (scene.springJoint?.Connected?.Transform.Parent is { } pelvis)
            figures.Add(("the hanging copy", pelvis.Owner));
        foreach ((string who, SceneObject figure) in figures)
        {
            foreach (string bone in (string[])[Skeleton.Head, Skeleton.ShinLeft, Skeleton.ShinRight])
                yield return ($"{who}'s {bone}", figure.Find(bone)!.Transform.TransformPoint(Skeleton.Bones.First(known => known.Name == bone).Tip));
        }
    }

    private static bool HasActiveChild(Transform parent)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.Owner.Active)
                return true;
        }

        return false;
    }
}
