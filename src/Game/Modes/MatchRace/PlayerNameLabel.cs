/*
 * Keeps a name label over one racer's current vehicle during a race. OnStart fills in the texts,
 * switches the component off and subscribes to the race events. LevelStarted picks the vehicle and
 * shows the label, the change events swap the vehicle, and OnLateFrame moves the label and
 * refreshes its place. LevelEnded plays the animations backwards, and the component goes off when
 * they are done. One class serves both racers, with itsOpponent choosing the side.
 */
using Hangtime.Game.Utils.Localizations;

namespace Hangtime.Game;

/// <summary>The floating label over a racer: name, flag and place. It appears at the start and fades at the end.</summary>
public sealed class PlayerNameLabel : Component
{
    public bool itsOpponent;
    public Transform content = null!;
    public Vector3 contentShift;

    /// <summary>
    /// How far the label reaches left and right of the point it is placed at, in canvas units. It is kept that far
    /// inside the canvas, so that a racer left behind or run ahead still shows its name and place at the edge.
    /// </summary>
    public float reachLeft, reachRight;
    public Text[] labels = [];
    public Text[] positionLabels = [];
    public Image[] flags = [];
    public AnimatedObject[] anims = [];

    private Canvas? canvas;
    private Camera? cam3D;
    private PlayerParamsClass playerParams = new();
    private CarType? carType;
    /// <summary>
    /// Starts at a value that is no place, so the first real one gets written.
    /// </summary>
    private int positionIndex = -1;
    private bool waitForDisable;
    /// <summary>
    /// Records that OnStart got as far as subscribing, so that OnDestroy removes just what was
    /// added. The events are static and would otherwise hold on to a destroyed label.
    /// </summary>
    private bool subscribed;

    public void SetNameAndFlag()
    {
        foreach (Text label in labels)
            label.Value = playerParams.nick;
        foreach (Image flag in flags)
            flag.Sprite = playerParams.flag;
    }

    public void SetPositionIndex(int index)
    {
        if (index == positionIndex)
            return;
        positionIndex = index;
        foreach (Text label in positionLabels)
            label.Value = $"{index}";
    }

    protected override void OnStart()
    {
        canvas = Owner.GetInParents<Canvas>();
        cam3D = CameraFollow.Instance?.mainCamera;
        foreach (AnimatedObject anim in anims)
        {
            anim.ShowOnEnableDisable = true;
            anim.Owner.Active = false;
        }

        playerParams = itsOpponent ? OpponentNames.opponentParams : new PlayerParamsClass { nick = You, flag = OpponentNames.RegionFlag };
        Enabled = false;

        // Without the opponent's identity, neither label shows.
        if (!OpponentNames.IsOpponentReady)
            return;
        SetNameAndFlag();
        SetPositionIndex(Place);
        subscribed = true;
        CarTypeController.CarTypeChangedEvent += PlayerChanged;
        CarTypeController.OpponentCarTypeChangedEvent += OpponentChanged;
        CarTypeController.LevelStartedEvent += LevelStarted;
        CarTypeController.LevelEndedEvent += LevelEnded;
    }

    protected override void OnDestroy()
    {
        if (!subscribed)
            return;
        CarTypeController.CarTypeChangedEvent -= PlayerChanged;
        CarTypeController.OpponentCarTypeChangedEvent -= OpponentChanged;
        CarTypeController.LevelStartedEvent -= LevelStarted;
        CarTypeController.LevelEndedEvent -= LevelEnded;
    }

    protected override void OnLateFrame()
    {
        Follow();
        SetPositionIndex(Place);
        // The label goes on following its racer while the closing animations play; switching off
        // in LevelEnded would freeze it in mid-fade.
        if (waitForDisable && !anims.Any(anim => anim.isAnimating))
            Enabled = false;
    }

    private static string You => LocalizeString.GetLocalize("you", "you");

    private int Place => itsOpponent ? CarTypeController.OpponentPosition : CarTypeController.PlayerPosition;

    private void Follow()
    {
        if (carType is null || canvas is null)
            return;
        // The with binds tighter than the plus, so it drops the depth of the shift and not of the
        // sum. The shift is applied before the clamp, which therefore holds for the final
        // position.
        Vector3 at = new Vector3(canvas.WorldToCanvas(carType.WorldPosition, cam3D), 0) + contentShift with { Z = 0 };
        content.LocalPosition = at with { X = KeptInside(at.X, canvas.Rect) };
    }

    /// <summary>
    /// On a canvas 1000 wide with its pivot at 0.5, a reach of 120 left and 80 right allows -380 to
    /// 420, so 600 becomes 420. When the reaches exceed the width the limits cross, and x is
    /// returned as it is because Math.Clamp would throw.
    /// </summary>
    private float KeptInside(float x, UiRect rect)
    {
        float left = -rect.Pivot.X * rect.Size.X + reachLeft, right = (1 - rect.Pivot.X) * rect.Size.X - reachRight;
        return left <= right ? Math.Clamp(x, left, right) : x;
    }

    private void LevelStarted(CarType player, CarType opponent, CarType?[] availableCars)
    {
        if (!playerParams.IsReady)
            return;
        carType = itsOpponent ? opponent : player;

        // The language may have changed on the menu since the scene was loaded.
        if (!itsOpponent && playerParams.nick != You)
        {
            playerParams.nick = You;
            SetNameAndFlag();
        }

        // Placed before the objects are switched on, so the label does not appear at its old
        // position first.
        Follow();
        foreach (AnimatedObject anim in anims)
            anim.Owner.Active = true;
        Enabled = true;
    }

    /// <summary>
    /// Moves the label to the player's new vehicle. A change while the label is off is ignored,
    /// since LevelStarted sets the vehicle itself.
    /// </summary>
    private void PlayerChanged(CarType car, bool perfect, int count)
    {
        if (Enabled && !itsOpponent)
            carType = car;
    }

    private void OpponentChanged(CarType car, bool perfect, int count)
    {
        if (Enabled && itsOpponent)
            carType = car;
    }

    private void LevelEnded(CarType player, CarType opponent, bool victory, int level)
    {
        if (!Enabled)
            return;
        waitForDisable = true;
        foreach (AnimatedObject anim in anims)
            anim.EnableRewers();
    }
}
