namespace Hangtime.Content;

/// <summary>
/// An endless goods train of flat wagons rolling down the middle of the landing ground, with an express waiting on the
/// line beside it. A rider who lands on the wagons brings the goods train to a halt, and the express pulls away.
/// </summary>
public static class GoodsLine
{
    /// <summary>Flat wagons in one rake, each this long in metres; the rakes are the parts that go round.</summary>
    private const int WagonsPerRake = 8;

    private const float WagonLength = 20, DeckWidth = 4.6f, DeckHeight = 1.3f;

    private const float RakeLength = WagonsPerRake * WagonLength;

    /// <summary>
    /// Enough rakes to reach from the far end, where they go round, back to between 440 and 600 metres past the lip:
    /// whatever stands on the runway must stand short of that.
    /// </summary>
    private const int Rakes = 15;

    /// <summary>Metres beside the goods line at which the express stands.</summary>
    private const float ExpressAside = 16;

    private static readonly Color Steel = Color.Hex(0x5A5E66), Bogie = Color.Hex(0x2A2C30), Ballast = Color.Hex(0x8A8276);

    private static Mesh Track(float length) => MeshBuilder.Build(mesh =>
    {
        mesh.Box(new(0, 0.12f, length / 2), new(4.4f, 0.24f, length), Ballast);
        foreach (float x in (float[])[-0.75f, 0.75f])
            mesh.Box(new(x, 0.32f, length / 2), new(0.14f, 0.16f, length), CarColors.Steel);
    });

    // The origin is the rake's front, on the rails; it runs back along -Z.
    private static Mesh Rake(Color[] decks) => MeshBuilder.Build(mesh =>
    {
        for (int i = 0; i < WagonsPerRake; i++)
        {
            float front = -i * WagonLength, middle = front - WagonLength / 2;
            Color deck = decks[i % decks.Length];
            mesh.Box(new(0, DeckHeight - 0.15f, middle), new(DeckWidth, 0.3f, WagonLength - 1.2f), deck);
            mesh.Box(new(0, DeckHeight - 0.5f, middle), new(DeckWidth - 0.8f, 0.4f, WagonLength - 2), Steel);
            mesh.BothSides(() =>
            {
                // Low stakes along the sides, short enough for a bike to land between them.
                for (int stake = 0; stake < 5; stake++)
                    mesh.Box(new(DeckWidth / 2 - 0.1f, DeckHeight + 0.25f, front - 2 - stake * 4), new(0.16f, 0.5f, 0.16f), deck.Darker(0.35f));
            });
            foreach (float bogie in (float[])[front - 3, front - WagonLength + 3])
            {
                mesh.Box(new(0, 0.55f, bogie), new(2.2f, 0.5f, 3), Bogie);
                mesh.BothSides(() =>
                {
                    foreach (float axle in (float[])[bogie - 0.9f, bogie + 0.9f])
                        mesh.Cylinder(new(0.7f, 0.45f, axle), new(0.85f, 0.45f, axle), 0.45f, CarColors.Steel, 10);
                });
            }

            mesh.Box(new(0, 0.9f, front - 0.3f), new(0.3f, 0.3f, 0.6f), Bogie);
        }
    });

    private static readonly Lazy<Mesh> Express = new(() => MeshBuilder.Build(mesh =>
    {
        Color nose = Color.Hex(0xF4F4F0), stripe = Color.Hex(0xD8282E), roof = Color.Hex(0xB8BCC4);
        mesh.Taper(new(0, 2.1f, 0), new(0, 2.1f, 9), 1.6f, 0.45f, nose, 12);
        mesh.Box(new(0, 2.1f, -14), new(3.2f, 3.4f, 28), nose);
        mesh.Box(new(0, 1.6f, -14), new(3.25f, 0.35f, 28), stripe);
        mesh.Box(new(0, 3.95f, -14), new(2.8f, 0.3f, 27), roof);
        mesh.Box(new(0, 2.8f, -14), new(3.3f, 0.8f, 25), CarColors.Glass);
        mesh.Box(new(0, 2.7f, 4), new(2.2f, 0.9f, 2.4f), CarColors.Glass);
        for (int coach = 1; coach < 4; coach++)
        {
            float middle = -28 - coach * 26 + 12;
            mesh.Box(new(0, 2.1f, middle), new(3.2f, 3.4f, 25), nose);
            mesh.Box(new(0, 1.6f, middle), new(3.25f, 0.35f, 25), stripe);
            mesh.Box(new(0, 2.8f, middle), new(3.3f, 0.8f, 23), CarColors.Glass);
            mesh.Box(new(0, 3.95f, middle), new(2.8f, 0.3f, 24), roof);
        }

        mesh.Box(new(0, 0.5f, -45), new(2.4f, 0.6f, 100), Bogie);
    }));

    extension(Landscape land)
    {
        /// <param name="speed">Metres a second down the track.</param>
        /// <param name="decks">Wagon colours, in turn.</param>
        public LevelLoop GoodsTrain(float speed, params int[] decks)
        {
            Color[] colors = [.. decks.Select(deck => Color.Hex(deck))];
            float ground = land.Terrain.At(0, Runway.End / 2).Height;
            float back = Runway.End - Rakes * RakeLength;
            SceneObject line = land.Root.AddChild("Goods line", new Vector3(0, ground, back));
            line.AddChild("Track").Add(Finish.Ground.Show(Track(Runway.End - back + 40)));

            SceneObject train = line.AddChild("Goods train", Vector3.Zero);
            var loop = line.Add(new LevelLoop { parent = train.Transform, speed = speed, stopOnHit = true });
            Mesh rake = Rake(colors);
            for (int i = 0; i < Rakes; i++)
            {
                // Foremost first, its front at the far end of the line.
                SceneObject part = train.AddChild("Rake", Vector3.Forward * (Runway.End - back - i * RakeLength));
                part.Tag = LevelLoop.GroundTag;
                part.Add(Finish.Matt.Show(rake));
                part.Add(new Body { IsKinematic = true, UseGravity = false, Interpolate = true });
                part.Add(new BoxCollider { Center = new(0, DeckHeight / 2, -RakeLength / 2), Size = new(DeckWidth, DeckHeight, RakeLength) });
                loop.parts.Add(part.Transform);
                loop.partEnds.Add(part.AddChild("Rear", Vector3.Forward * -RakeLength).Transform);
            }

            // It waits ahead of most landings, so that it runs back past the rider once it leaves.
            const float ExpressZ = 1050, SideLine = 1600;
            SceneObject side = land.Root.AddChild("Express line", new Vector3(ExpressAside, land.Terrain.At(ExpressAside, ExpressZ).Height, ExpressZ - SideLine / 2));
            side.Add(Finish.Ground.Show(Track(SideLine)));
            SceneObject express = land.Root.AddChild("Express", side.Transform.Position + Vector3.Forward * (SideLine / 2));
            express.Add(Finish.Landmark.Show(Express.Value));
            express.Add(new Body { IsKinematic = true, UseGravity = false, Interpolate = true });
            express.Add(new BoxCollider { Center = new(0, 2.1f, -48), Size = new(3.2f, 3.6f, 114) });
            loop.trainParent = express.Transform;
            return loop;
        }
    }
}
