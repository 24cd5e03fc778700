namespace Hangtime.Engine;

/// <summary>How a letter of a cursive script joins its neighbours. Right is the side of the letter before it in Arabic.</summary>
public enum JoiningType : byte
{
    NonJoining,
    RightJoining,
    LeftJoining,
    DualJoining,

    /// <summary>Joins both neighbours without changing its own look: the tatweel and the zero width joiner.</summary>
    JoinCausing,

    /// <summary>Marks, which the letters either side join across.</summary>
    Transparent,
}
