/*
 * Binds one settings key to separate int, float and string caches, each filled from App.Settings
 * on first read; bools share the int cache as 1 or 0. Setters compare with the current value,
 * reading it first if need be, and write both cache and settings only on a difference. Use one
 * instance for one type, since the caches do not see each other's writes.
 */
namespace Hangtime.Game;

/// <summary>One stored preference with a typed default, read once and written only when it changes.</summary>
public sealed class PlayerPrefsValue
{
    /// <summary>
    /// Marks a number cache as empty, so a setting of -1 is read from App.Settings again each time.
    /// </summary>
    private const int Unread = -1;

    private int _intValue = Unread;
    private float _floatValue = Unread;
    private string _stringValue = "";

    public PlayerPrefsValue(string prefsName, int defaultValue) => (PrefsName, DefaultIntValue) = (prefsName, defaultValue);

    public PlayerPrefsValue(string prefsName, bool defaultValue) : this(prefsName, defaultValue ? 1 : 0) { }

    public PlayerPrefsValue(string prefsName, float defaultValue) => (PrefsName, DefaultFloatValue) = (prefsName, defaultValue);

    public PlayerPrefsValue(string prefsName, string defaultValue) => (PrefsName, DefaultStringValue) = (prefsName, defaultValue);

    public string PrefsName { get; }

    public int DefaultIntValue { get; private set; }

    public float DefaultFloatValue { get; private set; }

    public string DefaultStringValue { get; private set; } = "";

    public int ValueInt
    {
        get => _intValue == Unread ? _intValue = App.Settings.GetInt(PrefsName, DefaultIntValue) : _intValue;
        set => SetInt(value);
    }

    public bool ValueBool
    {
        // Only 1 is true; another stored number, such as 2, reads as false.
        get => ValueInt == 1;
        set => SetBool(value);
    }

    public float ValueFloat
    {
        get => _floatValue == Unread ? _floatValue = App.Settings.GetFloat(PrefsName, DefaultFloatValue) : _floatValue;
        set => SetFloat(value);
    }

    public string ValueString
    {
        get => _stringValue == "" ? _stringValue = App.Settings.GetString(PrefsName, DefaultStringValue) : _stringValue;
        set => SetString(value);
    }

    /// <summary>
    /// The new default counts only while nothing is cached: built with 3 and nothing stored, a
    /// first read caches 3, and GetInt(7) then still returns 3.
    /// </summary>
    public int GetInt(int defaultValue)
    {
        DefaultIntValue = defaultValue;
        return ValueInt;
    }

    public bool GetBool(bool defaultValue) => GetInt(defaultValue ? 1 : 0) == 1;

    public float GetFloat(float defaultValue)
    {
        DefaultFloatValue = defaultValue;
        return ValueFloat;
    }

    public string GetString(string defaultValue)
    {
        DefaultStringValue = defaultValue;
        return ValueString;
    }

    public void SetInt(int value)
    {
        // With a default of 3 and nothing stored, SetInt(3) writes nothing, while SetInt(5) stores
        // and caches 5.
        if (value != ValueInt)
            App.Settings.SetInt(PrefsName, _intValue = value);
    }

    public void SetBool(bool value) => SetInt(value ? 1 : 0);

    public void SetFloat(float value)
    {
        if (value != ValueFloat)
            App.Settings.SetFloat(PrefsName, _floatValue = value);
    }

    public void SetString(string value)
    {
        if (value != ValueString)
            App.Settings.SetString(PrefsName, _stringValue = value);
    }
}
