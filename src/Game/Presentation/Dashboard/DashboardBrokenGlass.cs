namespace Hangtime.Game;

/// <summary>The crack in the windscreen, somewhere new each time.</summary>
public sealed class DashboardBrokenGlass : Component
{
    /// <summary>Inactive until shown.</summary>
    public Transform? brokenGlassTrans;

    public Vector3 maxRandomOffset;
    public float maxRandomScale = 1;

    /// <summary>In degrees, about the view axis.</summary>
    public float maxRandomRotation;

    public void Show()
    {
        if (brokenGlassTrans is null)
            return;
        Vector3 offset = maxRandomOffset;
        brokenGlassTrans.LocalPosition = new Vector3(Chance.Range(-offset.X, offset.X), Chance.Range(-offset.Y, offset.Y), Chance.Range(-offset.Z, offset.Z));
        brokenGlassTrans.LocalScale = Vector3.One * Chance.Range(1, maxRandomScale);
        brokenGlassTrans.LocalEuler = new Vector3(0, 0, Chance.Range(0, maxRandomRotation));
        brokenGlassTrans.Owner.Active = true;
    }
}
