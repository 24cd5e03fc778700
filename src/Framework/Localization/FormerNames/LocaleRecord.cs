using Ostrel.Localization.Configuration;

namespace Ostrel.Localization.Config;

/// <summary>The name that older data knows this by.</summary>
public class LocaleRecord : TranslationKeyValue;
