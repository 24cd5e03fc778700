namespace Hangtime.Engine;

/// <summary>Where particles start and which way they go. The emitter's axis is its object's +Z.</summary>
public enum EmitterShape
{
    /// <summary>From a disc of the radius, along the axis, fanning out by the cone angle.</summary>
    Cone,

    /// <summary>From within the radius, outwards in every direction.</summary>
    Sphere,

    /// <summary>As a sphere, but never downwards in the world, however the object is turned.</summary>
    Dome,

    /// <summary>From anywhere in the box, along the axis.</summary>
    Box,

    /// <summary>From the rim of a circle around the axis, along the axis, leaning outwards by the cone angle.</summary>
    Ring,
}
