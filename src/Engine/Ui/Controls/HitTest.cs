/*
 * Finds what a press lands on by walking the canvases from last to first, and each tree
 * depth-first until something blocks.
 */
namespace Hangtime.Engine;

internal static class HitTest
{
    /// <summary>The object of the frontmost graphic that blocks input at a point of the screen.</summary>
    public static SceneObject? At(Vector2 point)
    {
        List<Canvas> canvases = UiSystem.Current.Canvases;
        SceneObject? hit = null;
        for (int i = canvases.Count - 1; hit is null && i >= 0; i--)
            hit = canvases[i].IsShown ? Search(canvases[i].Owner, point) : null;
        return hit;
    }

    private static SceneObject? Search(SceneObject node, Vector2 point)
    {
        if (!node.Active || node.Get<UiGroup>() is { Enabled: true, BlocksInput: false })
            return null;
        if (node.Get<UiClip>() is { Enabled: true } && !node.Rect.Contains(point))
            return null;
        // Later children come first, and all before the node itself; without a clip, a child
        // outside its parent's rectangle can still be hit.
        for (int i = node.Transform.ChildCount - 1; i >= 0; i--)
        {
            if (Search(node.Transform.Child(i).Owner, point) is { } hit)
                return hit;
        }

        // An enabled scroll view blocks even without a graphic, so its empty stretches can be
        // dragged.
        bool blocks = node.Get<Graphic>() is { Enabled: true, BlocksInput: true } || node.Get<ScrollView>() is { Enabled: true };
        return blocks && node.Rect.Contains(point) ? node : null;
    }
}
