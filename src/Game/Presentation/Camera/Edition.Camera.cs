namespace Hangtime.Game;

public static partial class Edition
{
    /// <summary>Each camera state moves the camera along its boom itself, at its own pace, instead of easing to a goal.</summary>
    internal static bool MovesCameraDirectly =>
        IsFlying || Current is Cadmirel or Hestomar or Jostrave or Marquelt or Orrindale or Pavemont;

    /// <summary>The camera pitches with the finger and closes in as the flyer nears its goal.</summary>
    internal static bool HasFlightCamera => Current is Elmquar or Galdrun or Lumbrisk or Rostavel;

    /// <summary>The camera settles behind the vehicle for the long part of the flight.</summary>
    internal static bool HasChaseCamera => IsFlying || IsSteeredInFlight;

    /// <summary>A vehicle that is flown towards a target rather than thrown at it.</summary>
    internal static bool IsSteeredInFlight => Current is Alvenor or Marquelt or Orrindale or Pavemont or Selvanik;

    /// <summary>At the finish the camera circles whatever it follows instead of the spot where the run ended.</summary>
    internal static bool OrbitsTargetAtFinish => IsFlying || Current is Norvessa or Quillstar;
}
