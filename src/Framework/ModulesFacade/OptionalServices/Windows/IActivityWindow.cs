namespace Ostrel.UI.PredefinedWindows;

/// <summary>The overlay that blocks input while the player has to wait.</summary>
public interface IActivityWindow : IUIElement;
