/*
 * Holds the shared palette that the drawing code and the screens read, so a change here recolours
 * whatever is built from it.
 */
namespace Hangtime.Content;

/// <summary>The colours that every screen shares.</summary>
public static class Theme
{
    /// <summary>Outlines, shadows and dark plates. Dark enough to stand against any sky.</summary>
    public static readonly Color Ink = Color.Hex(0x1A2150);

    public static readonly Color Night = Color.Hex(0x2C3A80);
    public static readonly Color Paper = Color.Hex(0xF4F8FF);
    public static readonly Color Steel = Color.Hex(0xB4C2DE);
    public static readonly Color Slate = Color.Hex(0x8590B0);
    public static readonly Color Gold = Color.Hex(0xFFD233);
    public static readonly Color Orange = Color.Hex(0xFF8C1F);
    public static readonly Color Red = Color.Hex(0xFF4A57);
    public static readonly Color Green = Color.Hex(0x45CF3F);
    public static readonly Color Cyan = Color.Hex(0x4DE6FF);
    public static readonly Color Blue = Color.Hex(0x2A9BFF);
    public static readonly Color Purple = Color.Hex(0xA263FF);
    public static readonly Color Pink = Color.Hex(0xFF6EC2);

    /// <summary>
    /// Must stay below the colours it lists, since static fields are initialised in textual order.
    /// The array is readonly only as a reference; its elements can still be replaced.
    /// </summary>
    public static readonly Color[] Party = [Gold, Red, Green, Cyan, Purple, Pink, Orange];
}
