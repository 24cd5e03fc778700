using static Hangtime.Content.Pen;
using static Hangtime.Content.Theme;

namespace Hangtime.Content;

/// <summary>
/// The result page's runaway train, in place of the row of slots: it rolls towards a broken line, smashes the barrier
/// and drops over the edge wagon by wagon, and every wagon lost takes the video's multiplier one step down from x6.
/// </summary>
public static class TrainMultiplier
{
    private static readonly Vector2 Size = new(940, 128);
    private static readonly Vector2 EngineSize = new(150, 96), WagonSize = new(112, 78), PlankSize = new(22, 64), SignalSize = new(56, 130);
    private static readonly Color[] WagonColors = [Blue, Gold, Green, Purple];

    /// <summary>The pictures are painted large and shown at this share of their size, to fit between the page's buttons.</summary>
    private const float Shown = 0.82f, SignalShown = 0.7f;

    /// <summary>Where the line ends, the barrier before it and the top of the rail, in the strip's own units.</summary>
    private const float EdgeX = 300, BarrierX = 250, RailTop = -30, Gap = 8;

    /// <summary>The engine's front at the start of the sweep.</summary>
    private const float StartX = -180;

    /// <summary>The sweep takes about five seconds at the slowest remote speed, gathering pace as the train rolls.</summary>
    private const float SweepSpeed = 0.4f;

    private static readonly Sprite Engine = Plates.Paint(EngineSize, pen =>
    {
        pen.Inked(Path("M6,70 V40 H92 V70 Z"), Red.Lighter(0.15f), Red.Darker(0.15f));
        pen.Inked(Path("M86,70 V10 H140 V70 Z"), Red, Red.Darker(0.25f));
        pen.Inked(Path("M96,18 H130 V40 H96 Z"), Cyan.Lighter(0.3f), Cyan.Darker(0.2f));
        pen.Inked(Path("M80,6 H146 V14 H80 Z"), Night);
        pen.Inked(Path("M22,40 L18,14 H38 L34,40 Z"), Night);
        pen.Inked(Path("M0,74 L8,60 V74 Z"), Steel);
        pen.Fill(Box(50, 44, 30, 8, 4), Gold);
        foreach (float axle in (float[])[28, 66, 114])
        {
            pen.Inked(Circle(axle, 78, 15), Night);
            pen.Fill(Circle(axle, 78, 5), Gold);
        }

        pen.InkedStroke(Path("M28,78 H114"), Steel, 5);
    });

    private static readonly Sprite[] Wagons = [.. WagonColors.Select(color => Plates.Paint(WagonSize, pen =>
    {
        pen.Inked(Path("M6,56 V10 H106 V56 Z"), color.Lighter(0.2f), color.Darker(0.2f));
        pen.Fill(Box(16, 18, 80, 10, 5), Color.White.WithAlpha(0.35f));
        pen.Inked(Path("M0,58 H112 V64 H0 Z"), Night);
        foreach (float axle in (float[])[28, 84])
        {
            pen.Inked(Circle(axle, 64, 12), Night);
            pen.Fill(Circle(axle, 64, 4), Gold);
        }
    }))];

    private static readonly Sprite Plank = Plates.Paint(PlankSize, pen =>
    {
        pen.Inked(Box(2, 2, 18, 60, 4), Color.White);
        foreach (float y in (float[])[6, 30])
            pen.Fill(Path($"M3,{y} H19 V{y + 12} H3 Z"), Red);
    });

    private static readonly Sprite Rails = Plates.Paint(new Vector2(EdgeX + Size.X / 2, 24), pen =>
    {
        for (float x = 6; x < EdgeX + Size.X / 2 - 6; x += 26)
            pen.Fill(Box(x, 10, 14, 14, 3), Orange.Darker(0.45f));
        pen.Inked(Box(0, 4, EdgeX + Size.X / 2, 8, 4), Steel);
    });

    private static readonly Sprite Signal = Plates.Paint(SignalSize, pen =>
    {
        pen.Fill(Box(24, 60, 8, 70, 4), Steel.Darker(0.3f));
        pen.Inked(Box(4, 4, 48, 84, 20), Ink.Lighter(0.1f));
        pen.Fill(Circle(28, 26, 14), Red.Darker(0.6f));
        pen.Glow(Circle(28, 64, 14), Green, new(28, 64), 14);
    });

    private static readonly Sprite RedLight = Plates.Paint(new Vector2(40), pen => pen.Glow(Circle(20, 20, 15), Red, new(20, 20), 15));

