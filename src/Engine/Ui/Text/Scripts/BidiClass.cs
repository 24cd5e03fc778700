namespace Hangtime.Engine;

/// <summary>The bidirectional classes of characters, by their short names in the Unicode Character Database.</summary>
public enum BidiClass : byte
{
    /// <summary>Left to right: Latin, Cyrillic, Han, ...</summary>
    L,

    /// <summary>Right to left: Hebrew and others.</summary>
    R,

    /// <summary>Arabic letter.</summary>
    AL,

    /// <summary>European number.</summary>
    EN,

    /// <summary>European separator: plus and minus.</summary>
    ES,

    /// <summary>European terminator: currency signs, percent, ...</summary>
    ET,

    /// <summary>Arabic number.</summary>
    AN,

    /// <summary>Common separator: comma, full stop, colon, ...</summary>
    CS,

    /// <summary>Non-spacing mark.</summary>
    NSM,

    /// <summary>Boundary neutral: controls and joiners, which reading order passes over.</summary>
    BN,

    /// <summary>Paragraph separator.</summary>
    B,

    /// <summary>Segment separator: tab.</summary>
    S,

    /// <summary>White space.</summary>
    WS,

    /// <summary>Other neutral.</summary>
    ON,

    /// <summary>Left-to-right embedding.</summary>
    LRE,

    /// <summary>Left-to-right override.</summary>
    LRO,

    /// <summary>Right-to-left embedding.</summary>
    RLE,

    /// <summary>Right-to-left override.</summary>
    RLO,

    /// <summary>Pop directional format: ends an embedding or override.</summary>
    PDF,

    /// <summary>Left-to-right isolate.</summary>
    LRI,

    /// <summary>Right-to-left isolate.</summary>
    RLI,

    /// <summary>First strong isolate: goes the way of its first strong letter.</summary>
    FSI,

    /// <summary>Pop directional isolate.</summary>
    PDI,
}
