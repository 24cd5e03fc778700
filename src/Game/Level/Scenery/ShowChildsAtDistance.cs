/*
 * Hides the renderers at the start, then moves through three stages, one check per frame. OnFrame
 * first looks for the vehicle, then compares Z positions until it is close enough on either side,
 * then raises the alpha and switches itself off when the fade is done. The object's own Z is read
 * once, so later movement is not followed.
 */
namespace Hangtime.Game;

/// <summary>Fades its children in as the vehicle comes near, so that scenery far ahead costs nothing until then.</summary>
public sealed class ShowChildsAtDistance : Component
{
    public List<Renderer> rends = [];
    public Material? myMat;
    public Color c0, c1;
    public float factor;

    /// <summary>Metres along Z at which the fade starts.</summary>
    public float showAtDistanceZ;

    /// <summary>Fades per second.</summary>
    public float showSpeed;

    public Transform? targetTrans;
    public float myPosZ;
    public bool show;

    protected override void OnStart()
    {
        rends = Owner.GetAllInChildren<Renderer>(includeInactive: true);
        if (rends.Count > 0)
        {
            // One copy serves all the renderers, so a single colour change fades them together and
            // the first one's material replaces the others' own.
            myMat = rends[0].Material.Copy();
            c1 = myMat.Color;
            c0 = c1.WithAlpha(0);
            myMat.Color = c0;
            foreach (Renderer renderer in rends)
                renderer.Material = myMat;
        }

        myPosZ = Transform.Position.Z;
        SetRenderersState(false);
    }

    protected override void OnFrame()
    {
        if (show)
        {
            // A showSpeed of 0.5 takes two seconds; the clamp below absorbs the last step past 1.
            factor += Clock.Delta * showSpeed;
            myMat?.Color = Color.Lerp(c0, c1, Maths.Clamp01(factor));
            if (factor > 1)
                Enabled = false;
        }
        else if (targetTrans.Alive() is { } target)
        {
            if (MathF.Abs(myPosZ - target.Position.Z) < showAtDistanceZ)
            {
                show = true;
                SetRenderersState(true);
            }
        }
        else if (NewCarCounterManager.Instance?.CarScript is { } car)
        {
            targetTrans = car.Transform;
        }
    }

    public void SetRenderersState(bool state)
    {
        foreach (Renderer renderer in rends)
            renderer.Enabled = state;
    }
}
