namespace Hangtime.Desktop;

/// <summary>In drawing order. The sky fills in what the solids leave.</summary>
internal enum DrawStage
{
    Solid,
    Decal,

    /// <summary>Flat pictures, in their sort order.</summary>
    Sprites,
    SeeThrough,
}
