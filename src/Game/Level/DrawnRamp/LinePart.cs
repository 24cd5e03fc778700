using System.Globalization;

namespace Hangtime.Game;

/// <summary>One segment of a drawn ramp: a bar on the tablet that grows from its start point toward the finger.</summary>
public sealed class LinePart : Component
{
    public const string ValueStringFormat = "{0};{1};{2};{3}";

    private const int StoredFields = 4;

    public required UiRect rectTrans;

    public required Transform trans;

    /// <summary>Marks the far end of the segment.</summary>
    public UiRect? endPos;

    public bool completed;

    /// <summary>Start point, in the tablet's coordinates.</summary>
    public Vector2 currentPos;

    /// <summary>Width from the rectangle, height is the length.</summary>
    public Vector2 currentSize;

    /// <summary>Degrees about the view axis, 0 to 360.</summary>
    public float currentRot;

    public void SetPos(Vector2 pos2D, float height, float rotation)
    {
        currentSize.Y = height;
        rectTrans.SizeDelta = new Vector2(currentSize.X, height);
        rectTrans.AnchoredPosition = currentPos = pos2D;
        trans.LocalEuler = new Vector3(0, 0, rotation);
        currentRot = trans.LocalEuler.Z;
    }

    public void SetRot(float rotation)
    {
        trans.LocalEuler = new Vector3(0, 0, rotation);
        currentRot = trans.LocalEuler.Z;
    }

    /// <summary>The far end, in the tablet's coordinates.</summary>
    public Vector2 GetEndPos()
    {
        float radians = currentRot * Maths.DegToRad;
        return currentPos + new Vector2(-MathF.Sin(radians), MathF.Cos(radians)) * currentSize.Y;
    }

    public Vector3 GetEndWorldPos() => endPos?.Transform.Position ?? trans.TransformPoint(new Vector3(0, currentSize.Y, 0));

    public string GetStringValue() => string.Format(
        CultureInfo.InvariantCulture, ValueStringFormat, currentPos.X, currentPos.Y, currentSize.Y, currentRot);

    /// <summary>Shows a stored segment again. One that does not read is hidden.</summary>
    public void SetStringValue(string value)
    {
        Owner.Active = true;
        currentSize = rectTrans.SizeDelta;
        trans.LocalScale = Vector3.One;
        string[] parts = value.Split(';');
        float[] numbers = new float[StoredFields];
        bool read = parts.Length >= StoredFields;
        for (int i = 0; read && i < StoredFields; i++)
            read = float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) && float.IsFinite(numbers[i]);
        if (!read)
        {
            Owner.Active = false;
            return;
        }

        SetPos(new Vector2(numbers[0], numbers[1]), numbers[2], numbers[3]);
    }
}
