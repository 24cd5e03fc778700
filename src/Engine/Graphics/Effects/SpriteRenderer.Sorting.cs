namespace Hangtime.Engine;

// Sprites make flat, side-on pictures, where what lies over what is a choice, not a matter of depth.
public sealed partial class SpriteRenderer
{
    /// <summary>
    /// Sprites are drawn after everything else see-through but before the rest of the effects, and among themselves in
    /// this order alone, whatever their depth: higher orders over lower ones, equal orders in the order they were collected.
    /// Solids still hide the sprites behind them.
    /// </summary>
    public int SortOrder { get; set; }
}
