using Ostrel.UI;

namespace Hangtime.Content;

/// <summary>
/// What the driver sees of the car from the seat: the windscreen's frame and mirror with its hanging charm, and the
/// dashboard with its gauges, lights, little screen and throttle. It is drawn over the seat's view only.
/// </summary>
public static class Dashboard
{
    /// <summary>Below the menus and the run's own display, which stay readable over it.</summary>
    private const int SortingOrder = -10;

    private static readonly Vector2 SmallGaugeAt = new(-270, -450), BoostDialAt = new(270, -450), ScreenAt = new(0, -430);

    private static readonly Color Amber = Color.Hex(0xFFB020), Lamp = Color.Hex(0x6BFF7A);

    public static SceneObject Build(Camera seat)
    {
        SceneObject root = Elements.NewCanvas("Dashboard", SortingOrder);
        root.Get<Canvas>()!.ShownWith = seat;
        // Presses go through to the game: the whole screen is the pedal.
        root.Add(new UiGroup { BlocksInput = false });
        root.Active = false;
        SceneObject view = root.FullScreen("View");

        var dash = view.Add(new DashboardController());
        AddWindscreen(view, dash);
        view.Picture("Panel", DashboardArt.Panel, new(0, -960 + DashboardArt.Panel.Size.Y / 2));
        AddSmallGauge(view, dash);
        AddBoostDial(view, dash);
        AddScreen(view, dash);
        AddLights(view, dash);
        AddThrottle(view, dash);
        AddAccessories(view);
        view.Picture("Wheel", DashboardArt.Wheel, new(-40, -960 + 150));
        return root;
    }

    private static void AddWindscreen(SceneObject view, DashboardController dash)
    {
        view.Picture("Pillar", DashboardArt.Pillar, new(-540 + DashboardArt.Pillar.Size.X / 2, 160));
        view.Picture("Pillar", DashboardArt.RightPillar, new(540 - DashboardArt.RightPillar.Size.X / 2, 160));
        view.Shape("Roof", Theme.Ink, new(0, 960 - 55), new(1080, 110), 0);

        Image crack = view.Picture("Crack", DashboardArt.Crack, new(0, 260));
        crack.Owner.Active = false;
        dash.brokenGlass = view.Add(new DashboardBrokenGlass
        {
            brokenGlassTrans = crack.Transform,
            maxRandomOffset = new(250, 230, 0),
            maxRandomScale = 1.35f,
            maxRandomRotation = 360,
        });

        view.Picture("Mirror", DashboardArt.Mirror, new(340, 960 - 270));
        SceneObject pivot = view.Group("Charm", new(340, 960 - 316));
        pivot.Shape("String", Theme.Ink, new(0, -60), new(5, 120), 2);
        pivot.Picture("Sun", DashboardArt.Charm, new(0, -150));
        dash.dashboardWunderKestruneBaum = pivot.Add(new DashboardWunderKestruneBaum
        {
            // A lazy sway either way over the two seconds, and a shiver in the middle of it.
            rotationAnim = Curve.Smooth((0, 0), (0.5f, 0.09f), (1, 0.02f), (1.5f, -0.09f), (2, 0)),
            inputDownMultiplier = 140,
            inputUpMultiplier = 40,
        });
    }

    private static void AddSmallGauge(SceneObject view, DashboardController dash)
    {
        SceneObject gauge = view.Picture("Gauge", DashboardArt.SmallFace, SmallGaugeAt).Owner;
        dash.smallSpeedometerRotateParent = gauge.Picture("Needle", DashboardArt.Needle(Theme.Red)).Transform;
        gauge.Shape("Hub", Theme.Ink, default, new(34, 34), 17);
    }

    private static void AddBoostDial(SceneObject view, DashboardController dash)
    {
        SceneObject dial = view.Picture("Boost", DashboardArt.BoostFace, BoostDialAt).Owner;
        Image ring = dial.Picture("Fill", DashboardArt.BoostRing);
        (ring.Fill, ring.FillAmount) = (FillMode.Radial, 0);
        dash.boostFillImage = ring;
        dial.Icon(Icons.Flame, new(0, -62), 64);
        dash.boostRotateTrans = dial.Picture("Needle", DashboardArt.Needle(Theme.Cyan)).Transform;
        dial.Shape("Hub", Theme.Ink, default, new(34, 34), 17);
    }

