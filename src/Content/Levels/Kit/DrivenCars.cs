namespace Hangtime.Content;

/// <summary>
/// Cars on wheels of their own that crawl along a street beside the run once it is under way, brakes on and stop lamps
/// lit, the way traffic creeps past roadworks.
/// </summary>
public static class DrivenCars
{
    /// <summary>In kilograms, and the push each car gets each frame, in newton seconds, which the held brakes mostly eat.</summary>
    private const float CarMass = 1100, SlowPush = 55, FastPush = 70;

    /// <summary>The share of its speed a car loses each second: with the push and the brakes it creeps at 15 to 30 km/h.</summary>
    private const float CarDrag = 0.3f;

    private const float WheelRadius = 0.36f, AxleZ = 1.35f, AxleX = 0.92f, Travel = 0.15f;

    private static readonly Color Glass = Color.Hex(0xBFE6FF), Rubber = Color.Hex(0x1B1D2E), Bumper = Color.Hex(0x3A3C44);

    /// <summary>The stop lamps' own material: dim red while the car rolls free, lit by the car itself under its brakes.</summary>
    private static readonly Material StopLamp = new() { Name = "Stop lamp", Color = Color.Hex(0x6A1E1E), Unlit = true };

    private static readonly int[] Paints = [0xFFD34F, 0x4A7FD0, 0xF2F2F2, 0x4FD0B0, 0xFF5C6C];

    private static readonly Lazy<Mesh> Tyre = new(() => WheelMesh.Build(WheelStyle.Classic, CarColors.Steel, new Axle(0, 0, WheelRadius, 0.26f)));

    private static readonly Lazy<Mesh> Lamps = new(() => MeshBuilder.Build(mesh =>
        mesh.BothSides(() => mesh.Box(new(0.7f, 0.95f, -2.21f), new(0.36f, 0.2f, 0.04f), Color.White))));

    private static readonly Lazy<Mesh[]> Bodies = new(() => [.. Paints.Select(paint => MeshBuilder.Build(mesh =>
    {
        Color color = Color.Hex(paint);
        mesh.BevelBox(new(0, 0.82f, 0), new(2, 0.7f, 4.4f), 0.12f, color);
        mesh.TaperedBox(new(0, 1.5f, -0.3f), new(1.8f, 0.66f, 2.5f), new(0.85f, 0.6f), Glass);
        mesh.Box(new(0, 1.86f, -0.35f), new(1.5f, 0.06f, 1.6f), color);
        foreach (float end in (float[])[-2.2f, 2.2f])
            mesh.Box(new(0, 0.55f, end), new(2.04f, 0.22f, 0.14f), Bumper);
        mesh.BothSides(() =>
        {
            foreach (float z in (float[])[-AxleZ, AxleZ])
                mesh.Box(new(0.98f, 0.62f, z), new(0.06f, 0.5f, 1.05f), Rubber);
            mesh.Box(new(0.7f, 0.85f, 2.21f), new(0.4f, 0.18f, 0.04f), Color.Hex(0xFFF3C4));
        });
    }))]);

    extension(Landscape land)
    {
        /// <summary><paramref name="cars"/> cars in a queue <paramref name="x"/> metres beside the runway, from <paramref name="from"/> to <paramref name="to"/>.</summary>
        public void CrawlingTraffic(float x, float from, float to, int cars)
        {
            for (int i = 0; i < cars; i++)
            {
                float z = from + (to - from) * i / Math.Max(1, cars - 1) + land.Between(-3, 3);
                SceneObject car = land.Root.AddChild("Driven car", new Vector3(x, land.Terrain.At(x, z).Height + 0.05f, z));
                car.Add(Finish.Detail.Show(Bodies.Value[i % Paints.Length]));
                car.Add(new Body { Mass = CarMass, Drag = CarDrag, AngularDrag = 2, CenterOfMass = new(0, 0.55f, 0) });
                car.Add(new BoxCollider { Center = new(0, 1.05f, 0), Size = new(2, 1.4f, 4.5f) });
                foreach (float wheelZ in (float[])[-AxleZ, AxleZ])
                {
                    car.AddChild("Wheel", new Vector3(-AxleX, WheelRadius, wheelZ)).Add(new Wheel { Radius = WheelRadius, SuspensionDistance = 2 * Travel });
                    car.AddChild("Wheel", new Vector3(AxleX, WheelRadius, wheelZ)).Add(new Wheel { Radius = WheelRadius, SuspensionDistance = 2 * Travel });
                }

                MeshRenderer lamps = car.AddChild("Stop lamps").Add(new MeshRenderer { Mesh = Lamps.Value, Materials = [StopLamp] });
                var tyre = new SceneObject("Tyre");
                tyre.Add(new MeshRenderer { Mesh = Tyre.Value });
                car.Add(new SceneCar { wheelShape = tyre, stopMatRend = lamps, stopMatIndex = 0, forceBraking = true });
                car.Add(new TrafficCar { worldAccelerationStartValue = new(0, 0, SlowPush), worldAccelerationEndValue = new(0, 0, FastPush) });
            }
        }
    }
}
