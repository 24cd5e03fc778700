/*
 * Checks the engine's spatial conventions and arithmetic without a TestWorld: Euler angles,
 * parenting, refusal of values that are not finite, and linear curves. Vector results go through
 * AssertNear, which compares by distance.
 */
namespace Hangtime.Engine.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// Angles read back between 0 and 360, so -10 becomes 350 and 370 becomes 10. The last case
    /// looks straight down, where yaw and roll turn about the same axis; the turn must come back as
    /// yaw.
    /// </summary>
    [Theory]
    [InlineData(30, 40, 50, 30, 40, 50)]
    [InlineData(-10, -90, 370, 350, 270, 10)]
    [InlineData(90, 25, 0, 90, 25, 0)]
    public void EulerAnglesReadBackWithinOneTurn(float x, float y, float z, float readX, float readY, float readZ) =>
        AssertNear(new Vector3(readX, readY, readZ), Quaternion.FromEuler(x, y, z).Euler, 0.01f);

    [Fact]
    public void PositivePitchIsNoseDownAndPositiveYawTurnsRight()
    {
        AssertNear(Vector3.Down, Quaternion.FromEuler(90, 0, 0) * Vector3.Forward);
        AssertNear(new Vector3(0, 90, 0), Quaternion.LookRotation(Vector3.Right).Euler);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndTheChildThenFollows()
    {
        var parent = new SceneObject("parent") { Transform = { Position = new(5, 0, 0), Euler = new(0, 90, 0), LocalScale = new(2) } };
        Transform child = new SceneObject("child") { Transform = { Position = new(1, 2, 3) } }.Transform;
        child.SetParent(parent.Transform);
        AssertNear(new Vector3(1, 2, 3), child.Position);
        // Under a parent scaled by 2, this needs a local scale of 0.5.
        AssertNear(Vector3.One, child.WorldScale);

        parent.Transform.Position += Vector3.Up;
        AssertNear(new Vector3(1, 3, 3), child.Position);
    }

    [Fact]
    public void ValuesThatAreNotFiniteAreRefusedAndLogged()
    {
        using var log = new LogWatch();
        Transform transform = new SceneObject("car").Transform;
        transform.Position = new Vector3(float.NaN, 0, 0);
        transform.Euler = new Vector3(float.PositiveInfinity, 0, 0);

        Assert.Equal(Matrix4x4.Identity, transform.LocalToWorld);
        Assert.Equal(2, log.Take(LogLevel.Error).Count);
    }

    /// <summary>
    /// Time 2 lies halfway between the keys (1, 10) and (3, 0), hence 5.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(2, 5)]
    [InlineData(9, 0)]
    public void ALinearCurveIsStraightAndHoldsItsEnds(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0, 0), (1, 10), (3, 0)).Evaluate(time), 0.0001f);

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected} but got {actual}.");
}
