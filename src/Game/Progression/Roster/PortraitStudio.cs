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

    /// <summary>The way from the model to the camera.</summary>
    public Vector3 cameraDirection = new(4.3f, 2.2f, 5.6f);

    /// <summary>How much of the picture's height the sphere around the model spans; a long model overfills it a little.</summary>
    public float fill = 1.45f;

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
        SceneObject model = sitter.model().Spawn(set.Transform);
        model.SetLayerOfSubtree(StudioLayer);

        // Framed by its size, so that a bike fills its picture as a truck does.
        Bounds bounds = model.GetAllInChildren<Renderer>().Select(part => part.Bounds).Aggregate((all, part) => all.Including(part));
        float distance = bounds.Extents.Length() / fill / MathF.Tan(fieldOfView * Maths.DegToRad / 2);
        SceneObject lens = set.AddChild("Lens");
        lens.Transform.Position = bounds.Center + Vector3.Normalize(cameraDirection) * distance;
        lens.Transform.LookAt(bounds.Center);
        lens.Add(new Camera
        {
            FieldOfView = fieldOfView,
            Near = distance / 4,
            // Far enough that the fade into the distance starts well behind the model.
            Far = distance * 8,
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
