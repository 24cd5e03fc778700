namespace Hangtime.Game;

/// <summary>The ranges from which a drifting texture's speed is drawn each frame, in texture widths a second.</summary>
public sealed record TextureLayer((float Min, float Max) LeftRight, (float Min, float Max) ForwardBack);
