namespace Hangtime.Engine;

/// <summary>An unlit picture in its object's XY plane, which reads rightly when seen along +Z.</summary>
public abstract class CardRenderer : EffectRenderer
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The point of the picture that lies on the object, 0..1 from its bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Turns to the camera, whatever the object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds => FacesCamera
        ? Bounds.Around(Transform.Position, new Vector3(2 * (CardSize * Transform.WorldScale.XY).Length()))
        : Bounds.Around(new Vector3((new Vector2(0.5f) - Pivot) * CardSize, 0), new Vector3(CardSize, 0))
            .Transformed(Transform.LocalToWorld);

    /// <summary>In metres, before the object's scale.</summary>
    protected abstract Vector2 CardSize { get; }

    public override void Build(EffectBatch batch)
    {
        Quaternion rotation = FacesCamera ? batch.CameraRotation : Transform.Rotation;
        Vector2 size = CardSize * Transform.WorldScale.XY;
        Vector3 center = Transform.Position + rotation * new Vector3((new Vector2(0.5f) - Pivot) * size, 0);
        Vector4 color = EffectBatch.Premultiply(Color * Material.Color, Material.Blend);
        batch.Card(center, rotation * Vector3.Right * size.X / 2, rotation * Vector3.Up * size.Y / 2, color);
    }
}
