namespace Ostrel.Localization.Bidi;

/// <summary>The classes of the Unicode bidirectional algorithm that plain text can hold.</summary>
internal enum Direction
{
    Left,
    Right,
    ArabicLetter,
    EuropeanNumber,
    ArabicNumber,
    PlusOrMinus,
    NumberSeparator,
    NumberUnit,
    Mark,
    Neutral,
}
