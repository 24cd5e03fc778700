namespace Hangtime.Game;

/// <summary>A piece that hangs on as a trigger and falls off at its first solid knock of the run.</summary>
public sealed class WagonPart : Component
{
    public bool firstTriggerEnter = true;

    private Collider? _myColl;
    private Body? _rigid;

    private Collider? myColl => _myColl ??= Owner.Get<Collider>();

    private Body? rigid => _rigid ??= Owner.Get<Body>();

    protected override void OnStart() => myColl?.IsTrigger = true;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsTrigger || myColl is not { } own)
            return;
        // What it rests against in the menu must not shake it loose later.
        if (firstTriggerEnter && !GameManager.inGameplay)
        {
            Physics.IgnoreCollision(own, other);
            return;
        }

        own.IsTrigger = false;
        rigid?.IsKinematic = false;
        Transform.SetParent(null);
    }
}
