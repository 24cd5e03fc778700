namespace Hangtime.Game.Tests.Presentation;

/// <summary>Tests that open a window of their own take turns: the video driver serves one thread at a time.</summary>
[CollectionDefinition(Name)]
public sealed class OneWindowAtATime
{
    public const string Name = "One window at a time";
}
