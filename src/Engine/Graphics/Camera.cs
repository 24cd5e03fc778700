namespace Hangtime.Engine;

/// <summary>Looks along its object's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera whose picture fills the screen: of those without a target, the one of highest order.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in GraphicsScene.Current.CameraList)
            {
                if (camera.Target is null && (main is null || camera.Order > main.Order))
                    main = camera;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set => field = Maths.Clamp(value, 1, 179); } = 60;

    public float Near { get; set; } = 0.5f;

    public float Far { get; set; } = 5000;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of the view in metres, when orthographic.</summary>
    public float OrthographicSize { get; set; } = 5;

    public int Order { get; set; }

    /// <summary>The layers it sees.</summary>
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>Shown in place of the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Drawn into in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Lights what this camera sees in place of the scene's sun and sky, and without haze: a studio.</summary>
    public Lighting? OwnLight { get; set; }

    public float Aspect => Target is null ? App.ScreenWidth / App.ScreenHeight : (float)Target.Width / Target.Height;

    /// <summary>Scale above the camera does not distort its picture.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Replaces the camera's own projection while set, such as one that mirrors the picture.</summary>
    public Matrix4x4? CustomProjection { get; set; }

    /// <summary>The camera's own projection, whatever replaces it.</summary>
    public Matrix4x4 OwnProjection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Aspect, Near, Far);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => CustomProjection ?? OwnProjection;

    /// <summary>The picture is mirrored, which turns every triangle's winding round.</summary>
    public bool IsMirrored => Projection.GetDeterminant() < 0;

    /// <summary>Half the width and height of what is seen at <paramref name="depth"/> metres.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1) * (Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView * Maths.DegToRad / 2));

    /// <summary>X and Y are 0..1 from the bottom left; Z is metres ahead of the camera, negative behind it.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        Vector3 local = Transform.InverseTransformDirection(point - Transform.Position);
        Vector2 half = HalfSizeAt(local.Z);
        return new Vector3(new Vector2(0.5f) + (half.Y == 0 ? default : local.XY / half / 2), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Transform.Position
        + Transform.TransformDirection(new Vector3((point.XY * 2 - Vector2.One) * HalfSizeAt(point.Z), point.Z));

    /// <summary>As <see cref="WorldToViewport"/>, with X and Y in the units of the canvas and the pointer.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(App.ScreenWidth, App.ScreenHeight, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(App.ScreenWidth, App.ScreenHeight, 1));

    protected override void OnSwitchedOn() => GraphicsScene.Current.CameraList.Add(this);

    protected override void OnSwitchedOff() => GraphicsScene.Current.CameraList.Remove(this);
}
