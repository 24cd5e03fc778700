namespace Hangtime.Game;

/// <summary>A side-on car as its loose pieces see it: the body they fly on with, and whether knocks may free them yet.</summary>
public interface IPartCarrier2D
{
    Body2D? Rigid { get; }

    /// <summary>Knocks count only from here on.</summary>
    bool PartsMayDetach { get; }
}
