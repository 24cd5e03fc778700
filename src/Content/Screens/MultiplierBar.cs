namespace Hangtime.Content;

/// <summary>A row of multiplier slots with a frame that sweeps over them until the video button is pressed.</summary>
public static class MultiplierBar
{
    private const float SlotSpacing = 132;
    private const float MarkerTravel = 2 * SlotSpacing;

    private static readonly Vector2 SlotSize = new(120, 68);
    private static readonly Color[] SlotColors = [Theme.Blue, Theme.Green, Theme.Gold, Theme.Orange, Theme.Red];

    /// <param name="host">Holds the indicator. It wakes with its host, which counts as one set-up of the bar.</param>
    /// <param name="panel">Holds the bar.</param>
    /// <param name="rewardText">Shows the page's reward times the slot under the frame.</param>
    public static MultiplierIndicator Build(SceneObject host, SceneObject panel, Text? rewardText, bool onOfflineEarnings = false)
    {
        SceneObject bar = panel.Group("MultiplierBar", default, new(5 * SlotSpacing + 36, SlotSize.Y + 32));
        bar.Shape("Tray", Theme.Ink.WithAlpha(0.75f), default, bar.Rect.Size, 40);

        var indicator = new MultiplierIndicator { rewardValueText = rewardText, isInofflineEarnings = onOfflineEarnings };
        int slots = indicator.multiplierValues.Length;
        indicator.multiplierTexts = new Text[slots];
        indicator.multiplierAnims = new AnimatedObject[slots];
        indicator.indicatorMoveFinallyPos = new float[slots];
        for (int i = 0; i < slots; i++)
        {
            float x = (i - (slots - 1) / 2f) * SlotSpacing;
            SceneObject slot = bar.Shape($"Slot{i}", SlotColors[i % SlotColors.Length], new(x, 0), SlotSize, 26).Owner;
            indicator.multiplierTexts[i] = slot.Readout("Value", new(0, 2), SlotSize.X - 10, 46);
            indicator.multiplierAnims[i] = slot.Punches(1.3f);
            indicator.indicatorMoveFinallyPos[i] = x;
        }

        SceneObject marker = bar.Shape("Marker", Color.White.WithAlpha(0.3f), new(-MarkerTravel, 0), SlotSize + new Vector2(28), 34).Owner;
        marker.Get<Image>()!.OutlineColor = Color.White;
        marker.Get<Image>()!.OutlineWidth = 10;
        indicator.indicatorMoveTrans = marker.Transform;
        indicator.indicatorMoveCurve = Curve.Linear((0, -MarkerTravel), (0.5f, MarkerTravel), (1, -MarkerTravel));

        indicator.indicatorObjects = [bar];
        return host.Add(indicator);
    }

    /// <summary>Keeps the page still while the video is asked for. Made last, so that it lies over every control.</summary>
    public static void BlockWhileStopped(MultiplierIndicator indicator, SceneObject screen)
    {
        SceneObject blocker = screen.FullScreen("IndicatorBlocker");
        blocker.Add(new Image { Color = Color.Clear });
        blocker.Active = false;
        indicator.inputBlockers = [blocker];
    }
}
