namespace Hangtime.Engine;

/// <summary>The root of a UI tree. It covers the screen, so a world position under it is a position on the screen.</summary>
public sealed class Canvas : Component
{
    public static readonly Vector2 ScreenSize = new(App.ScreenWidth, App.ScreenHeight);

    /// <summary>Higher orders are drawn later and are pressed first.</summary>
    public int SortingOrder;

    /// <summary>
    /// Makes the canvas an overlay of this camera's picture, such as a dashboard before a seat: it is drawn and pressed
    /// only while that camera is on and fills the screen.
    /// </summary>
    public Camera? ShownWith { get; set; }

    /// <summary>A canvas inside another is drawn as an ordinary part of it.</summary>
    internal bool IsRoot => Transform.Parent?.Owner.GetInParents<Canvas>() is null;

    internal bool IsShown => ShownWith is not { } camera || (camera.IsSwitchedOn && Camera.Main == camera);

    internal override void Attached()
    {
        if (!IsRoot)
            return;
        Transform.Position = new Vector3(ScreenSize / 2, 0);
        UiRect.Reanchor(Rect.Transform);
    }

    protected override void OnCreate() => Attached();

    protected override void OnSwitchedOn()
    {
        if (IsRoot)
            UiSystem.Current.Add(this);
    }

    protected override void OnSwitchedOff() => UiSystem.Current.Remove(this);
}
