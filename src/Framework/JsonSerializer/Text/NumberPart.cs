namespace Ostrel.Serialization.Json;

/// <summary>Where a number's text has got to, character by character.</summary>
internal enum NumberPart
{
    Start,
    Minus,
    LeadingZero,
    Integer,
    Point,
    Fraction,
    ExponentLetter,
    ExponentSign,
    Exponent,
    Rejected,
}
