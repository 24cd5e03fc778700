using Hangtime.Content;
using Hangtime.Playtest;

namespace Hangtime.Game.Tests;

public sealed class RiderTumbleTests
{
    private const float LongestRunSeconds = 90;

    /// <summary>How much further apart two joined bones may drift than they were built.</summary>
    private const float StretchMetres = 0.12f;

    /// <summary>Degrees a knee or an elbow may give the wrong way, straining against its stop.</summary>
    private const float WrongWayDegrees = 12;

    /// <summary>Metres per second at which a limb may swing about the hips; anything faster is the ragdoll blowing apart.</summary>
    private const float ExplodingMetresPerSecond = 30;

    /// <summary>Seconds of game time after the result page shows for the person to come to rest; then it is watched for as long again.</summary>
    private const float SettleSeconds = 4;

    /// <summary>Metres per second that any bone may still move at, once at rest.</summary>
    private const float RestingMetresPerSecond = 0.3f;

    /// <summary>The share of its built width that a flyer's box keeps at its narrowest, falling.</summary>
    private const float NarrowestBoxShare = 0.6f;

    // Edition 6 flies its suits through the flyer's eyes, and its flyer must keep a box all the same.
    public static TheoryData<string> Editions => ["Cadmirel", "Elmquar", "Lumbrisk", "Galdrun", "Rostavel", "Uvesteen"];

    private static EditionDefinition Named(string edition) => edition switch
    {
        "Cadmirel" => Cadmirel.Definition,
        "Elmquar" => Elmquar.Definition,
        "Lumbrisk" => Lumbrisk.Definition,
        "Rostavel" => Rostavel.Definition,
        "Uvesteen" => Uvesteen.Definition,
        _ => Galdrun.Definition,
    };

