/*
 * Computes the polygons for a side-on car as offsets from its length, floor, heights and stations,
 * with x running forward and y up from the body's middle. Each method is independent and keeps no
 * state. Body sets the silhouette, and the other outlines reuse its corner values, so moving a
 * corner there means moving the pieces that sit on it.
 */
namespace Hangtime.Content;

/// <summary>The outlines of a side-on car's body and of the pieces it can lose, in metres from the body's middle.</summary>
internal static class SideCarPictures
{
    /// <summary>
    /// The points run clockwise from the rear bottom corner, over the roof and down the nose. Floor
    /// is a depth below the middle, hence the minus sign.
    /// </summary>
    public static Vector2[] Body(SideCar car)
    {
        float half = car.Length / 2;
        (float tail, float roofBack, float roofFront, float cowl, float nose) = car.Heights;
        (float backStation, float frontStation, float cowlStation) = car.Stations;
        return
        [
            new(-half, -car.Floor), new(-half, tail - 0.1f), new(-half + 0.08f, tail), new(backStation - 0.3f, tail + 0.04f),
            new(backStation, roofBack), new(frontStation, roofFront), new(cowlStation, cowl), new(half - 0.15f, nose + 0.05f),
            new(half, nose - 0.12f), new(half, -car.Floor + 0.06f), new(half - 0.1f, -car.Floor),
        ];
    }

    /// <summary>The side windows, inside the roof line.</summary>
    public static Vector2[] Glass(SideCar car)
    {
        (float tail, float roofBack, float roofFront, float cowl, _) = car.Heights;
        (float backStation, float frontStation, float cowlStation) = car.Stations;
        // The higher of tail and cowl sets the sill, keeping the glass above both: 0.1 and 0.2
        // give 0.22.
        float sill = MathF.Max(tail, cowl) + 0.02f;
        return
        [
            new(backStation + 0.12f, roofBack - 0.1f), new(frontStation - 0.04f, roofFront - 0.1f),
            new(cowlStation - 0.16f, sill + 0.03f), new(backStation - 0.1f, sill),
        ];
    }

    /// <summary>
    /// A thin strip straddling the roof line, from 0.06 below its corners to 0.04 above.
    /// </summary>
    public static Vector2[] Roof(SideCar car)
    {
        (_, float roofBack, float roofFront, _, _) = car.Heights;
        (float backStation, float frontStation, _) = car.Stations;
        return [new(backStation - 0.02f, roofBack - 0.06f), new(backStation + 0.02f, roofBack + 0.04f), new(frontStation, roofFront + 0.04f), new(frontStation + 0.05f, roofFront - 0.06f)];
    }

    public static Vector2[] Bonnet(SideCar car)
    {
        (_, _, _, float cowl, float nose) = car.Heights;
        float half = car.Length / 2;
        float from = car.Stations.Cowl + 0.02f;
        // The top edge stands 0.04 above Body's cowl and nose corners, so the panel follows the
        // same slope.
        return [new(from, cowl + 0.04f), new(half - 0.15f, nose + 0.09f), new(half - 0.1f, nose + 0.01f), new(from, cowl - 0.05f)];
    }

    public static Vector2[] FrontBumper(SideCar car)
    {
        float half = car.Length / 2;
        // Reaches past the body: a length of 4 puts it between 1.75 and 2.1.
        return [new(half - 0.25f, -car.Floor + 0.02f), new(half - 0.25f, -car.Floor + 0.22f), new(half + 0.08f, -car.Floor + 0.2f), new(half + 0.1f, -car.Floor + 0.02f)];
    }

    public static Vector2[] RearBumper(SideCar car)
    {
        float half = car.Length / 2;
        return [new(-half - 0.1f, -car.Floor + 0.02f), new(-half - 0.08f, -car.Floor + 0.22f), new(-half + 0.25f, -car.Floor + 0.22f), new(-half + 0.25f, -car.Floor + 0.02f)];
    }

    public static Vector2[] Spoiler(SideCar car)
    {
        float half = car.Length / 2, top = car.Heights.Tail;
        // The foot rests just above the tail, while the blade overhangs the back end by 0.05.
        return [new(-half + 0.05f, top + 0.02f), new(-half - 0.05f, top + 0.3f), new(-half + 0.5f, top + 0.32f), new(-half + 0.45f, top + 0.22f), new(-half + 0.25f, top + 0.02f)];
    }

    public static Vector2[] RoofBox(SideCar car)
    {
        (float backStation, float frontStation, _) = car.Stations;
        // Measured from the lower roof end, so on a sloping roof the base sinks in at the higher
        // end instead of floating.
        float top = MathF.Min(car.Heights.RoofBack, car.Heights.RoofFront) + 0.05f;
        return [new(backStation + 0.1f, top), new(backStation + 0.05f, top + 0.3f), new(frontStation - 0.1f, top + 0.32f), new(frontStation, top + 0.06f)];
    }
}
