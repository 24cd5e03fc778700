namespace Ostrel.Serialization.Json;

/// <summary>
/// Where one entry of a tree lies in the text, in sixteen bytes: a document has one for each of its values. An array
/// element's key is its index, in <see cref="KeyStart"/>; a key too long to note here is kept as a text by the outline,
/// under the number in <see cref="KeyStart"/>. An entry of kind <see cref="JsonObjectType.Object"/> holds a tree,
/// whose number is in <see cref="ValueStart"/>. Quoted texts are given without their quotes, and as written: escapes
/// are decoded when the text is made.
/// </summary>
internal readonly struct OutlineEntry
{
    /// <summary>The longest key whose length is noted with the entry's marks.</summary>
    public const int LongestKey = (1 << LengthBits) - 1;

    private const int LengthBits = 25;
    private const uint Element = 1u << LengthBits;
    private const uint KeyHasEscape = Element << 1;
    private const uint ValueHasEscape = Element << 2;
    private const uint KeptKey = Element << 3;
    private const int KindShift = LengthBits + 4;

    // The key's length, four marks and the kind, in one word.
    private readonly uint marks;

    private OutlineEntry(int keyStart, uint marks, int valueStart, int valueLength) =>
        (KeyStart, this.marks, ValueStart, ValueLength) = (keyStart, marks, valueStart, valueLength);

    public int KeyStart { get; }

    public int ValueStart { get; }

    public int ValueLength { get; }

    public int KeyLength => (int)(marks & LongestKey);

    public bool IsElement => (marks & Element) != 0;

    public bool IsKeptKey => (marks & KeptKey) != 0;

    public bool KeyEscaped => (marks & KeyHasEscape) != 0;

    public bool ValueEscaped => (marks & ValueHasEscape) != 0;

    public JsonObjectType Kind => (JsonObjectType)(marks >> KindShift);

    public bool IsTree => Kind == JsonObjectType.Object;

    public static OutlineEntry ForElement(int index, int valueStart, int valueLength, JsonObjectType kind, bool valueEscaped) =>
        new(index, Marks(0, kind, valueEscaped) | Element, valueStart, valueLength);

    /// <param name="keyLength">At most <see cref="LongestKey"/>.</param>
    public static OutlineEntry ForKey(int keyStart, int keyLength, bool keyEscaped, int valueStart, int valueLength, JsonObjectType kind, bool valueEscaped) =>
        new(keyStart, Marks(keyLength, kind, valueEscaped) | (keyEscaped ? KeyHasEscape : 0), valueStart, valueLength);

    /// <param name="key">The number under which the outline keeps the key's text.</param>
    public static OutlineEntry ForKeptKey(int key, int valueStart, int valueLength, JsonObjectType kind, bool valueEscaped) =>
        new(key, Marks(0, kind, valueEscaped) | KeptKey, valueStart, valueLength);

    private static uint Marks(int keyLength, JsonObjectType kind, bool valueEscaped) =>
        (uint)keyLength | (valueEscaped ? ValueHasEscape : 0) | ((uint)kind << KindShift);
}
