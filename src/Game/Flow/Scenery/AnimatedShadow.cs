namespace Hangtime.Game;

/// <summary>
/// The shadow under a UI element that bounces: it stays on its own line, follows the element sideways, and shrinks and
/// fades as the element rises away from it, growing and fading the other way as the element sinks below.
/// </summary>
public sealed class AnimatedShadow : Component
{
    public Transform? targetTrans;
    public float bottomScaleFactor = 0.5f;
    public float upperScaleFactor = 2;
    public Curve bottomAlphaCurve = Curve.Linear(0, 0, 1, 1);
    public Curve upperAlphaCurve = Curve.Linear(0, 1, 1, 0);
    public Vector3 transDefPos;
    public Vector3 transDefScale;
    public UiGroup? canvasGroup;
    public float factor = 1;
    public float maxDist;
    public float shift;

    protected override void OnStart()
    {
        if (targetTrans is null)
        {
            Destroy();
            return;
        }

        (transDefPos, transDefScale) = (Transform.LocalPosition, Transform.LocalScale);
        canvasGroup = Owner.Get<UiGroup>() ?? Owner.Add(new UiGroup());
        canvasGroup.Interactable = false;
        canvasGroup.BlocksInput = false;
        maxDist = MathF.Abs(targetTrans.LocalPosition.Y - transDefPos.Y);
        shift = transDefPos.X - targetTrans.LocalPosition.X;
    }

    protected override void OnFrame()
    {
        if (targetTrans is not { } target || canvasGroup is null)
            return;

        // An element that starts level with its shadow has no distance to measure by: it stays at its starting look
        // until it moves, rather than dividing by nothing.
        factor = maxDist > 0 ? (target.LocalPosition.Y - transDefPos.Y) / maxDist : 1;
        Transform.LocalPosition = new Vector3(target.LocalPosition.X + shift, transDefPos.Y, transDefPos.Z);
        if (factor <= 1)
        {
            Transform.LocalScale = transDefScale * Maths.Lerp(bottomScaleFactor, 1, Maths.Clamp01(factor));
            canvasGroup.Alpha = bottomAlphaCurve.Evaluate(factor);
        }
        else
        {
            Transform.LocalScale = transDefScale * Maths.Lerp(1, upperScaleFactor, Maths.Clamp01(factor - 1));
            canvasGroup.Alpha = upperAlphaCurve.Evaluate(factor - 1);
        }
    }
}
