namespace Hangtime.Game;

/// <summary>
/// A gun on the vehicle that opens fire once it has left the ramp: one round each interval, with a flash at the muzzle,
/// until its 500 rounds are spent. Rounds are not picked up again.
/// </summary>
public sealed class MachineGun : Component
{
    public const int Rounds = 500;

    /// <summary>How quickly the flash fades after the first half of an interval.</summary>
    private const float FlashFade = 32;

    public Bullet firstBullet = null!;
    public Bullet[] ammo = [];

    /// <summary>Seconds of game time between rounds.</summary>
    public float shootInterval = 0.5f;

    public float firstShootdelay;
    public float directionFactor = -1;
    public float shootingPower = 50;
    public RearWheelDrive? myVehicle;
    public Transform? muzzleFlashTrans;
    public SpriteRenderer? muzzleFlashSprite;

    private Transform trans = null!;

    /// <summary>Rounds fired so far.</summary>
    public int Fired { get; private set; }

    protected override void OnStart()
    {
        trans = Transform;
        firstBullet.Transform.SetParent(null);
        ammo = new Bullet[Rounds];
        ammo[0] = firstBullet;
        for (int i = 1; i < Rounds; i++)
            ammo[i] = firstBullet.Owner.Clone().Spawn().Require<Bullet>();
        foreach (Bullet round in ammo)
            round.Owner.Active = false;
        muzzleFlashSprite = muzzleFlashTrans?.Owner.Get<SpriteRenderer>();
        muzzleFlashSprite?.Enabled = false;
        StartRoutine(Fire());
    }

    private IEnumerator<Wait> Fire()
    {
        yield return Wait.Seconds(1);
        while (myVehicle.Alive() is not { afterJump: true })
            yield return Wait.Seconds(1);
        yield return Wait.Seconds(firstShootdelay);

        Color lit = Color.White, faded = Color.White with { A = 0 };
        while (Fired < ammo.Length && Enabled)
        {
            ammo[Fired].Shoot(trans.Rotation, trans.Position, shootingPower + (myVehicle?.rigid.Velocity.Length() ?? 0));
            Fired++;
            float due = Clock.Time + shootInterval;
            if (muzzleFlashSprite is not null)
            {
                muzzleFlashSprite.Transform.LocalEuler = muzzleFlashSprite.Transform.LocalEuler with { Z = Chance.Range(0f, 360) };
                muzzleFlashSprite.Color = lit;
                muzzleFlashSprite.Enabled = true;
            }

            yield return Wait.Seconds(shootInterval * 0.5f);
            while (Clock.Time < due)
            {
                muzzleFlashSprite?.Color = Color.Lerp(muzzleFlashSprite.Color, faded, FlashFade * Clock.Delta);
                yield return Wait.Frame;
            }

            muzzleFlashSprite?.Enabled = false;
        }
    }
}
