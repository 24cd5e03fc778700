/*
 * Collects the wheels and their models once at the start, then poses each model every frame with
 * its own wheel's position and the chosen wheel's rotation. With no chosen wheel the models are
 * left alone.
 */
namespace Hangtime.Game;

/// <summary>Turns all of a trailer's wheel models like one chosen wheel, each at its own wheel's place.</summary>
public sealed class Trailer : Component
{
    private const int VisibleWheelChild = 1;

    public Wheel? wheelToCopyRotation;

    private Wheel[] wheels = [];
    private Transform[] wheelsTrans = [];

    protected override void OnStart()
    {
        // Wheels without a second child are dropped, so Child(1) below exists for each one kept.
        // Both arrays share one order, and OnFrame pairs them by index.
        wheels = [.. Owner.GetAllInChildren<Wheel>().Where(wheel => wheel.Transform.ChildCount > VisibleWheelChild)];
        wheelsTrans = [.. wheels.Select(wheel => wheel.Transform.Child(VisibleWheelChild))];
    }

    protected override void OnFrame()
    {
        if (wheelToCopyRotation is null)
            return;
        wheelToCopyRotation.GetPose(out _, out Quaternion q);
        for (int i = 0; i < wheels.Length; i++)
        {
            wheels[i].GetPose(out Vector3 p, out _);
            wheelsTrans[i].SetPose(p, q);
        }
    }
}
