namespace Hangtime.Playtest;

/// <summary>A command could not do what it was asked.</summary>
public sealed class PlaytestException(string message) : Exception(message);
