namespace Hangtime.Game;

/// <summary>
/// A car in the traffic beside the track, pushed along its road once the run is under way. Hit by the player, another
/// traffic car or a marker that knocks cars off the road, it stops driving for good and is thrown.
/// </summary>
public sealed class TrafficCar : Component
{
    public bool RESET;
    public bool startWithGameplay = true;
    public bool endWithGameplay;
    public Push forceMode = Push.Impulse;
    public Vector3 worldAccelerationStartValue = new(0, 0, 50);
    public Vector3 worldAccelerationEndValue = new(0, 0, 200);
    public float collisionForceMultieplier = 250;

    public Vector3 startPos;
    public Quaternion startRot = Quaternion.Identity;
    public bool isReady;
    public bool isActive;
    public Vector3 accelaration;
    public Vector3 colisionDirection;
    public bool collisionDetected;
    public TrafficCollisionTrigger? collisionTrigger;
    public TrafficCar? collisionCar;
    public RearWheelDrive? playerCar;

    private Transform trans = null!;
    private Body rigid = null!;
    private Collider? collider;
    private GameManager? game;

    public Body Rigid => rigid;

    public void GameStarted()
    {
        if (isReady && startWithGameplay && !collisionDetected)
            isActive = true;
    }

    public void GameStoped()
    {
        if (endWithGameplay)
            isActive = false;
    }

    protected override void OnCreate()
    {
        trans = Transform;
        (startPos, startRot) = (trans.Position, trans.Rotation);
        if (Owner.GetInChildren<Body>() is not { } body)
        {
            Destroy();
            return;
        }

        rigid = body;
        accelaration = Vector3.Lerp(worldAccelerationStartValue, worldAccelerationEndValue, Chance.Value);
        collider = Owner.GetInChildren<Collider>();
        isActive = !startWithGameplay;
        isReady = true;
    }

    // The run manager may be made after the scenery, so the car looks for it once everything is made.
    protected override void OnStart()
    {
        game = GameManager.Instance;
        game?.OnGameplayStart += GameStarted;
        game?.OnGameplayStop += GameStoped;
    }

    protected override void OnDestroy()
    {
        if (game.Alive() is { } found)
        {
            found.OnGameplayStart -= GameStarted;
            found.OnGameplayStop -= GameStoped;
        }
    }

    protected override void OnFrame()
    {
        // The push is given once a drawn frame, so it follows the frame's share of game time: none while the game is
        // frozen, less in slow motion, where a fixed push per frame would pile up or grow.
        float share = Clock.Delta / Clock.RealDelta;
        if (isActive && share > 0)
            rigid.AddForce(accelaration * share, forceMode);
    }

    protected override void OnCollisionEnter(in Collision collision)
    {
        if (!isActive)
            return;
        SceneObject other = collision.Object;
        collisionTrigger = other.Get<TrafficCollisionTrigger>();
        collisionCar = other.Get<TrafficCar>();
        playerCar = other.Get<RearWheelDrive>();
        if (collisionTrigger is null && collisionCar is null && playerCar is null)
            return;

        colisionDirection = collision.Point - trans.Position;
        isActive = false;
        collisionDetected = true;
        rigid.Constraints = Freeze.None;
        rigid.AddForce(colisionDirection * collisionForceMultieplier);
    }
}
