namespace Hangtime.Game;

/// <summary>Scenery that travels to a point and back, along a curve, for ever or once.</summary>
public sealed class ObstacleMove : Component
{
    public Transform? endPosTrans;

    /// <summary>Seconds for one leg.</summary>
    public float animationTime = 1;

    /// <summary>Seconds of rest after each leg.</summary>
    public float intervalTime;

    /// <summary>How far along a leg the obstacle is, over the leg's share of its time.</summary>
    public Curve curve = Curve.EaseInOut(0, 0, 1, 1);

    public Vector3 startPos, endPos;
    public bool isAnimating;
    public bool goToStart;
    public float currentTime;
    public float currentIntervalTime;
    public float progress;

    /// <summary>One leg only, after which the component goes.</summary>
    public bool onShot;

    public float AnimationTime => animationTime;

    protected override void OnStart()
    {
        if (Owner.Get<Body>() is { } body)
            (body.UseGravity, body.IsKinematic) = (false, true);
        startPos = Transform.Position;
        endPos = endPosTrans?.Position ?? startPos;
        currentTime = 0;
        isAnimating = true;
    }

    protected override void OnFrame()
    {
        if (!isAnimating)
            return;
        if (currentIntervalTime > 0)
        {
            currentIntervalTime -= Clock.Delta;
            return;
        }

        currentTime += Clock.Delta;
        if (currentTime > animationTime)
            EndLeg();
        progress = currentTime / animationTime;
        float k = Maths.Clamp01(curve.Evaluate(progress));
        (Vector3 from, Vector3 to) = goToStart ? (endPos, startPos) : (startPos, endPos);
        Transform.Position = from + (to - from) * k;
    }

    private void EndLeg()
    {
        if (onShot)
        {
            isAnimating = false;
            Destroy();
            return;
        }

        currentTime = 0;
        goToStart = !goToStart;
        if (intervalTime > 0)
            currentIntervalTime = intervalTime;
    }
}
