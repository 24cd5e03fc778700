namespace Ostrel.Localization;

/// <summary>Whether a label may add line breaks before it shrinks its text.</summary>
public enum WrapMode
{
    NotAllowed = 0,
    Allowed = 1,
}
