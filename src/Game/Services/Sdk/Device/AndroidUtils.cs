namespace Kestrune.ZuzadOvirev;

/// <summary>Helpers for handing values to the phone's own code. Nothing calls them yet; SDKs that need them will.</summary>
public static class AndroidUtils
{
    public enum Storefront
    {
        GooglePlayStore,
    }

    public static string GetProp(string key) => Device.Current.GetSystemProperty(key);

    /// <summary>Only the kinds of value the phone's maps take: text, flags and numbers.</summary>
    public static Dictionary<string, object> CreateJavaMapFromDictionary(IReadOnlyDictionary<string, object?> dictionary) => Portable(dictionary);

    /// <inheritdoc cref="CreateJavaMapFromDictionary"/>
    public static Dictionary<string, object> CreateAndroidBundleFromDictionary(IReadOnlyDictionary<string, object?> dictionary) => Portable(dictionary);

    public static Storefront GetCurrentStorefront() => Storefront.GooglePlayStore;

    private static Dictionary<string, object> Portable(IReadOnlyDictionary<string, object?> dictionary) => dictionary
        .Where(entry => entry.Value is string or bool or int or long or float or double)
        .ToDictionary(entry => entry.Key, entry => entry.Value!);
}
