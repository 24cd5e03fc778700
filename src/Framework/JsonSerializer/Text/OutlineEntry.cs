namespace Ostrel.Serialization.Json;

/// <summary>
/// Where one entry of a tree lies in the text. A key of negative length is an array element's, whose index is in
/// <see cref="KeyStart"/>; an entry of kind <see cref="JsonObjectType.Object"/> holds a tree, whose number is in
/// <see cref="ValueStart"/>. Quoted texts are given without their quotes, and as written: escapes are decoded when the text is made.
/// </summary>
internal readonly struct OutlineEntry(int keyStart, int keyLength, int valueStart, int valueLength, JsonObjectType kind, bool keyEscaped, bool valueEscaped)
{
    // A byte for the kind keeps an entry at twenty bytes; a document has one for each of its values.
    private readonly byte kind = (byte)kind;

    public int KeyStart { get; } = keyStart;

    public int KeyLength { get; } = keyLength;

    public int ValueStart { get; } = valueStart;

    public int ValueLength { get; } = valueLength;

    public bool KeyEscaped { get; } = keyEscaped;

    public bool ValueEscaped { get; } = valueEscaped;

    public JsonObjectType Kind => (JsonObjectType)kind;

    public bool IsElement => KeyLength < 0;

    public bool IsTree => Kind == JsonObjectType.Object;
}
