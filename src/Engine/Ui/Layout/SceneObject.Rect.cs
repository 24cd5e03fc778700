namespace Hangtime.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's UI rectangle, added on first use.</summary>
    public UiRect Rect => GetOrAdd<UiRect>();
}