    [Theory]
    [MemberData(nameof(Editions))]
    public void OnEveryLevelThePersonLeavesTheVehicleTumblesAndComesToRestInOnePiece(string edition) => Fresh.Run(() =>
    {
        EditionDefinition definition = Named(edition);
        using var game = new GameDriver(definition);
        List<string> faults = [];
        for (int level = 0; level < definition.Levels.Count; level++)
        {
            foreach (int upgrades in (int[])[0, 199])
                faults.AddRange(Tumble(game, definition, level, upgrades).Select(fault => $"Level {level + 1} with upgrades at {upgrades}: {fault}"));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        Assert.Empty(game.Errors);
    });

    private static IEnumerable<string> Tumble(GameDriver game, EditionDefinition edition, int level, int upgrades)
    {
        TestJump.LineUp(game, level, upgrades);
        Ramp ramp = edition.Levels[level].Ramp;
        Vector3 stretchAt = default;
        float ground = -ramp.Drop - ramp.Clearance, lowest = 0, lowestZ = 0, stretch = 0, wrongWay = 0, narrowest = float.MaxValue;
        float flail = 0, restless = 0;
        bool limp = false, ended = false;
        game.Press("Start");
        RagdollController rider = RagdollController.Ins!;
        float built = rider.Owner.Get<BoxCollider>()!.Size.X;
        for (float seconds = 0; !ended && seconds < LongestRunSeconds; seconds += Clock.RealDelta)
        {
            game.Frame();
            limp |= rider.physicRagdollEnabled;
            // Water is deep, and a splash ends the run anyway.
            if (rider.position.Y < lowest && !OverWater(edition.Levels[level], rider.position.Z))
                (lowest, lowestZ) = (rider.position.Y, rider.position.Z);
            narrowest = MathF.Min(narrowest, rider.Owner.Get<BoxCollider>()!.Size.X);
            if (rider.physicRagdollEnabled && WorstStretch(rider) > stretch)
                (stretch, stretchAt) = (WorstStretch(rider), rider.position);
            if (rider.physicRagdollEnabled)
                (wrongWay, flail) = (MathF.Max(wrongWay, WorstBend(rider)), MathF.Max(flail, FastestSwing(rider)));
            ended = game.Board == BoardManager.Board.resultPage;
        }

        // Behind the result page the person lies where the run ended, and must lie still.
        bool afloat = OverWater(edition.Levels[level], rider.position.Z);
        // Game time, since the x-ray's slow motion may still hold the fall back.
        bool watched = ended && rider.physicRagdollEnabled && rider.ragdollObject!.Active && !afloat;
        for (float seconds = 0, real = 0; watched && seconds < 2 * SettleSeconds && real < LongestRunSeconds; real += Clock.RealDelta)
        {
            game.Frame();
            seconds += Clock.RealDelta * Clock.Scale;
            if (seconds > SettleSeconds)
                restless = MathF.Max(restless, Bodies(rider).Max(bone => bone.Velocity.Length()));
        }

        // A rider who flies through the finish, or into the target, wins there, still in the air.
        if (!limp && !FinishTrigger.IsDone && !GameManager.win)
            yield return "the rider never went limp";
        if (lowest < ground - 5)
            yield return $"the rider fell out of the world, {ground - lowest:F1} m under the ground {lowestZ:F0} m down the track";
        if (stretch > StretchMetres)
            yield return $"a joint stretched by {stretch:F2} m at {stretchAt}, the lip at {ramp.GroundBelowLip}";
        if (wrongWay > WrongWayDegrees)
            yield return $"a knee or an elbow bent {wrongWay:F0} degrees the wrong way";
        if (flail > ExplodingMetresPerSecond)
            yield return $"a limb swung about the hips at {flail:F0} m/s";
        if (restless > RestingMetresPerSecond)
            yield return $"the person still moved at {restless:F2} m/s, {SettleSeconds:F0} s after the run ended";
        if (RearWheelDrive.instance?.happyEndingObject is { Active: true } && rider.ragdollObject!.Active)
            yield return "the rider lay on the ground beside himself cheering";
        if (narrowest < built * NarrowestBoxShare)
            yield return $"the person's box shrank from {built:F2} m to {narrowest:F2} m";
        if (!ended)
            yield return "the run did not end";
    }

    private static bool OverWater(LevelDefinition level, float z) =>
        level.Runway.Channels.Any(channel => z - level.Ramp.GroundBelowLip.Z is var along && along > channel.From && along < channel.To);

    // Knees bend forward about their own X, elbows the other way.
    private static float WorstBend(RagdollController rider)
    {
        float worst = 0;
        foreach ((string bone, float sign) in ((string, float)[])[(Skeleton.ShinLeft, 1), (Skeleton.ShinRight, 1), (Skeleton.ForearmLeft, -1), (Skeleton.ForearmRight, -1)])
        {
            Transform limb = rider.ragdollObject!.Find(bone)!.Transform;
            Quaternion bend = Quaternion.Conjugate(limb.Parent!.Rotation) * limb.Rotation;
            float degrees = 2 * MathF.Atan2(bend.X, bend.W) * 180 / MathF.PI * sign;
            worst = MathF.Max(worst, -degrees);
        }

        return worst;
    }

    private static IEnumerable<Body> Bodies(RagdollController rider) => rider.ragdollObject!.GetAllInChildren<Body>();

    private static float FastestSwing(RagdollController rider)
    {
        Vector3 hips = rider.ragdollMainRigid!.Velocity;
        return Bodies(rider).Max(bone => (bone.Velocity - hips).Length());
    }

    private static float WorstStretch(RagdollController rider)
    {
        float worst = 0;
        foreach (Bone bone in Skeleton.Bones.Where(bone => bone.Parent is not null))
        {
            Transform child = rider.ragdollObject!.Find(bone.Name)!.Transform, parent = child.Parent!;
            worst = MathF.Max(worst, Vector3.Distance(child.Position, parent.TransformPoint(bone.Offset)));
        }

        return worst;
    }
}
