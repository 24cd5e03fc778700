namespace Hangtime.Content;

/// <summary>A value over the seconds since a layer began: an envelope, or a pitch.</summary>
internal delegate float Shape(float time);