    private static void AddScreen(SceneObject view, DashboardController dash)
    {
        SceneObject screen = view.Picture("Screen", DashboardArt.Screen, ScreenAt).Owner;
        SceneObject readings = screen.Group("Readings");
        Label level = readings.Caption("level_number", new(0, 32), 190, 36, Theme.Cyan);
        level.Parameters = ["1"];
        dash.levelNumberLabel = level;
        Label done = readings.Caption("", new(0, -26), 190, 58, Color.White);
        done.UseNonLocalizedTextInput = true;
        dash.levelCompletedPercentage = done;

        // The broken screen shows snow in two bands that flicker in turn.
        SceneObject broken = screen.Picture("Static", DashboardArt.Static).Owner;
        broken.Active = false;
        SceneObject[] bands = [.. Enumerable.Range(0, 2).Select(band =>
        {
            SceneObject stripe = screen.Shape("Band", Color.White.WithAlpha(0.55f), new(0, band == 0 ? 30 : -34), new(196, 20), 4).Owner;
            stripe.Active = false;
            return stripe;
        })];
        dash.whiteNoiseObjectsToEnable = [broken];
        dash.whiteNoiseObjectsToDisable = [readings];
        dash.whiteNoiseObjectsToAnim = bands;
    }

    private static void AddLights(SceneObject view, DashboardController dash)
    {
        // The start-up chain, as at a start line.
        Color[] chain = [Theme.Red, Amber, Amber, Theme.Green];
        dash.lights1 = [.. chain.Select((color, i) => Lit(view, DashboardArt.Dot, color, new(-66 + 44 * i, -310), 34))];

        // The turn signals either side of the screen, and the warning triangle of a broken dashboard.
        dash.lights2 =
        [
            Lit(view, DashboardArt.LeftArrow, Theme.Green, new(-150, -310), 48),
            Lit(view, DashboardArt.Arrow, Theme.Green, new(150, -310), 48),
            Lit(view, DashboardArt.Warning, Theme.Red, new(0, -566), 64),
        ];

        // A row of lamps along the top of the dashboard, one lit at a time.
        dash.lights3 = [.. Enumerable.Range(0, 9).Select(i => Lit(view, DashboardArt.Dot, Lamp, new(-240 + 60 * i, -262), 22))];

        // Tell-tales that come and go under the gauges.
        Color[] tellTales = [Amber, Theme.Blue, Theme.Green, Theme.Red, Amber, Theme.Cyan];
        dash.lights0 = [.. tellTales.Select((color, i) => Lit(view, DashboardArt.Dot, color, new((i < 3 ? -140 : 60) + 40 * (i % 3), -566), 26, startsOn: i % 2 == 0))];
    }

    private static SceneObject Lit(SceneObject view, Sprite look, Color color, Vector2 at, float size, bool startsOn = false)
    {
        // The dark lamp stays behind the lit one.
        view.Picture("Lamp", look, at, new Vector2(size)).Color = Color.Hex(0x3A4050);
        Image lit = view.Picture("Lit", look, at, new Vector2(size));
        lit.Color = color;
        lit.Owner.Active = startsOn;
        return lit.Owner;
    }

    private static void AddThrottle(SceneObject view, DashboardController dash)
    {
        const float Travel = 100;
        SceneObject slot = view.Shape("Throttle", Theme.Ink, new(475, -450), new(60, 280), 30).Owner;
        Image lever = slot.Shape("Lever", Theme.Orange, default, new(38, 256), 19);
        (lever.Fill, lever.FillAmount) = (FillMode.Vertical, 0);
        dash.throttleLever = lever;

        SceneObject handle = slot.Group("Handle", new(0, -Travel), new(96, 62));
        handle.Picture("Grip", DashboardArt.Grip);
        Image glow = handle.Shape("Glow", Theme.Gold.WithAlpha(0.8f), new(0, 0), new(72, 14), 7);
        glow.Fill = FillMode.Horizontal;
        dash.throttleHandle = glow;
        (dash.throttleHandleTrans, dash.throttle0, dash.throttle1) = (handle.Transform, new(0, -Travel, 0), new(0, Travel, 0));
    }

    // A postcard tucked in on the first level of the trip, and a little lemon on every level after it.
    private static void AddAccessories(SceneObject view)
    {
        view.Picture("Postcard", DashboardArt.Postcard, new(-430, -385)).Owner.Add(new DashboardAccessories { unlockToLevelIndex = 0 });
        view.Picture("Lemon", DashboardArt.Lemon, new(-440, -395)).Owner.Add(new DashboardAccessories { unlockFromLevelIndex = 1 });
    }
}
