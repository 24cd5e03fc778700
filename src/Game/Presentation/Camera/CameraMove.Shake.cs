namespace Hangtime.Game;

// While the vehicle boosts, the camera jumps between five slightly different poses.
public sealed partial class CameraMove
{
    /// <summary>The local angles at which the camera looks down its boom.</summary>
    public static readonly Vector3 RestEuler = new(90, 0, 0);

    private const float AmplitudeDegrees = 0.225f;

    /// <summary>Can only strengthen the shake.</summary>
    public float shakeAplitudeMultiplier = 1;

    private Quaternion[] shakeRotationDelta = [];
    private int currentShakeDeltaIndex;
    private bool shake;

    public bool Shake
    {
        get => shake;
        set
        {
            if (!value && shakeRotationDelta.Length > 0)
                camTrans.LocalRotation = shakeRotationDelta[currentShakeDeltaIndex];
            shake = value;
        }
    }

    private void BuildShakePoses()
    {
        float amplitude = AmplitudeDegrees * MathF.Max(1, shakeAplitudeMultiplier);
        Vector3[] nudges = [Vector3.Zero, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        shakeRotationDelta = [.. nudges.Select(nudge => Quaternion.FromEuler(RestEuler + nudge * amplitude))];
    }

    private void TakeRandomShakePose()
    {
        currentShakeDeltaIndex = Chance.Range(0, shakeRotationDelta.Length);
        camTrans.LocalRotation = shakeRotationDelta[currentShakeDeltaIndex];
    }
}
