namespace Hangtime.Game;

/// <summary>Each vehicle's values beside the smallest and largest of the roster, for the bars of the vehicle list.</summary>
public static class CarParameterValues
{
    public enum ValueType
    {
        SPEED,
        WEIGHT,

        /// <summary>Has no values.</summary>
        LENGTH,
    }

    /// <summary>Outlives the scene; each start overwrites the entries.</summary>
    private static readonly Dictionary<int, float[]> carParameters = [];

    private static readonly (float Smallest, float Largest)[] valueMinMax = new (float, float)[(int)ValueType.LENGTH];

    /// <summary>A heavier vehicle gets a shorter bar.</summary>
    private static readonly ValueType[] invertedPercentages = [ValueType.WEIGHT];

    public static void Init() => Array.Fill(valueMinMax, (float.MaxValue, -float.MaxValue));

    public static void AddValue(int carID, ValueType valueType, float value)
    {
        if (valueType is < 0 or >= ValueType.LENGTH)
            return;
        if (!carParameters.TryGetValue(carID, out float[]? values))
            carParameters[carID] = values = new float[(int)ValueType.LENGTH];
        values[(int)valueType] = value;
        (float smallest, float largest) = valueMinMax[(int)valueType];
        valueMinMax[(int)valueType] = (MathF.Min(smallest, value), MathF.Max(largest, value));
    }

    public static float GetValue(int carID, ValueType valueType) =>
        valueType is >= 0 and < ValueType.LENGTH && carParameters.TryGetValue(carID, out float[]? values) ? values[(int)valueType] : -1;

    /// <summary>0 for the smallest value of the roster, 1 for the largest. A roster that is all alike fills every bar.</summary>
    public static float GetValuePercent(int carID, int valueID)
    {
        var type = (ValueType)valueID;
        float value = GetValue(carID, type);
        if (value <= 0)
            return 0;
        (float smallest, float largest) = valueMinMax[valueID];
        float share = largest > smallest ? (value - smallest) / (largest - smallest) : 1;
        return invertedPercentages.Contains(type) && largest > smallest ? 1 - share : share;
    }
}
