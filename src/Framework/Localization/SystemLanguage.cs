namespace Ostrel.Localization;

/// <summary>The device languages we can tell apart. Configured languages use these spellings.</summary>
public enum SystemLanguage
{
    Unknown,
    Arabic,
    ChineseSimplified,
    ChineseTraditional,
    Danish,
    Dutch,
    English,
    Finnish,
    French,
    German,
    Hindi,
    Indonesian,
    Italian,
    Japanese,
    Korean,
    Malay,
    Norwegian,
    Polish,
    Portuguese,
    Russian,
    Spanish,
    Swedish,
    Thai,
    Turkish,
    Vietnamese,
}
