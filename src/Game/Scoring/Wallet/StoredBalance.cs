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
            Value = uint.TryParse(App.Settings.GetString(key), out uint stored) ? stored : 0;
            return;
        }

        // Older releases let a large balance wrap round into the negative.
        int legacy = App.Settings.GetInt(legacyKey);
        Value = unchecked((uint)legacy);
        if (legacy < 0)
            App.Settings.SetString(key, Value.ToString());
    }

    public uint Value { get; private set; }

    public void Write(uint value)
    {
        if (value == Value)
            return;
        Value = value;
        App.Settings.SetString(key, value.ToString());
    }
}
