namespace Hangtime.Game;

// Flips and rolls. Counts are rounded, so a turn pays once more than half of it is done.
public sealed partial class PointsManager
{
    private const float DegreesPerTurn = 360;

    private TurnSums roll;
    private TurnSums pitch;

    private void SumRotation(Body body)
    {
        Vector3 degrees = body.Transform.InverseTransformDirection(body.AngularVelocity) * (Maths.RadToDeg * Clock.Delta);
        roll.Add(degrees.Z);
        pitch.Add(degrees.X);
    }

    // A tumble about both axes is one stunt: whichever axis completes a turn wipes the other's progress.
    private void AnnounceTurns()
    {
        // Positive pitch is nose down.
        (int rolls, int frontFlips, int backFlips) = (roll.Positive + roll.Negative, pitch.Positive, pitch.Negative);
        if (Recount(PointsType.barrelRolls, rolls))
            pitch = default;
        if (Recount(PointsType.frontFlips, frontFlips))
            roll = default;
        if (Recount(PointsType.backFlips, backFlips))
            roll = default;
    }

    private bool Recount(PointsType kind, int count)
    {
        if (currentPoints[(int)kind] == count)
            return false;
        currentPoints[(int)kind] = count;
        ShowPointsNotification(kind, Maths.RoundToInt(FactorOf(kind)));
        return true;
    }

    /// <summary>Rotation about one axis, each direction summed apart.</summary>
    private struct TurnSums
    {
        private float positiveDegrees;
        private float negativeDegrees;

        public readonly int Positive => Maths.RoundToInt(positiveDegrees / DegreesPerTurn);

        public readonly int Negative => Maths.RoundToInt(negativeDegrees / DegreesPerTurn);

        public void Add(float degrees)
        {
            if (degrees > 0)
                positiveDegrees += degrees;
            else
                negativeDegrees -= degrees;
        }
    }
}
