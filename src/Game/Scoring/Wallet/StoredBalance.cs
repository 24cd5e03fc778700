using System.Globalization;

namespace Hangtime.Game;

/// <summary>A balance in the settings store. It is kept as text because it outgrew the store's signed integers.</summary>
internal sealed class StoredBalance
{
    private readonly string key;

    public StoredBalance(string key, string legacyKey)
    {
        this.key = key;
        if (App.Settings.Has(key))
        {
            Value = Parse(App.Settings.GetString(key));
            return;
        }

        // Older releases let a large balance wrap round into the negative.
        int legacy = App.Settings.GetInt(legacyKey);
        Value = unchecked((uint)legacy);
        if (legacy < 0)
            App.Settings.SetString(key, Value.ToString());
    }

    public uint Value { get; private set; }

    /// <summary>A balance beyond the largest is the largest, not nothing; a text that is no balance at all is 0.</summary>
    public static uint Parse(string text) =>
        uint.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out uint stored) ? stored
        : text.Trim().TrimStart('+') is { Length: > 0 } digits && digits.All(char.IsAsciiDigit) ? uint.MaxValue
        : 0;

    public void Write(uint value)
    {
        if (value == Value)
            return;
        Value = value;
        App.Settings.SetString(key, value.ToString());
    }
}
