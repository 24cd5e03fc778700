using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

/// <summary>One run of the real game with the finger held throughout, watched for anything unphysical.</summary>
internal sealed class TestJump
{
    private const float LongestRunSeconds = 60;
    private const float LongestRollSeconds = 8;
    private const float DeepestWaterMetres = 15;

    /// <summary>No part of a thrown rider is further than this from the pelvis while the figure holds together.</summary>
    private const float RiderReachMetres = 1.3f;

    /// <summary>A thrown rider slower than this is at rest; the run ends by the vehicle, so the rider may still be sliding then.</summary>
    private const float RiderRestSpeed = 0.3f;

    private const float LongestRiderTumbleSeconds = 10;

    /// <summary>A wagon that came loose is at rest below this speed; like a rider, it may still be rolling when the run ends.</summary>
    private const float WagonRestSpeed = 0.3f;

    private Vector3? takeOffVelocity;
    private Vector3 takeOffSpin;
    private float takeOffOffset;
    private float topRunUpSpeed;
    private float lowest = float.PositiveInfinity;
    private float seconds;
    private bool ended;
    private Vector3 end;
    private float groundHeight;
    private float secondsAfterLanding;
    private float riderSpread;
    private bool riderThrown;
    private bool riderRested;
    private List<Body>? wagons;
    private float lowestWagon = float.PositiveInfinity;
    private bool wagonsRested = true;

    public float Distance => end.Z;

    public IEnumerable<string> Faults
    {
        get
        {
            if (takeOffVelocity is not { } velocity)
            {
                yield return "never took off";
                yield break;
            }

            if (MathF.Abs(takeOffOffset) > 0.5f || MathF.Abs(velocity.X) > 0.01f * velocity.Z)
                yield return "took off askew";
            if (MathF.Abs(takeOffSpin.Y) + MathF.Abs(takeOffSpin.Z) > 0.1f)
                yield return "took off turning";
            if (velocity.Y <= 0 || velocity.Length() < 0.6f * topRunUpSpeed)
                yield return "snagged on the ramp";
            if (lowest < groundHeight - DeepestWaterMetres)
                yield return "fell out of the world";
            if (secondsAfterLanding > LongestRollSeconds)
                yield return $"rolled for {secondsAfterLanding:F0} s";
            if (!FinishTrigger.IsDone && ResultScreenManager.Instance!.Progress01() > 1.02f)
                yield return "filled the bar without finishing";
            if (!ended)
                yield return "did not end";
            if (!float.IsFinite(riderSpread) || riderSpread > RiderReachMetres)
                yield return $"the rider came apart, a limb {riderSpread:F1} m from the pelvis";
            if (riderThrown && !riderRested)
                yield return $"the rider was still moving {LongestRiderTumbleSeconds:F0} s after the end";
            if (!float.IsFinite(lowestWagon) && wagons is { Count: > 0 })
                yield return "a wagon flew apart";
            else if (lowestWagon < groundHeight - DeepestWaterMetres)
                yield return "a wagon fell out of the world";
            if (!wagonsRested)
                yield return $"a wagon was still moving {LongestRiderTumbleSeconds:F0} s after the end";
        }
    }

    /// <param name="levels">The edition's levels, when they are not the cars'.</param>
    public static TestJump Make(GameDriver game, int level, int upgrades, IReadOnlyList<LevelDefinition>? levels = null)
    {
        LineUp(game, level, upgrades);
        Ramp ramp = (levels ?? LevelCatalog.All)[level].Ramp;
        var jump = new TestJump { groundHeight = -ramp.Drop - ramp.Clearance };
        RampDrawing.PressStart(game);
        for (; !jump.ended && jump.seconds < LongestRunSeconds; jump.seconds += Clock.RealDelta)
        {
            game.Frame();
            jump.Watch(RearWheelDrive.instance!);
            jump.ended = game.Board == BoardManager.Board.resultPage;
        }

        for (float after = 0; jump.ended && ((jump.riderThrown && !jump.riderRested) || !jump.wagonsRested) && after < LongestRiderTumbleSeconds; after += Clock.RealDelta)
        {
            game.Frame();
            jump.Watch(RearWheelDrive.instance!);
        }

        return jump;
    }

