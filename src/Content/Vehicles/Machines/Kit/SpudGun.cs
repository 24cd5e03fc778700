using SkiaSharp;

namespace Hangtime.Content;

/// <summary>A potato gun on a machine's roof that pelts the course ahead once the machine is in the air.</summary>
internal static class SpudGun
{
    private const float PotatoMass = 0.3f, PotatoRadius = 0.13f;

    /// <summary>Metres a second the potatoes leave at, on top of the machine's own speed.</summary>
    private const float MuzzleSpeed = 30;

    /// <summary>Two rounds a second, as a gun of this kind is wound.</summary>
    private const float Interval = 0.5f;

    private static readonly Mesh Potato = MeshBuilder.Build(mesh => mesh.Sphere(Vector3.Zero, new Vector3(PotatoRadius, PotatoRadius * 0.85f, PotatoRadius * 1.3f), Color.Hex(0xC8964A), 6));

    private static readonly Mesh Barrel = MeshBuilder.Build(mesh =>
    {
        mesh.Cylinder(new(0, 0, 0.4f), new(0, 0, -1.1f), 0.14f, CarColors.Steel, 10);
        mesh.Cylinder(new(0, 0, -1.1f), new(0, 0, -1.18f), 0.18f, CarColors.Shadow, 10);
        mesh.Sphere(new(0, 0, 0.45f), 0.3f, Color.Hex(0x4A7A38), 8);
        mesh.Box(new(0, -0.3f, 0), new(0.12f, 0.5f, 0.12f), CarColors.Trim);
    });

    private static readonly Sprite Flash = Sprite.Draw(64, 64, canvas =>
    {
        using var path = new SKPathBuilder();
        for (int point = 0; point < 16; point++)
        {
            float angle = point * MathF.PI / 8, radius = point % 2 == 0 ? 30 : 12;
            var corner = new SKPoint(32 + radius * MathF.Cos(angle), 32 + radius * MathF.Sin(angle));
            if (point == 0)
                path.MoveTo(corner);
            else
                path.LineTo(corner);
        }

        path.Close();
        using SKPath star = path.Detach();
        using var paint = new SKPaint { Color = new SKColor(0xFF, 0xE0, 0x6A), IsAntialias = true };
        canvas.DrawPath(star, paint);
    });

    /// <summary>Mounts the gun at <paramref name="at"/>, its muzzle facing forwards, on a machine that has been assembled.</summary>
    public static void Mount(SceneObject machine, Vector3 at)
    {
        // The gun sends its rounds backwards along its own forward axis, so it is turned to face the tail.
        SceneObject gun = machine.AddChild("Spud gun", at);
        gun.Transform.LocalEuler = new Vector3(0, 180, 0);
        gun.Add(new MeshRenderer { Mesh = Barrel });
        SceneObject muzzle = gun.AddChild("Muzzle flash", new Vector3(0, 0, -1.3f));
        muzzle.Add(new SpriteRenderer { Sprite = Flash, PixelsPerMetre = 64 });
        // On the loose rider's layer, which the machine and its driver pass through: a machine that boosts after its
        // own potatoes would otherwise crash into them in the air.
        SceneObject round = gun.AddChild("Potato", new Vector3(0, 0, -1.3f));
        round.Layer = RearWheelDrive.Ragdoll0LayerValue;
        round.Add(new MeshRenderer { Mesh = Potato });
        round.Add(new Body { Mass = PotatoMass, IsKinematic = true, Drag = 0.1f });
        round.Add(new SphereCollider { Radius = PotatoRadius });
        gun.Add(new MachineGun
        {
            firstBullet = round.Add(new Bullet()),
            myVehicle = machine.Require<RearWheelDrive>(),
            muzzleFlashTrans = muzzle.Transform,
            shootInterval = Interval,
            shootingPower = MuzzleSpeed,
            firstShootdelay = 0.3f,
        });
    }
}
