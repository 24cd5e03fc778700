namespace Hangtime.Game;

/// <summary>
/// Takes the vehicles' pictures for the vehicle list, far above the level. A model is put together only when its picture
/// is first wanted on screen, so a game without a display never builds one, and it is taken away once photographed.
/// </summary>
public sealed class PortraitStudio : Component
{
    /// <summary>Metres between two sitters, so that no camera sees another's model.</summary>
    private const float SpacingMetres = 40;

    public Sitting[] sittings = [];

    /// <summary>Where the camera stands from the point it looks at, in metres.</summary>
    public Vector3 cameraOffset = new(4.3f, 2.2f, 5.6f);

    /// <summary>The point of the model that the camera looks at.</summary>
    public Vector3 lookAt = new(0, 0.75f, 0);

    /// <summary>Vertical, in degrees.</summary>
    public float fieldOfView = 28;

    public Lighting light;

    private readonly Dictionary<Sitting, SceneObject> sitting = [];

    private static int StudioLayer => Layers.Named("Studio");

    protected override void OnLateFrame()
    {
        for (int i = 0; i < sittings.Length; i++)
        {
            Sitting sitter = sittings[i];
            bool built = sitting.TryGetValue(sitter, out SceneObject? set);
            if (sitter.picture.HasPicture && built)
            {
                set!.Destroy();
                sitting.Remove(sitter);
            }
            else if (sitter.picture.Wanted && !sitter.picture.HasPicture && !built)
            {
                sitting[sitter] = Stage(sitter, i);
            }
        }
    }

    private SceneObject Stage(Sitting sitter, int place)
    {
        SceneObject set = Owner.AddChild($"Sitting {place}", new Vector3(place * SpacingMetres, 0, 0));
        sitter.model().Spawn(set.Transform).SetLayerOfSubtree(StudioLayer);
        SceneObject lens = set.AddChild("Lens", lookAt + cameraOffset);
        lens.Transform.LookAt(set.Transform.Position + lookAt);
        lens.Add(new Camera
        {
            FieldOfView = fieldOfView,
            Near = 1,
            Far = 60,
            LayerMask = 1 << StudioLayer,
            Background = Color.Clear,
            Target = sitter.picture,
            OwnLight = light,
        });
        return set;
    }

    /// <summary>One picture to take, and how to make the model for it.</summary>
    public sealed record Sitting(RenderTexture picture, Func<SceneObject> model);
}
