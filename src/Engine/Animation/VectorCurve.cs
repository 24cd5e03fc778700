/*
 * Samples three scalar curves at one time to make a vector; Linear and Smooth differ only in the
 * function that Through uses to join the keys of each axis.
 */
namespace Hangtime.Engine;

public sealed record VectorCurve(Curve X, Curve Y, Curve Z) : IAsset
{
    public static VectorCurve Linear(params (float Time, Vector3 Value)[] keys) => Through(keys, Curve.Linear);

    public static VectorCurve Smooth(params (float Time, Vector3 Value)[] keys) => Through(keys, Curve.Smooth);

    public Vector3 Evaluate(float time) => new(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));

    private static VectorCurve Through((float Time, Vector3 Value)[] keys, Func<(float, float)[], Curve> join)
    {
        return new VectorCurve(Axis(0), Axis(1), Axis(2));

        // The key (0.5, (1, 2, 3)) gives axis 1 the pair (0.5, 2).
        Curve Axis(int axis) => join([.. keys.Select(key => (key.Time, key.Value[axis]))]);
    }
}
