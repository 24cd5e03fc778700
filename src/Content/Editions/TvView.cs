namespace Hangtime.Content;

/// <summary>One of the extra views of a run that the player may choose on the play menu.</summary>
/// <param name="NameKey">The text key of its name on the switch.</param>
/// <param name="Offset">Metres from the followed object, in its own axes.</param>
/// <param name="Trails">Follows at a distance and keeps looking at it, rather than riding on it facing forward.</param>
/// <param name="Rate">How quickly a trailing view catches up, per second.</param>
/// <param name="Seat">The driver's own view, seen over the car's dashboard.</param>
public sealed record TvView(string NameKey, Vector3 Offset, bool Trails = false, float Rate = 12, bool Seat = false);
