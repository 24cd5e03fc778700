/*
 * Runs a light along a row of arrows until a vehicle touches the pad, then replaces the vehicle's
 * velocity with one along this object's forward axis. Two materials that differ in colour are
 * swapped between the arrows, and animIndex remembers which one is lit. The hit switches off both
 * the pad and the chase; ArrowsCor flashes the whole row and brings back only the chase.
 */
namespace Hangtime.Game;

/// <summary>A row of chasing lights that flings the vehicle the way they point, once.</summary>
public sealed class SpeedArrowsTrigger : Component
{
    private const float FlashSeconds = 0.5f;

    /// <summary>Multiplies the vehicle's speed.</summary>
    public float powerFactor = 10;

    public float minVelocityMagnitude;

    /// <summary>The first arrow's own material unless set.</summary>
    public Material? defaultMat;

    public Color defaultColor = Color.Grey;
    public Color highlightColor = Color.White;

    /// <summary>Real seconds for which each arrow is lit.</summary>
    public float animStepInterval = 0.066f;

    private List<Renderer> arrows = [];
    private Collider pad = null!;
    private Material unlitMat = null!;
    private Material highlightMat = null!;
    private int animIndex;
    private float nextStepTime;

    protected override void OnCreate()
    {
        pad = Owner.Require<Collider>();
        arrows = Owner.GetAllInChildren<Renderer>();
        unlitMat = defaultMat ??= arrows[0].Material;
        unlitMat.Color = defaultColor;
        // Copied once the default colour is set, so that recolouring the copy leaves the unlit
        // material alone.
        highlightMat = unlitMat.Copy();
        highlightMat.Color = highlightColor;
        PaintAll(unlitMat);
        nextStepTime = Clock.RealTime + animStepInterval;
    }

    protected override void OnFrame()
    {
        if (Clock.RealTime > nextStepTime)
            NextAnimStep();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!pad.Enabled || other.Vehicle is not { rigid: var body })
            return;
        // The pad goes off before the speed changes, as a second collider of the same vehicle
        // would multiply it again: 10 times would become 100.
        Enabled = pad.Enabled = false;
        Vector3 flung = Transform.Forward * (powerFactor * body.Velocity.Length());
        // With a factor of 10, a speed of 3 gives 30; if the minimum is 40, the direction stays
        // and the speed becomes 40.
        body.Velocity = flung.Length() < minVelocityMagnitude ? flung.Normalized * minVelocityMagnitude : flung;
        StartRoutine(ArrowsCor());
    }

    private void NextAnimStep()
    {
        // Counting on from the due time, not from the present, lets a late chase catch up by one
        // step per frame.
        nextStepTime += animStepInterval;
        arrows[animIndex].Material = unlitMat;
        animIndex = (animIndex + 1) % arrows.Count;
        arrows[animIndex].Material = highlightMat;
    }

    private IEnumerator<Wait> ArrowsCor()
    {
        PaintAll(highlightMat);
        yield return Wait.Seconds(FlashSeconds);
        PaintAll(unlitMat);
        Enabled = true;
    }

    private void PaintAll(Material material)
    {
        foreach (Renderer arrow in arrows)
            arrow.Material = material;
    }
}
