namespace Hangtime.Engine;

/// <summary>What lies under this object is neither drawn nor pressed outside its rectangle.</summary>
public class UiClip : Component
{
    public float CornerRadius;
}