    public override string ToString() =>
        $"left at {takeOffVelocity:F1} spinning {takeOffSpin:F2}, was at {end:F0} after {seconds:F0} s";

    /// <summary>Runs guided by the tutorials, which have no place in a test of the physics.</summary>
    private const int FirstRunsWithTutorials = 3;

    /// <summary>Starts an edition and brings it to the menu of its level of that kind, as <see cref="LineUp(GameDriver, int, int)"/> does.</summary>
    public static GameDriver LineUp<TLevel>(MultiProjectTypeEnum edition, int upgrades) where TLevel : LevelDefinition
    {
        EditionDefinition shipped = ShippedEditions.All.Single(candidate => candidate.Id == edition);
        int level = shipped.Levels.ToList().FindIndex(candidate => candidate is TLevel);
        var game = new GameDriver(shipped);
        LineUp(game, level, upgrades);
        return game;
    }

    /// <summary>Brings the game to the menu of a level, with both upgrade tracks at a level, past the tutorials.</summary>
    public static void LineUp(GameDriver game, int level, int upgrades)
    {
        game.Release();
        game.Until("the game", () => GameManager.Instance is { IsInited: true });
        LevelSelectController levels = LevelSelectController.Instance!;
        levels.UnlockLevel(level);
        levels.SetCurrentLevel(level);
        CarParameterManager shop = CarParameterManager.Instance!;
        shop.engineUpgradeIndex = shop.engineUpgradeIndexPerLevel = shop.tiresUpgradeIndex = shop.tiresUpgradeIndexPerLevel = upgrades;
        GameManager.Instance!.AttemptsEndCounter = Math.Max(GameManager.Instance.AttemptsEndCounter, FirstRunsWithTutorials);
        Scenes.Load(GameManager.MainSceneName);
        game.Frame();
        new SensiblePlayer(game).ReachMenu();
        Assert.Equal(level, LevelSelectController.CurrentLevelIndex);
    }

    // A train's wagons are found while they are still coupled, and followed after they come loose.
    private void WatchWagons(RearWheelDrive car)
    {
        wagons ??= [.. car.Owner.GetAllInChildren<DetachTrailer>().Select(wagon => wagon.Owner.Require<Body>())];
        wagonsRested = true;
        foreach (Body wagon in wagons)
        {
            float height = wagon.Position.Y;
            lowestWagon = float.IsFinite(height) ? MathF.Min(lowestWagon, height) : float.NaN;
            wagonsRested &= wagon.Velocity.Length() < WagonRestSpeed;
        }
    }

    private void Watch(RearWheelDrive car)
    {
        end = car.Rigid.Position;
        WatchWagons(car);
        lowest = MathF.Min(lowest, end.Y);
        if (RearWheelDrive.firstHitDone && car.Rigid.Velocity.Length() > 1)
            secondsAfterLanding += Clock.RealDelta;
        if (car.ragdollController is { physicRagdollEnabled: true, ragdollObject: { } ragdoll, ragdollMainRigid: { } pelvis })
        {
            riderThrown = true;
            foreach (Body bone in ragdoll.GetAllInChildren<Body>())
                riderSpread = MathF.Max(riderSpread, Vector3.Distance(bone.Position, pelvis.Position));
            riderRested = pelvis.Velocity.Length() < RiderRestSpeed;
        }

        if (!car.IsAfterJump)
            topRunUpSpeed = MathF.Max(topRunUpSpeed, car.Rigid.Velocity.Length());
        else if (takeOffVelocity is null)
            (takeOffVelocity, takeOffSpin, takeOffOffset) = (car.Rigid.Velocity, car.Rigid.AngularVelocity, end.X);
    }
}
