/*
 * Joints start unbreakable and get their real break force from the car's OnJumpDelay event, or,
 * for pieces not enabled on start, from EnablePart when another piece has come off. Each break
 * starts a routine that either weakens the joints left or, with none left, starts the fade,
 * enables the dependent pieces and may end the run. SetUp runs only once, since the car can ask
 * about the collider before OnCreate.
 */
namespace Hangtime.Game;

/// <summary>
/// A piece of the side-on car held on by joints that give way. Nothing breaks before the boost after take-off is over;
/// a piece whose every joint has gone fades away, may make others live, and ends the run if the car cannot do without it.
/// </summary>
public sealed class Part2D : Component
{
    /// <summary>
    /// Applied at every break, so a joint of force 5000 drops to 500 after one other joint has
    /// gone, and to 50 after two.
    /// </summary>
    private const float WeakenedShare = 0.1f;
    private const float FadeDelay = 2.5f;

    public float brakeForce = 5000;
    public List<Part2D> partsToEnable = [];
    public bool isObligatory;
    public bool enabledOnStart = true;
    public Material2D? physicMaterialAfterJump;

    private readonly List<Joint2D> myJoints = [];
    private SpriteRenderer? mySprite;
    private Collider2D? coll2D;
    private Body2D? rigid2D;
    private CarController? myCarController;
    private bool setUp;

    public bool IsColliderEnabled()
    {
        SetUp();
        return coll2D?.Enabled ?? false;
    }

    public void EnableCollider(bool state)
    {
        SetUp();
        coll2D?.Enabled = state;
    }

    public void EnablePart()
    {
        rigid2D?.IsKinematic = false;
        foreach (Joint2D joint in myJoints)
            joint.BreakForce = brakeForce;
    }

    public void HandleJumpDelay()
    {
        // The material changes even for a piece that is not enabled on start; only its joints stay
        // unbreakable.
        if (physicMaterialAfterJump is not null)
            coll2D?.Material = physicMaterialAfterJump;
        if (!enabledOnStart)
            return;
        foreach (Joint2D joint in myJoints)
            joint.BreakForce = brakeForce;
    }

    /// <summary>
    /// Also true for a piece with no joints at all.
    /// </summary>
    public bool AllJointsAreBreaked() => myJoints.All(joint => joint.IsBroken || joint.IsDestroyed);

    protected override void OnCreate()
    {
        SetUp();
        // Must follow SetUp, which finds the car.
        myCarController?.OnJumpDelay += HandleJumpDelay;
        foreach (Joint2D joint in myJoints)
            joint.BreakForce = float.PositiveInfinity;
    }

    protected override void OnDestroy()
    {
        if (myCarController.Alive() is { } car)
            car.OnJumpDelay -= HandleJumpDelay;
    }

    protected override void OnJointBreak2D(Joint2D joint)
    {
        mySprite?.Order = mySprite.Order + 1;
        StartRoutine(WeakenOtherJoints(joint));
    }

    private void SetUp()
    {
        if (setUp)
            return;
        setUp = true;
        myJoints.AddRange(Owner.GetAll<Joint2D>());
        mySprite = Owner.Get<SpriteRenderer>() ?? Owner.GetInChildren<SpriteRenderer>();
        coll2D = Owner.Get<Collider2D>();
        rigid2D = Owner.Get<Body2D>();
        myCarController = Owner.GetInParents<CarController>();
    }

    private IEnumerator<Wait> WeakenOtherJoints(Joint2D broken)
    {
        // Joints that break during this half second of real time are counted too when the piece is
        // judged.
        yield return Wait.RealSeconds(0.5f);
        if (AllJointsAreBreaked())
        {
            StartRoutine(DisableAfterDelay());
            foreach (Part2D part in partsToEnable)
                part.EnablePart();
            if (isObligatory)
                myCarController?.GameOver(destroyCar: false);
            yield break;
        }

        foreach (Joint2D joint in myJoints)
        {
            if (joint != broken && !joint.IsBroken)
                joint.BreakForce *= WeakenedShare;
        }
    }

    private IEnumerator<Wait> DisableAfterDelay()
    {
        yield return Wait.RealSeconds(FadeDelay);
        // The collider stays on through the delay and goes off just before the fade, so the fading
        // piece no longer hits anything.
        coll2D?.Enabled = false;
        yield return Wait.For(StartRoutine(Fade.Out(mySprite)));
        Owner.Active = false;
    }
}
