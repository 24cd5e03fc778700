namespace Hangtime.Game;

/// <summary>A boost pad: two rows of arrows light up one by one, and the first vehicle over it is thrown along it.</summary>
public sealed class BoostScript : Component
{
    /// <summary>Game seconds between two arrows lighting, at an animation speed of 1.</summary>
    private const float StepSeconds = 0.3f;

    public float powerFactor = 10;

    /// <summary>A vehicle that is slower leaves at this speed, in metres per second; one at rest stays at rest.</summary>
    public float minVelocityMagnitude;

    public Color defaultColor = Color.White;
    public Color highlightColor = Color.White;
    public Material? defaultMat, highlightMat;
    public MeshRenderer[] renderers1 = [], renderers2 = [];
    public List<SceneObject> halos1 = [], halos2 = [];
    public float animSpeed = 1;

    private Collider? collider;

    protected override void OnCreate()
    {
        collider = Owner.Get<Collider>();
        foreach (MeshRenderer renderer in renderers1.Concat(renderers2))
        {
            if (defaultMat is not null)
                renderer.Material = defaultMat;
            else
                defaultMat = renderer.Material;
        }

        if (defaultMat is null)
            return;
        defaultMat.Color = defaultColor;
        highlightMat = defaultMat.Copy();
        highlightMat.Color = highlightColor;
        StartRoutine(LightRow(renderers1, halos1));
        StartRoutine(LightRow(renderers2, halos2));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Enabled || other.Vehicle is not { } vehicle)
            return;
        Enabled = false;
        collider?.Enabled = false;
        Body body = vehicle.rigid;
        float speed = body.Velocity.Length();
        Vector3 velocity = Transform.Forward * (powerFactor * speed);
        if (speed > 0 && velocity.Length() < minVelocityMagnitude)
            velocity = velocity.Normalized * minVelocityMagnitude;
        body.Velocity = velocity;
    }

    private IEnumerator<Wait> LightRow(MeshRenderer[] row, List<SceneObject> halos)
    {
        float step = StepSeconds * animSpeed;
        while (true)
        {
            for (int i = 0; i < row.Length; i++)
                Light(row, halos, i, false);
            yield return Wait.Seconds(step);
            for (int i = 0; i < row.Length; i++)
            {
                Light(row, halos, i, true);
                yield return Wait.Seconds(step);
            }
        }
    }

    private void Light(MeshRenderer[] row, List<SceneObject> halos, int i, bool on)
    {
        row[i].Material = on ? highlightMat! : defaultMat!;
        if (i < halos.Count)
            halos[i].Active = on;
    }
}
