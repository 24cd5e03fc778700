namespace Ostrel.Localization.Internal;

/// <summary>The name that older data knows this by.</summary>
public class LocaleTextSetter : LocalizedTextSetter;