    /// <summary>Replaces the slot row of the page that <paramref name="menus"/> holds with the train.</summary>
    public static void Build(SceneObject menus)
    {
        SceneObject page = menus.Find("ResultPage") ?? throw new InvalidOperationException("The menus have no result page.");
        SceneObject panel = page.Find("MultiplierPanel")!;
        MultiplierIndicator indicator = page.Get<MultiplierIndicator>()!;
        panel.Find("MultiplierBar")!.Active = false;
        (indicator.multiplierTexts, indicator.multiplierAnims, indicator.indicatorMoveFinallyPos) = ([], [], []);
        indicator.indicatorMoveTrans = null;
        indicator.globalAnimSpeed = SweepSpeed;
        indicator.animSpeedMultiplierCurve = Curve.Linear((0, 0.7f), (1, 1.5f));

        SceneObject strip = panel.Group("TrainLine", default, Size);
        strip.Add(new UiClip { CornerRadius = 40 });
        strip.Shape("Sky", Ink.WithAlpha(0.75f), default, Size, 40);
        float groundWidth = EdgeX + Size.X / 2, groundMiddle = (EdgeX - Size.X / 2) / 2;
        strip.Shape("Ground", Green.Darker(0.45f), new(groundMiddle, (RailTop - Size.Y / 2) / 2), new(groundWidth, RailTop + Size.Y / 2), 0);
        strip.Shape("Cliff", Green.Darker(0.65f), new(EdgeX - 6, (RailTop - Size.Y / 2) / 2), new(12, RailTop + Size.Y / 2), 0);
        strip.Picture("Rails", Rails, new(groundMiddle, RailTop - 8));

        var train = new EndScreenTrainAnim();
        SceneObject line = strip.Group("Train");
        train.trainParent = line.Transform;
        Vector2 engineShown = EngineSize * Shown, wagonShown = WagonSize * Shown;
        float engineY = OnRail(engineShown.Y, 93f / 96), wagonY = OnRail(wagonShown.Y, 76f / 78);
        SceneObject engine = line.Picture("Engine", Engine, default, engineShown).Owner;
        train.animatedObjectsToStop = [Puff(engine)];
        float x = -engineShown.X / 2 - Gap;
        for (int i = 0; i < Wagons.Length; i++)
        {
            x -= wagonShown.X / 2;
            line.Picture($"Wagon{i}", Wagons[i], new(x, wagonY - engineY), wagonShown);
            x -= wagonShown.X / 2 + Gap;
        }

        // Far enough for the middle of the last wagon to go over the edge.
        float travel = EdgeX - (StartX + x + wagonShown.X / 2) + 30;
        train.animPosition0 = new Vector3(StartX, engineY, 0);
        train.animPosition1 = train.animPosition0 + new Vector3(travel, 0, 0);
        line.Transform.LocalPosition = train.animPosition0;

        SceneObject barrier = strip.Group("Barrier", new(BarrierX + 16, OnRail(PlankSize.Y * Shown, 1)));
        for (int i = 0; i < 3; i++)
            barrier.Picture($"Plank{i}", Plank, new((i - 1) * 14, 0), PlankSize * Shown);
        train.barrierParent = barrier.Transform;
        train.barrierTrigger = strip.Group("BarrierLine", new(BarrierX - engineShown.X / 2, 0)).Transform;
        train.fallTrigger = strip.Group("Edge", new(EdgeX, 0)).Transform;

        Vector2 signalShown = SignalSize * SignalShown;
        SceneObject signal = strip.Picture("Signal", Signal, new(-Size.X / 2 + 190, OnRail(signalShown.Y, 1)), signalShown).Owner;
        train.redSemafor = signal.Picture("Red", RedLight, new(0, (SignalSize.Y / 2 - 26) * SignalShown), new Vector2(28)).Owner;
        train.redSemafor.Active = false;

        SceneObject badge = strip.Shape("Badge", Gold.Darker(0.5f), new(-Size.X / 2 + 84, 0), new(140, 100), 34).Owner;
        train.multiplierTxt = badge.Readout("Multiplier", new(0, 2), 130, 68, Gold);

        indicator.endScreenTrainAnim = line.Add(train);
        indicator.indicatorObjects = [strip];
        strip.Active = false;
    }

    /// <summary>The height of a picture's middle that puts the given share of its height, from the top, on the rail.</summary>
    private static float OnRail(float height, float wheelBottom) => RailTop + (wheelBottom - 0.5f) * height;

    /// <summary>Smoke that puffs from the chimney while the train runs, and stops with it.</summary>
    private static AnimatedObject Puff(SceneObject engine)
    {
        SceneObject puff = engine.Shape("Smoke", Color.White.WithAlpha(0.8f), new(-39, 38), new(22), 11).Owner;
        return puff.Add(new AnimatedObject
        {
            showOnEnableDisable = true,
            loop = true,
            animDuration = 0.6f,
            useScale = true,
            scaleCurve = Curve.Smooth((0, 0.4f), (0.6f, 1.6f)),
            usePosition = true,
            yPositionCurveAdd = Curve.Smooth((0, 0), (0.6f, 26)),
            xPositionCurveAdd = Curve.Smooth((0, 0), (0.6f, -30)),
        });
    }
}
