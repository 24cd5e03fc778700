namespace Hangtime.Engine;

/// <summary>Questions about the UI as a whole.</summary>
public static class Ui
{
    private const float FaintestVisibleAlpha = 0.02f;

    /// <summary>While off, no control hears the finger.</summary>
    public static bool InputEnabled
    {
        get => UiSystem.Current.InputEnabled;
        set => UiSystem.Current.InputEnabled = value;
    }

    public static bool IsPointerOverUi => HitTest.At(Input.PointerPosition) is not null;

    /// <summary>Arranges every layout now instead of at the end of the frame.</summary>
    public static void ForceLayout() => UiSystem.Current.RefreshLayouts(force: true);

    /// <summary>What can be read on the screen, without markup, from back to front.</summary>
    public static List<string> VisibleTexts() => ReadableTexts().ConvertAll(text => text.PlainValue);

    /// <summary>The texts that can be read on the screen, from back to front.</summary>
    public static List<Text> ReadableTexts() => [.. All<Text>().Where(IsReadable)];

    /// <summary>What can be read on the screen but runs past one of its edges.</summary>
    public static List<Text> TextsPastTheEdge() => ReadableTexts().FindAll(text => !IsOnScreen(text));

    /// <summary>The controls that a tap could reach and that would answer it.</summary>
    public static List<Control> PressableControls() =>
        [.. All<Control>().Where(control => UiSystem.Current.IsListening && control.IsUsable && TryGetTapPoint(control, out _))];

    /// <summary>Where to tap the control whose object has this name; false if there is none or it is covered.</summary>
    public static bool TryGetTapPoint(string name, out Vector2 point)
    {
        foreach (Control control in All<Control>().Where(control => control.Owner.Name == name).OrderBy(control => !control.IsUsable))
        {
            if (TryGetTapPoint(control, out point))
                return true;
        }

        point = default;
        return false;
    }

    /// <summary>The control's middle, or, when something lies over that, the nearest free spot on a coarse grid.</summary>
    public static bool TryGetTapPoint(Control control, out Vector2 point)
    {
        ReadOnlySpan<float> fractions = [0.5f, 0.3f, 0.7f];
        foreach (float y in fractions)
        {
            foreach (float x in fractions)
            {
                point = control.Rect.ToScreen(control.Rect.Area.PointAt(new Vector2(x, y)));
                if (IsOnScreen(point) && HitTest.At(point) is { } hit && PointerRouter.ReceiverOf(hit) == control.Owner)
                    return true;
            }
        }

        point = default;
        return false;
    }

    private static IEnumerable<T> All<T>() where T : Component =>
        UiSystem.Current.Canvases.SelectMany(canvas => canvas.Owner.GetAllInChildren<T>()).Where(found => found.IsSwitchedOn);

    private static bool IsOnScreen(Vector2 point) => new Area(Vector2.Zero, Canvas.ScreenSize).Contains(point);

    /// <summary>Every corner of the letters is on the screen; a hair over the edge, such as an outline, does not count.</summary>
    private static bool IsOnScreen(Text text)
    {
        const float Tolerance = 2;
        Area drawn = text.DrawnArea;
        var screen = new Area(new Vector2(-Tolerance), Canvas.ScreenSize + new Vector2(2 * Tolerance));
        ReadOnlySpan<Vector2> corners = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One];
        foreach (Vector2 corner in corners)
        {
            if (!screen.Contains(text.Rect.ToScreen(drawn.PointAt(corner))))
                return false;
        }

        return true;
    }

    private static bool IsReadable(Text text)
    {
        Vector2 middle = text.Rect.ScreenCenter;
        float alpha = text.Color.A;
        for (Transform? above = text.Transform; above is not null; above = above.Parent)
        {
            if (above.Owner.Get<UiGroup>() is { Enabled: true } group)
                alpha *= group.Alpha;
            if (above.Owner.Get<UiClip>() is { Enabled: true } clip && !clip.Rect.Contains(middle))
                return false;
        }

        return alpha > FaintestVisibleAlpha && IsOnScreen(middle) && text.Transform.WorldScale is { X: not 0, Y: not 0 }
            && !string.IsNullOrWhiteSpace(text.Value);
    }
}
