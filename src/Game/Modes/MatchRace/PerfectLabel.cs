namespace Hangtime.Game;

/// <summary>The race screen's perfect indicator: a cheer for each perfect switch and the run's "X" count.</summary>
public sealed class PerfectLabel : Component
{
    public AnimatedObject[] anims = [];

    /// <summary>Alternative cheers; one shows per perfect switch, never the same twice running.</summary>
    public SceneObject[] labelTypes = [];

    public Text[] indicatorValues = [];
    public Color[] indicatorValueColors = [];

    /// <summary>Object i shows from a count of i.</summary>
    public SceneObject[] indicatorObjects = [];

    private AnimatedObject?[] indicatorValuesAnims = [];

    /// <summary>Outlives the race, so that cheers differ across a reload too.</summary>
    private static int lastTypeIndex = -1;

    public void SetPerfectValue(int value)
    {
        string text = value >= 2 ? $"X{value}" : "";
        for (int i = 0; i < indicatorValues.Length; i++)
        {
            indicatorValuesAnims[i]?.Enable();
            indicatorValues[i].Value = text;
            if (value >= 0 && value < indicatorValueColors.Length)
                indicatorValues[i].Color = indicatorValueColors[value];
        }

        for (int i = 0; i < indicatorObjects.Length; i++)
            indicatorObjects[i].Active = value >= i;
    }

    protected override void OnStart()
    {
        foreach (SceneObject label in labelTypes)
            label.Active = false;
        indicatorValuesAnims = [.. indicatorValues.Select(text => text.Owner.Get<AnimatedObject>())];
        SetPerfectValue(0);
        CarTypeController.CarTypeChangedEvent += CarTypeChanged;
    }

    protected override void OnDestroy() => CarTypeController.CarTypeChangedEvent -= CarTypeChanged;

    private void CarTypeChanged(CarType car, bool perfect, int count)
    {
        SetPerfectValue(count);
        if (!perfect || labelTypes.Length == 0)
            return;

        // Drawn among the others; with a single cheer there is nothing else to draw.
        int[] others = [.. Enumerable.Range(0, labelTypes.Length).Where(i => i != lastTypeIndex)];
        lastTypeIndex = others.Length > 0 ? Chance.Pick(others) : 0;
        for (int i = 0; i < labelTypes.Length; i++)
            labelTypes[i].Active = i == lastTypeIndex;
        foreach (AnimatedObject anim in anims)
        {
            anim.Owner.Active = true;
            anim.Enable();
        }
    }
}
