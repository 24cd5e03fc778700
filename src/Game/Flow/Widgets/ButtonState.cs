namespace Hangtime.Game;

/// <summary>The pressed look of an element: it moves, shrinks or swaps pictures while the finger is on it.</summary>
public sealed class ButtonState : Component, IPointerHandler
{
    public bool usePosition;
    public Vector3 upPosition;
    public Vector3 downPosition;
    public bool useScale;
    public Vector3 upScale = Vector3.One;
    public Vector3 downScale = Vector3.One;
    public SceneObject[] upObjects = [];
    public SceneObject[] downObjects = [];

    /// <summary>Its own transform when not set.</summary>
    public Transform? trans;

    public void OnPointerDown() => Apply(down: true);

    public void OnPointerUp() => Apply(down: false);

    protected override void OnSwitchedOn() => Apply(down: false);

    private void Apply(bool down)
    {
        trans ??= Transform;
        if (usePosition)
            trans.LocalPosition = down ? downPosition : upPosition;
        if (useScale)
            trans.LocalScale = down ? downScale : upScale;
        foreach (SceneObject up in upObjects)
            up.Active = !down;
        foreach (SceneObject pressed in downObjects)
            pressed.Active = down;
    }
}
