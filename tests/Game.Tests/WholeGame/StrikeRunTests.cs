using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>The strike that starts a struck dummy's run, on every level of the edition, with the finger held as a player holds it.</summary>
public sealed class StrikeRunTests
{
    /// <summary>Metres that the dummy may sway on its plinth while the striker comes.</summary>
    private const float StandsStillMetres = 0.05f;

    /// <summary>Metres between the striker's head and the dummy's middle just before the launch: half the body and one step of the way.</summary>
    private const float TouchMetres = 0.5f;

    private const float LongestStrikeSeconds = 3;

    /// <summary>Metres from the dummy's feet to its middle, where it is struck.</summary>
    private const float MiddleHeight = 0.9f;

    [Fact]
    public void OnEveryLevelTheStrikerReachesTheDummyStillOnItsPlinthAndLaunchesIt() => Fresh.Run(() =>
    {
        using var game = new GameDriver(Uvesteen.Definition);
        List<string> faults = [];
        HashSet<string> kinds = [];
        for (int level = 0; level < Uvesteen.Definition.Levels.Count; level++)
        {
            TestJump.LineUp(game, level, upgrades: 0);
            game.Press("Start");
            RagdollController dummy = RagdollController.Ins!;
            AnimationBeginningGame strike = AnimationBeginningGame.Ins!;
            SceneObject striker = strike.strikingElement!;
            kinds.Add(striker.Name);
            Vector3 stood = dummy.rigid.Position, middle = stood + Vector3.Up * MiddleHeight;
            float swayed = 0, gap = float.MaxValue;
            game.Until("the launch", () =>
            {
                if (!dummy.physicRagdollEnabled)
                    swayed = MathF.Max(swayed, Vector3.Distance(stood, dummy.rigid.Position));
                // Up to its release the head is driven; the face must be at the dummy's back by then.
                if (strike.IsDuring())
                    gap = MathF.Min(gap, Vector3.Distance(striker.GetInChildren<Collider>()!.Bounds.ClosestPoint(middle), middle));
                return dummy.physicRagdollEnabled;
            }, LongestStrikeSeconds);

            if (swayed > StandsStillMetres)
                faults.Add($"level {level + 1}: the dummy moved {swayed:F2} m before it was struck");
            if (gap > TouchMetres)
                faults.Add($"level {level + 1}: the {striker.Name} was {gap:F2} m from the dummy at the launch");
            game.Release();
        }

        Assert.Empty(faults);
        Assert.True(kinds.Count >= 2, string.Join(", ", kinds));
        Assert.Empty(game.Errors);
    });
}
