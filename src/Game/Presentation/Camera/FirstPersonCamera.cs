namespace Hangtime.Game;

/// <summary>
/// A rider's-eye view for looking at a vehicle while it is being made. It works only where the game runs inside a
/// development tool that says so; in the game itself it switches itself off.
/// </summary>
public sealed class FirstPersonCamera : Component
{
    private const float LimpNearPlane = 0.01f;
    private const float SettleRate = 4;

    /// <summary>Set by a development tool that hosts the game; the game itself never sets it.</summary>
    public static bool InsideEditor;

    public bool ENABLE;
    public Transform? trans;
    public Camera? cam;
    public RagdollController? ragdollController;
    public Vector3 startPosition = new(0, -0.25f, 1);
    public Vector3 startRotationEuler = new(75, 0, 0);
    public Vector3 physicEnabledPosition;
    public bool allowChangeCam = true;

    private bool nearPlaneSet;

    protected override void OnStart()
    {
        if (!ENABLE || !InsideEditor)
        {
            Enabled = false;
            return;
        }

        trans = Transform;
        cam = Owner.Get<Camera>();
        NewCarCounterManager.SelectedCarEvent += HandleSelectedCarEvent;
        Enabled = false;
    }

    protected override void OnDestroy() => NewCarCounterManager.SelectedCarEvent -= HandleSelectedCarEvent;

    public void HandleSelectedCarEvent(NewCarCounterManager.CarSettings carSettings)
    {
        if (RagdollController.Ins is not { } rider)
            return;
        ragdollController = rider;
        Transform.SetParent(rider.Transform, keepWorldPose: false);
        Transform.LocalPosition = startPosition;
        Transform.LocalEuler = startRotationEuler;
        cam?.Enabled = true;
        Enabled = true;
    }

    protected override void OnFrame()
    {
        if (ragdollController is not { ragdollEnabled: true })
            return;
        if (!nearPlaneSet && cam is not null)
        {
            nearPlaneSet = true;
            cam.Near = LimpNearPlane;
        }

        Transform.LocalPosition = Maths.Lerp(Transform.LocalPosition, physicEnabledPosition, SettleRate * Clock.Delta);
    }
}
