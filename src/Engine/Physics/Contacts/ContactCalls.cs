namespace Hangtime.Engine;

/// <summary>The contact callbacks that a kind of component overrides.</summary>
[Flags]
internal enum ContactCalls
{
    None = 0,
    CollisionEnter = 1 << 0,
    CollisionStay = 1 << 1,
    CollisionExit = 1 << 2,
    TriggerEnter = 1 << 3,
    TriggerStay = 1 << 4,
    TriggerExit = 1 << 5,
}
