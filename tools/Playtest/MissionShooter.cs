using Hangtime.Game;

namespace Hangtime.Playtest;

/// <summary>
/// Plays a slingshot mission as a sensible player would: waits for the car to hang on the band and the camera to come
/// back from its look along the field, takes the pouch, draws it back and down at a steady angle, and lets go; after
/// each shot it pulls harder if the car came down short of the nearest target and softer if it flew past.
/// </summary>
public sealed class MissionShooter(GameDriver game)
{
    private const float AimRadians = 28 * Maths.DegToRad;
    private const int PullFrames = 18, SettleFrames = 12;
    private const float ShortBy = 2, LongBy = 8;
    private const float Step = 0.12f, MinStretch = 0.3f;

    // Carried over from mission to mission, as a player remembers how hard the band wants pulling.
    private static float stretch = 0.6f;

    private const float PictureEvery = 0.35f, SkipAfter = 10;

    private int pictures;

    /// <summary>A prefix for pictures of the pulls, the flights, the bursts and the page, or null.</summary>
    public string? Shots { get; init; }

    /// <summary>The screen's touch area that takes hold of the band.</summary>
    public const string Band = "Band";

    /// <summary>The fastest that one of this mission's shots left the band, in metres a second.</summary>
    public float TakeOffSpeed { get; private set; }

    /// <summary>The farthest that a shot came down past its target's height, in metres from the band.</summary>
    public float Reach { get; private set; }

    public static bool IsSlingshotRun => Edition.Current is MultiProjectTypeEnum.Iburnel || (GameManager.liveOps && Edition.Is2D);

    /// <summary>
    /// Fires until the mission's page is up, or until a lost bonus mission has sent the player back to the ordinary
    /// levels. Returns whether the mission was won.
    /// </summary>
    public bool Play()
    {
        bool outOfAmmoSeen = false;
        game.Until("the mission's page", () =>
        {
            if (!outOfAmmoSeen && LiveOpsManager.Instance?.outOfAmmoObject?.Active == true)
            {
                outOfAmmoSeen = true;
                game.Wait(0.5f);
                Picture("out-of-ammo");
            }

            return game.Board == BoardManager.Board.liveOps_resultPage || !IsSlingshotRun || Shoot();
        });
        if (Shots is not null)
        {
            // The page slides in after a moment's look at the field.
            game.Wait(2.5f);
            Picture("page");
        }

        return LiveOpsManager.Instance?.win == true;
    }

    private void Picture(string what)
    {
        if (Shots is null)
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(Shots))!);
        game.Shot($"{Shots}-{pictures++:D3}-{what}.png");
    }

    /// <summary>One shot, when the band is ready for it; false, so that the wait goes on to the page.</summary>
    private bool Shoot()
    {
        if (!CanPull || SlingshotController.Instance is not { } sling || sling.currentCarOnSlingshot is not { } car || Target() is not { } target)
            return false;
        int shot = sling.currentCarIndex;
        Vector3 rest = sling.RestPoint;
        Draw(stretch);
        Picture("pull");
        game.Release();

        // Where the car came down past the target's height tells how far it would have gone, whatever it struck after.
        (float aimedAt, float height) = (target.Transform.Position.X, target.Transform.Position.Y);
        float? landed = null;
        (double since, int left, double fired) = (game.Seconds, Targets(), game.Seconds);
        bool launched = false;
        game.Until("the shot's end", () =>
        {
            // A car that rocks on a wreck and never comes to rest is skipped, as a player would.
            if (game.Seconds - fired > SkipAfter && game.Controls.Contains("Skip"))
            {
                game.Tap("Skip");
                fired = game.Seconds;
            }

            if (!launched && car.Rigid is { Velocity: var launch } && launch.LengthSquared() > 1)
                (launched, TakeOffSpeed) = (true, MathF.Max(TakeOffSpeed, launch.Length()));
            if (landed is null && car.Rigid is { Velocity.Y: < 0 } body && body.Position.Y < height)
                landed = body.Position.X;
            if (Shots is not null && (game.Seconds - since > PictureEvery || Targets() != left))
            {
                Picture(Targets() != left ? "burst" : "flight");
                (since, left) = (game.Seconds, Targets());
            }

            return sling.currentCarIndex != shot || !car.Enabled || game.Board == BoardManager.Board.liveOps_resultPage;
        }, 60);
        Reach = MathF.Max(Reach, (landed ?? car.MyPosition.X) - rest.X);
        return Learn(landed ?? car.MyPosition.X, aimedAt);
    }

    /// <summary>A car hangs on the band, the camera is back at it and the band's touch area is up.</summary>
    public bool CanPull => SlingshotController.Instance is { blockInput: false } sling && sling.currentCarOnSlingshot is { afterJump: false }
        && CameraMove2D.Instance is { state: CameraMove2D.State.slingshot, cam: { } camera } && InView(camera, sling.RestPoint)
        && game.Controls.Contains(Band);

    /// <summary>Takes the pouch and draws it back and down to a stretch of the band, and holds it there.</summary>
    public void Draw(float wanted)
    {
        SlingshotController sling = SlingshotController.Instance!;
        Camera camera = CameraMove2D.Instance!.cam!;
        Vector3 rest = sling.RestPoint;
        Vector3 drawn = rest - new Vector3(MathF.Cos(AimRadians), MathF.Sin(AimRadians), 0) * PullFor(sling, wanted);
        game.Press(camera.WorldToScreen(rest).XY);

        // The camera eases back while the band is drawn: the finger follows the band, not a place on the glass.
        for (int frame = 1; frame <= PullFrames; frame++)
            game.Move(camera.WorldToScreen(Vector3.Lerp(rest, drawn, (float)frame / PullFrames)).XY);
        for (int frame = 0; frame < SettleFrames; frame++)
            game.Move(camera.WorldToScreen(drawn).XY);
    }

    private static bool Learn(float landed, float aimedAt)
    {
        if (landed < aimedAt - ShortBy)
            stretch = MathF.Min(1, stretch + Step * Math.Clamp((aimedAt - landed) / aimedAt * 2, 0.25f, 1));
        else if (landed > aimedAt + LongBy)
            stretch = MathF.Max(MinStretch, stretch - Step * Math.Clamp((landed - aimedAt) / aimedAt, 0.25f, 1));
        return false;
    }

    /// <summary>
    /// How far to draw the pouch at the aim's angle for a stretch: the band counts its stretch from a point a dead length
    /// behind its rest, so the pull is the farther root of |pull x aim - dead| = stretch x (length - dead).
    /// </summary>
    private static float PullFor(SlingshotController sling, float wanted)
    {
        const float Dead = 5;
        float along = Dead * MathF.Cos(AimRadians), across = Dead * MathF.Sin(AimRadians);
        float reach = wanted * (sling.maxSlingshotLength - Dead);
        return MathF.Min(sling.maxSlingshotLength, along + MathF.Sqrt(MathF.Max(0, reach * reach - across * across)));
    }

    private static bool InView(Camera camera, Vector3 point)
    {
        Vector3 seen = camera.WorldToViewport(point);
        return seen.X is > 0.15f and < 0.85f && seen.Y is > 0.15f and < 0.85f;
    }

    private static int Targets() => LiveOpsSceneManager.Instance?.oponentCarsCount ?? 0;

    private static SceneCar2D? Target() =>
        Scenes.FindAll<SceneCar2D>().Where(car => !car.IsCarDestroyed()).OrderBy(car => car.Transform.Position.X).FirstOrDefault();
}
