namespace Hangtime.Content;

/// <summary>Sheep by the line that graze, look round and skip about, until the run bowls one over.</summary>
public static class Grazing
{
    private const float SheepMass = 60;

    /// <summary>The share of the striker's speed that a bowled-over sheep flies off with.</summary>
    private const float Knock = 0.6f;

    private static readonly Lazy<AnimationClip[]> Moods = new(() =>
    [
        new("Graze", 3, new AnimationTrack("Wool")
        {
            Euler = VectorCurve.Smooth((0, Vector3.Zero), (0.6f, new Vector3(14, 0, 0)), (2.4f, new Vector3(14, 0, 0)), (3, Vector3.Zero)),
        }),
        new("Look", 2.4f, new AnimationTrack("Wool")
        {
            Euler = VectorCurve.Smooth((0, Vector3.Zero), (0.5f, new Vector3(0, 35, 0)), (1.6f, new Vector3(0, 35, 0)), (2.4f, Vector3.Zero)),
        }),
        new("Skip", 0.7f, new AnimationTrack("Wool")
        {
            Position = VectorCurve.Smooth((0, Vector3.Zero), (0.35f, new Vector3(0, 0.7f, 0)), (0.7f, Vector3.Zero)),
            Euler = VectorCurve.Smooth((0, Vector3.Zero), (0.35f, new Vector3(-10, 0, 0)), (0.7f, Vector3.Zero)),
        }),
    ]);

    extension(Landscape land)
    {
        /// <summary>A flock beside the line between <paramref name="from"/> and <paramref name="to"/>, on both sides, close enough to be hit.</summary>
        public void GrazingSheep(float from, float to, int count)
        {
            SceneObject flock = land.Root.AddChild("Flock");
            for (int i = 0; i < count; i++)
            {
                float side = i % 2 == 0 ? -1 : 1;
                float x = side * land.Between(Runway.HalfWidth + 1, Runway.HalfWidth + 9), z = land.Between(from, to);
                SceneObject sheep = flock.AddChild("Sheep", new Vector3(x, land.Terrain.At(x, z).Height, z));
                sheep.Transform.LocalEuler = new Vector3(0, land.Between(0, 360), 0);
                sheep.AddChild("Wool").Add(Finish.Detail.Show(FarmProps.Sheep.Body));
                sheep.Add(new Body { Mass = SheepMass, IsKinematic = true });
                Bounds size = FarmProps.Sheep.Body.Bounds;
                sheep.Add(new BoxCollider { Center = size.Center, Size = size.Size });
                sheep.Add(new Animator { Clips = [.. Moods.Value] });
                sheep.Add(new AnimationPlayer
                {
                    animationsNames = ["Graze", "Graze", "Look", "Skip"],
                    defaultAnimName = "Graze",
                    cursorNormalizedTimeAtStart = new(0, 1),
                    doLoop = true,
                    velocityMultiplier = Knock,
                });
            }
        }
    }
}
