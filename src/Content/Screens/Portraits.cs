namespace Hangtime.Content;

/// <summary>Where the vehicles have their pictures taken for the vehicle list: high above the level, in a soft, even light.</summary>
public static class Portraits
{
    /// <summary>Metres above the ground: far out of sight of the game's camera.</summary>
    private const float Altitude = 3000;

    private static readonly Lighting Light = new(
        ToSun: Vector3.Normalize(new Vector3(0.35f, 0.9f, 0.55f)),
        Sun: new Vector3(0.48f, 0.47f, 0.44f),
        FromAbove: new Vector3(0.64f, 0.67f, 0.74f),
        FromBelow: new Vector3(0.46f, 0.44f, 0.42f),
        ShadowStrength: 0.45f);

    public static SceneObject Studio(IReadOnlyList<VehicleDefinition> vehicles)
    {
        var studio = new SceneObject("Portrait studio");
        studio.Transform.LocalPosition = new Vector3(0, Altitude, 0);
        studio.Add(new PortraitStudio
        {
            light = Light,
            sittings = [.. vehicles.Where(vehicle => vehicle is { Portrait: not null, Showpiece: not null })
                .Select(vehicle => new PortraitStudio.Sitting(vehicle.Portrait!, vehicle.Showpiece!))],
        });
        return studio;
    }
}
