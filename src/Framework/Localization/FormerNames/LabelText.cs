using Ostrel.Localization;

namespace Ostrel.UI;

/// <summary>The name that older data knows this by.</summary>
public class LabelText : LocalizedEntry;
