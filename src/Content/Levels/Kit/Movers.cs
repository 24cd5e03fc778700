namespace Hangtime.Content;

/// <summary>Scenery that turns or travels, and gives way when something runs into it.</summary>
public static class Movers
{
    /// <summary>Heavy enough to spin on when brushed by a crate, light enough for a car to knock over, in kilograms.</summary>
    private const float TurnstileMass = 260;

    private const float CartMass = 900;

    extension(Landscape land)
    {
        /// <summary>
        /// A giant turnstile standing on the runway. It spins faster while the finger is held, pays hit points to the first
        /// thing that hits it, and a vehicle or a rider knocks its arms off their post.
        /// </summary>
        public void Turnstile(float z, int color, int arms = 4)
        {
            const float Reach = 8, Height = 2.6f, Thick = 0.7f;
            Color paint = Color.Hex(color);
            SceneObject post = land.Root.AddChild("Turnstile", Vector3.Forward * z);
            post.Add(Finish.Matt.Show(MeshBuilder.Build(mesh => mesh
                .Cylinder(new(0, -0.5f, 0), new(0, Height + 0.8f, 0), 0.55f, CarColors.Trim, 10)
                .Cylinder(new(0, Height + 0.8f, 0), new(0, Height + 1.3f, 0), 0.8f, paint.Darker(0.2f), 10))));
            post.AddWall(new(-0.5f, 0, -0.5f), new(0.5f, Height + 1.2f, 0.5f));

            SceneObject wheel = post.AddChild("Arms", Vector3.Up * Height);
            wheel.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
            {
                for (int arm = 0; arm < arms; arm++)
                {
                    using (mesh.At(default, new Vector3(0, arm * 360f / arms, 0)))
                    {
                        mesh.BevelBox(new(0, 0, Reach / 2 + 0.5f), new(Thick, Thick, Reach), 0.12f, arm % 2 == 0 ? paint : Color.White);
                        mesh.BevelBox(new(0, 0.1f, Reach + 0.4f), new(1.1f, 1.4f, 0.9f), 0.2f, paint.Darker(0.15f));
                    }
                }
                mesh.Cylinder(new(0, -0.6f, 0), new(0, 0.6f, 0), 1.1f, paint, 12);
            })));
            wheel.Add(new Body { IsKinematic = true, UseGravity = false, Mass = TurnstileMass, Interpolate = true });
            for (int arm = 0; arm < arms / 2; arm++)
            {
                SceneObject bar = wheel.AddChild("Arm", default);
                bar.Transform.LocalEuler = new Vector3(0, arm * 360f / arms, 0);
                bar.Add(new BoxCollider { Size = new(Thick, Thick * 2, Reach * 2 + 1.8f) });
            }
            wheel.Add(new Rotate
            {
                rotateSpeed = new(0, 40, 0),
                enableOnInput = true,
                rotateSpeedOnInputDown = new(0, 160, 0),
                useScaledTime = true,
                pointsToAdd = (25, 60),
                disableOnCollision = true,
                disableRigidKinematicOnCollision = true,
                unparentOnCollision = true,
            });
        }

        /// <summary>
        /// A wedge on a cart that trundles down the runway once the run starts. A vehicle that hits its face is thrown
        /// up and on, and the cart brakes to a stop.
        /// </summary>
        public void KickerCart(float z, int color)
        {
            const float Width = 7, Length = 5, Rise = 1.6f;
            Color paint = Color.Hex(color);
            SceneObject cart = land.Root.AddChild("Kicker cart", Vector3.Forward * z);
            var mover = new MoveObject { moveVector = Vector3.Forward, speed = 5, moveOnlyInGameplay = true };
            cart.Add(mover);
            cart.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
            {
                mesh.Extrude(Outline.Of((-Width / 2, 0.5f), (Width / 2, 0.5f), (Width / 2, 0.5f + Rise), (-Width / 2, 0.5f + Rise)), -0.3f, 0.3f, paint);
                mesh.BevelBox(new(0, 0.35f, Length / 2), new(Width, 0.3f, Length), 0.06f, CarColors.Trim);
                mesh.BothSides(() =>
                {
                    foreach (float wheelZ in (float[])[0.6f, Length - 0.6f])
                        mesh.Cylinder(new(Width / 2 - 0.2f, 0.35f, wheelZ), new(Width / 2 + 0.2f, 0.35f, wheelZ), 0.35f, CarColors.Rubber, 10);
                });
                for (int stripe = 0; stripe < 4; stripe++)
                    mesh.Box(new(-Width / 2 + 0.9f + stripe * 1.75f, 0.5f + Rise / 2, -0.32f), new(0.8f, Rise, 0.02f), stripe % 2 == 0 ? Color.White : paint);
            })));
            cart.Add(new Body { IsKinematic = true, UseGravity = false, Mass = CartMass });
            cart.Add(new BoxCollider { Center = new(0, 0.5f + Rise / 2, 0), Size = new(Width, Rise, 0.6f) });
            cart.Add(new AffectOnCarVelocity { addVelocity = true, velocityToAdd = new(0, 9, 6), moveObjectToStop = mover });
        }

        /// <summary>A striped boom beside the runway that lifts when the run starts.</summary>
        public void BoomGate(float z, float x, int color)
        {
            float side = MathF.Sign(x);
            SceneObject gate = land.Root.AddChild("Boom gate", new Vector3(x, 0, z));
            gate.Add(Finish.Detail.Show(MeshBuilder.Build(mesh => mesh.BevelBox(new(0, 0.6f, 0), new(0.8f, 1.2f, 0.8f), 0.1f, CarColors.Trim))));
            SceneObject boom = gate.AddChild("Boom", new Vector3(0, 1.1f, 0));
            boom.Add(Finish.Detail.Show(MeshBuilder.Build(mesh =>
            {
                for (int stripe = 0; stripe < 6; stripe++)
                    mesh.Box(new(-side * (0.5f + stripe), 0, 0), new(1, 0.22f, 0.16f), stripe % 2 == 0 ? Color.Hex(color) : Color.White);
            })));
            boom.Add(new SetRotation { targetLocalRotationEuler = new(0, 0, -side * 80), speed = 70, enableOnGameplayStart = true });
        }

        /// <summary>A ferry that crosses from one shore to the mirror-image spot on the other, under the flight path.</summary>
        public void Ferry(float z, float x, float speed, int color)
        {
            SceneObject ferry = land.Root.AddChild("Ferry", new Vector3(x, Terrain.WaterLevel - 0.2f, z));
            Color hull = Color.Hex(color);
            ferry.Add(Finish.Matt.Show(MeshBuilder.Build(mesh =>
            {
                mesh.TaperedBox(new(0, 0.8f, 0), new(7, 1.8f, 18), new(1.1f, 1.08f), hull);
                mesh.BevelBox(new(0, 2.3f, 1), new(5.6f, 1.4f, 9), 0.2f, Color.White);
                mesh.BevelBox(new(0, 3.6f, 2.5f), new(3.6f, 1.2f, 4), 0.2f, Color.White);
                mesh.Cylinder(new(0, 4, -1.5f), new(0, 6, -1.5f), 0.6f, hull, 10);
            })));
            ferry.Add(new MoveObject2D { speed = speed });
        }

        /// <summary>A tower crane whose jib turns slowly over the quarry, and whose hook rides along with it.</summary>
        public void TowerCrane(float z, float x, int color)
        {
            const float Height = 34, Jib = 26;
            Color paint = Color.Hex(color);
            float ground = land.Terrain.At(x, z).Height;
            SceneObject crane = land.Root.AddChild("Tower crane", new Vector3(x, ground, z));
            crane.Add(Finish.Landmark.Show(MeshBuilder.Build(mesh =>
            {
                mesh.Legs(1.2f, 1.2f, Height, 0.3f, paint);
                for (float y = 2; y < Height; y += 4)
                    mesh.Box(new(0, y, 0), new(2.6f, 0.2f, 2.6f), paint.Darker(0.2f));
                mesh.BevelBox(new(0, 1, 0), new(4, 2, 4), 0.2f, CarColors.Steel);
            })));
            SceneObject jib = crane.AddChild("Jib", Vector3.Up * Height);
            jib.Add(Finish.Landmark.Show(MeshBuilder.Build(mesh => mesh
                .BevelBox(new(0, 0.8f, Jib / 2 - 4), new(1.4f, 1.4f, Jib), 0.1f, paint)
                .BevelBox(new(0, 0.4f, -7), new(3, 2.4f, 3), 0.2f, CarColors.Steel)
                .BevelBox(new(0, 2, 0.5f), new(2.2f, 2.2f, 2.2f), 0.2f, Color.White))));
            jib.Add(new Rotate { rotateSpeed = new(0, 6, 0), random = true, useScaledTime = true, disableIfLowQuality = true });
            SceneObject hook = crane.AddChild("Hook", Vector3.Up * Height);
            hook.Add(Finish.Detail.Show(MeshBuilder.Build(mesh => mesh
                .Cylinder(new(0, 0, Jib - 6), new(0, -14, Jib - 6), 0.06f, CarColors.Trim, 4)
                .BevelBox(new(0, -14.5f, Jib - 6), new(1.2f, 1, 1.2f), 0.1f, Color.Hex(0xFFC531)))));
            hook.Add(new CloneRotation { target = jib.Transform });
        }
    }
}
