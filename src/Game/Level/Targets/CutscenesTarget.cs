namespace Hangtime.Game;

/// <summary>Holds what the win cutscene needs from the level.</summary>
public sealed class CutscenesTarget : Component
{
    public static CutscenesTarget? Ins { get => field.Alive(); private set; }

    public bool useRagdoll;

    /// <summary>The cutscene's spring and line hang from this body.</summary>
    public Body? rigidAnchor;

    public SceneObject? ragdoll;

    /// <summary>Put at the cutscene's start point.</summary>
    public Body? pelvis;

    protected override void OnCreate() => Ins = this;
}
