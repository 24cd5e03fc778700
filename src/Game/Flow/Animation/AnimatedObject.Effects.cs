/*
 * Turns one curve time into transparency, on/off state and a one-time blast. CollectGraphics has
 * to run before the first pose, because it finds the renderers that Fade and SwitchState later
 * loop over. Fade writes its result at each pose, while SwitchState and ExplodeOnRise remember
 * their last reading and act only when it crosses StateThreshold.
 */
namespace Hangtime.Game;

public sealed partial class AnimatedObject
{
    private const float StateThreshold = 0.5f;

    private static readonly Curve FadingIn = Curve.EaseInOut(0, 0, 2, 1);
    /// <summary>
    /// Crosses StateThreshold between 0.5 and 0.51, so an object driven by it is off at time 0.5
    /// and on from 0.51 onwards.
    /// </summary>
    private static readonly Curve Step = new(new(0, 0), new(0.5f, 0), new(0.51f, 1), new(2, 1));

    public bool useAlpha;
    public bool useOppositeAlpha;
    public Curve alphaCurve = FadingIn;
    public float alphaCurveMultiplier = 1;

    /// <summary>When set, the sprites and world texts below it fade instead of a UI group.</summary>
    public Transform? spriteRenderersParent;

    public bool useCanvasGroup;
    public UiGroup? canvasGroup;

    public bool useObjectState;
    public SceneObject? stateObject;
    public SceneObject? stateObjectOpposite;
    public Curve stateCurve = Step;

    public bool useExplosionState;
    public Transform? explosionPositionObject;
    public bool explostionAlsoKinematics = true;
    public bool explostionUnparentObjects = true;
    public Body[] explosionThrowObjects = [];
    public float explosionForce = 10000;
    public float explosionRadius = 10;
    public Curve explosionStateCurve = Step;

    private SpriteRenderer[] spriteRenderers = [];
    private WorldText[] textMeshes = [];
    private Graphic[] graphics = [];
    /// <summary>
    /// Null until the first pose, which therefore writes the state whichever way the curve reads.
    /// </summary>
    private bool? lastObjectState;
    private bool lastExplosionState;

    public float AlphaCurveMultiplier { get => alphaCurveMultiplier; set => alphaCurveMultiplier = value; }

    private void CollectGraphics()
    {
        // Sprites take precedence: useCanvasGroup is cleared here, so an assigned canvasGroup is
        // no longer faded. Without sprites, a missing group is fetched from the owner or added to
        // it.
        if (useAlpha && spriteRenderersParent is not null)
        {
            spriteRenderers = [.. spriteRenderersParent.Owner.GetAllInChildren<SpriteRenderer>()];
            textMeshes = [.. spriteRenderersParent.Owner.GetAllInChildren<WorldText>()];
            useCanvasGroup = false;
        }
        else if (useAlpha && canvasGroup is null)
        {
            useCanvasGroup = true;
            canvasGroup = Owner.GetOrAdd<UiGroup>();
        }

        if (useObjectState)
            graphics = [.. Owner.GetAllInChildren<Graphic>()];
    }

    private void Fade(float time)
    {
        float value = alphaCurve.Evaluate(time);
        // The inversion comes before the multiplier: a curve value of 0.25 with useOppositeAlpha
        // and a multiplier of 0.5 gives 0.75 * 0.5 = 0.375.
        float alpha = (useOppositeAlpha ? 1 - value : value) * alphaCurveMultiplier;
        if (useCanvasGroup)
            canvasGroup?.Alpha = alpha;
        foreach (SpriteRenderer sprite in spriteRenderers)
            sprite.Color = sprite.Color.WithAlpha(alpha);
        foreach (WorldText text in textMeshes)
            text.Color = text.Color.WithAlpha(alpha);
    }

    private void SwitchState(float time)
    {
        bool on = stateCurve.Evaluate(time) >= StateThreshold;
        if (on == lastObjectState)
            return;
        lastObjectState = on;
        stateObject?.Active = on;
        stateObjectOpposite?.Active = !on;
        foreach (Graphic graphic in graphics)
            graphic.Enabled = on;
    }

    private void ExplodeOnRise(float time, Vector3 centre)
    {
        // Only the step from below the threshold to above it fires. The curve must read low at
        // some pose before another blast can happen, and a first pose that already reads high
        // fires at once.
        bool wasUp = lastExplosionState;
        lastExplosionState = explosionStateCurve.Evaluate(time) >= StateThreshold;
        if (wasUp || !lastExplosionState)
            return;
        foreach (Body body in explosionThrowObjects)
        {
            // Kinematic bodies do not respond to forces, so the flag is cleared before the blast
            // is applied.
            if (explostionAlsoKinematics)
                body.IsKinematic = false;
            if (explostionUnparentObjects)
                body.Transform.SetParent(null);
            body.AddExplosion(explosionForce, centre, explosionRadius);
        }
    }
}
