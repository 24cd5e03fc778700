/*
 * Chooses how TextUtility.ToCase changes a text's letters; Raw leaves them untouched.
 */
namespace Ostrel.Utility;

public enum TextCaseFormat
{
    Raw = 0,
    UpperCase = 1,
    LowerCase = 2,
    SentenceCase = 3,
    TitleCase = 4,
}
