using System.Globalization;

namespace Ostrel.Localization;

public interface ILanguage
{
    /// <summary>The identifier, spelt as in <see cref="SystemLanguage"/>.</summary>
    string Name { get; }

    /// <summary>What the language calls itself.</summary>
    string TranslatedName { get; }

    bool RightToLeft { get; }

    CultureInfo CultureInfo { get; }
}
