/*
 * Each colour method hands Colored a name or hex code, and gets the message back unchanged between
 * an opening and a closing color tag. Nothing is logged here; callers pass the result on.
 */
namespace Hangtime.Game.Utils;

/// <summary>Wraps log texts in rich-text colour tags.</summary>
public static class ColorLog
{
    public static string RedMessage(string message) => Colored("red", message);

    public static string OrangeMessage(string message) => Colored("orange", message);

    public static string YellowMessage(string message) => Colored("yellow", message);

    public static string GreenMessage(string message) => Colored("#47FF00", message);

    public static string BlueMessage(string message) => Colored("blue", message);

    private static string Colored(string color, string message) => $"<color={color}>{message}</color>";
}
