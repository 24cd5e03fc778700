namespace Hangtime.Game;

/// <summary>
/// A field of rocks held in the sky of a side-on level until a scene event lets them rain down, each by its own size,
/// weight and spin; another event puts them back.
/// </summary>
public sealed class MeteorStorm : Component
{
    private const float MeteorAngularDrag = 0.01f;

    public Vector2 addDirectionDir = new(-1, -1);

    /// <summary>The launch speed along <see cref="addDirectionDir"/>, from the smallest rock to the biggest.</summary>
    public Vector2 directionForceMultiplier = new(25, 50);

    /// <summary>Degrees a second.</summary>
    public Vector2 rotationForceMultiplier = new(50, 100);

    public Vector2 meteorSizeValues = new(2, 5);
    public Vector2 meteorMassValues = new(50, 350);

    private Body2D[] meteorsRigids = [];
    private Transform[] meteorsTrans = [];
    private float[] meteorsFactors = [];
    private Vector2[] meteorStartPositions = [];
    private Quaternion[] meteorStartRotation = [];

    public int Count => meteorsRigids.Length;

    public float DirectionForceMultiplier(float factor) => Maths.Lerp(directionForceMultiplier.X, directionForceMultiplier.Y, factor);

    public float RotationForceMultiplier(float factor) => Maths.Lerp(rotationForceMultiplier.X, rotationForceMultiplier.Y, factor);

    public void StartRain()
    {
        for (int i = 0; i < meteorsRigids.Length; i++)
        {
            if (meteorsRigids[i].Alive() is not { } rock)
                continue;
            float f = meteorsFactors[i];
            rock.IsKinematic = false;
            rock.Velocity = addDirectionDir * DirectionForceMultiplier(f);
            float spin = RotationForceMultiplier(f);
            rock.AngularVelocity = Chance.Value >= 0.5f ? spin : -spin;
        }
    }

    public void Revert()
    {
        for (int i = 0; i < meteorsRigids.Length; i++)
        {
            if (meteorsRigids[i].Alive() is not { } rock)
                continue;
            rock.IsKinematic = true;
            rock.Velocity = Vector2.Zero;
            rock.AngularVelocity = 0;
            meteorsTrans[i].LocalPosition = new Vector3(meteorStartPositions[i], 0);
            meteorsTrans[i].LocalRotation = meteorStartRotation[i];
        }
    }

    protected override void OnStart()
    {
        meteorsRigids = [.. Owner.GetAllInChildren<Body2D>()];
        meteorsTrans = [.. meteorsRigids.Select(rock => rock.Transform)];
        meteorsFactors = new float[meteorsRigids.Length];
        meteorStartPositions = new Vector2[meteorsRigids.Length];
        meteorStartRotation = new Quaternion[meteorsRigids.Length];
        for (int i = 0; i < meteorsRigids.Length; i++)
        {
            float f = meteorsFactors[i] = Chance.Value;
            float size = Maths.Lerp(meteorSizeValues.X, meteorSizeValues.Y, f);

            // Depth keeps its scale: the rocks are drawn shapes, and a flattened one would lose its shading.
            meteorsTrans[i].LocalScale = new Vector3(size, size, 1);
            Body2D rock = meteorsRigids[i];
            rock.Mass = Maths.Lerp(meteorMassValues.X, meteorMassValues.Y, f);
            rock.AngularDrag = MeteorAngularDrag;
            rock.IsKinematic = true;
            meteorStartPositions[i] = meteorsTrans[i].LocalPosition.XY;
            meteorStartRotation[i] = meteorsTrans[i].LocalRotation;
        }
    }
}
