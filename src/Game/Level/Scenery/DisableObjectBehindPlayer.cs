namespace Hangtime.Game;

/// <summary>Switches its object off for good once the vehicle has passed it, or, turned round, while it is still ahead.</summary>
public sealed class DisableObjectBehindPlayer : Component
{
    /// <summary>Metres along Z past the object at which the vehicle counts as past.</summary>
    public float posThreshold;

    public bool checkInUpdate;
    public bool useSavedPlayerPosAtStart;
    public bool disableOnlyInGameplay;
    public bool disableObjectFrontOfPlayer;
    public Vector3 savedPlayerPos;

    protected override void OnStart()
    {
        savedPlayerPos = RearWheelDrive.WorldPos;
        if (!checkInUpdate)
            Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!disableOnlyInGameplay || GameManager.inGameplay)
            CheckObject();
    }

    public void CheckObject() => CheckObject(useSavedPlayerPosAtStart ? savedPlayerPos : RearWheelDrive.WorldPos);

    public void CheckObject(Vector3 playerPos)
    {
        float limit = Transform.Position.Z + posThreshold;
        if (disableObjectFrontOfPlayer ? playerPos.Z <= limit : playerPos.Z >= limit)
            Owner.Active = false;
    }
}
