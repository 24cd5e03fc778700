/*
 * Turns null keys and texts into empty strings with a warning, and rejects negative indexes, so
 * that the callers can go on with usable values.
 */
namespace Ostrel.Localization;

/// <summary>How labels and localized texts alike answer a careless caller.</summary>
internal static class TextArguments
{
    public static string KeyOrEmpty(string? key, SceneObject? context = null) =>
        key ?? Warn("Setting null reference as a key. Make sure this was intended!", context);

    public static string TextOrEmpty(string? text, SceneObject? context = null) =>
        text ?? Warn("Setting null reference as a text. Make sure this was intended!", context);

    /// <summary>
    /// Callers have to heed the result, since Exceptions.Throw may come back without throwing.
    /// </summary>
    public static bool CheckIndex(int index)
    {
        if (index < 0)
            Exceptions.Throw(new ArgumentException("Index has to be greater than 0"));
        return index >= 0;
    }

    private static string Warn(string message, SceneObject? context)
    {
        Log.Warning(message, context);
        return "";
    }
}
