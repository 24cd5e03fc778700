namespace Ostrel.UI.DefinedWindows;

/// <summary>The name that older data knows this by.</summary>
public class MessageDialogContent : PredefinedWindows.MessageDialogContent;
