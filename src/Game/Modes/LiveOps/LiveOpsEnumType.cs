namespace Hangtime.Game;

/// <summary>What a bonus scene's missions are played with.</summary>
public enum LiveOpsEnumType
{
    DrawMode = 0,
    Slingshot2D = 1,
}
