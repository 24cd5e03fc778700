namespace Hangtime.Content;

// What a machine is for. A fitting that takes an x off the centre line is fitted on both sides.
public sealed partial class MachineSketch
{
    private static readonly Color Teeth = Color.Hex(0xc9ced6);

    /// <summary>The engine under its cover, with a grille at whichever end faces out.</summary>
    public void Engine(float rear, float front, float top, float halfWidth, bool grilleForward = true)
    {
        float bottom = design.Deck - 0.02f;
        Bonnet.BevelBox(new(0, (bottom + top) / 2, (rear + front) / 2), new(2 * halfWidth, top - bottom, front - rear), 0.08f, design.Paint);
        float face = grilleForward ? front + 0.01f : rear - 0.01f;
        Bonnet.Box(new(0, (bottom + top) / 2, face), new(2 * halfWidth - 0.2f, (top - bottom) * 0.6f, 0.04f), CarColors.Shadow);
        for (int bar = 0; bar < 5; bar++)
        {
            float y = bottom + (top - bottom) * (0.28f + bar * 0.11f);
            Bonnet.Box(new(0, y, face + (grilleForward ? 0.02f : -0.02f)), new(2 * halfWidth - 0.26f, 0.035f, 0.03f), design.Frame.Lighter(0.2f));
        }

        Bonnet.BothSides(() =>
        {
            for (int vent = 0; vent < 3; vent++)
                Bonnet.Box(new(halfWidth + 0.005f, top - 0.2f - vent * 0.14f, (rear + front) / 2), new(0.02f, 0.05f, (front - rear) * 0.5f), CarColors.Shadow);
        });
    }

    /// <summary>Square lamps facing forwards at <paramref name="z"/>.</summary>
    public void Headlights(float x, float y, float z, float size = 0.22f)
    {
        Body.BothSides(() => Body.Box(new(x, y, z - 0.04f), new(size + 0.08f, size + 0.08f, 0.1f), CarColors.Shadow));
        Lamps.BothSides(() => Lamps.Box(new(x, y, z + 0.02f), new(size, size, 0.03f), CarColors.Beam));
    }

    /// <summary>An upright pipe from the engine, its mouth at the top.</summary>
    public void Stack(Vector3 foot, float height, float radius = 0.08f)
    {
        Vector3 mouth = foot + Vector3.Up * height;
        Body.Cylinder(foot, mouth, radius, CarColors.Steel);
        Body.Cylinder(mouth, mouth + Vector3.Up * 0.08f, radius * 1.25f, CarColors.Shadow);
        exhausts.Add(mouth);
    }

    /// <summary>A rocket that points forwards from its <paramref name="mouth"/>, where the boost flame comes out.</summary>
    public void Booster(Vector3 mouth, float radius, float length, Color color) => CarSketch.DrawBooster(Body, nozzles, mouth, radius, length, color);

    /// <summary>A loader's bucket, its lip at <paramref name="lip"/> on the centre line, with its arms back to their pivots.</summary>
    public void Bucket(Vector3 lip, float halfWidth, float size, Vector3 pivot, float armX)
    {
        // The side plate, seen from the left: lip forward and low, back rising behind.
        Vector2[] side = Outline.Of((0, 0), (-0.35f, -0.05f), (-0.8f, 0.15f), (-0.95f, 0.6f), (-0.7f, 0.95f), (-0.5f, 0.75f), (-0.1f, 0.3f));
        Vector2[] placed = [.. side.Select(p => new Vector2(lip.Z + p.X * size, lip.Y + p.Y * size))];
        Tool.ExtrudeSideways(placed, -halfWidth, -halfWidth + 0.06f, design.Paint);
        Tool.ExtrudeSideways(placed, halfWidth - 0.06f, halfWidth, design.Paint);
        Vector2[] shell = [.. side[..5].Select(p => new Vector2(lip.Z + p.X * size, lip.Y + p.Y * size)),
            .. side[..5].Reverse().Select(p => new Vector2(lip.Z + p.X * size * 0.93f - 0.05f, lip.Y + p.Y * size * 0.93f + 0.05f))];
        Tool.ExtrudeSideways(shell, -halfWidth + 0.05f, halfWidth - 0.05f, design.Paint.Darker(0.12f));
        int count = Math.Max(4, (int)(halfWidth * 4));
        for (int tooth = 0; tooth < count; tooth++)
        {
            float x = -halfWidth + 0.12f + (2 * halfWidth - 0.24f) * tooth / (count - 1);
            Tool.Taper(new(x, lip.Y + 0.02f, lip.Z - 0.1f), new(x, lip.Y, lip.Z + 0.16f), 0.05f, 0.015f, Teeth, 4);
        }

        Vector3 heel = new(armX, lip.Y + 0.65f * size, lip.Z - 0.8f * size);
        Body.BothSides(() =>
        {
            Body.Beam(pivot with { X = armX }, heel, 0.16f, design.Paint);
            Body.Cylinder(pivot with { X = armX }, pivot with { X = armX + 0.1f }, 0.12f, CarColors.Steel);
            Vector3 ram = Vector3.Lerp(pivot with { X = armX }, heel, 0.55f);
            Body.Beam(new(armX - 0.15f, design.Deck - 0.1f, pivot.Z + 0.1f), ram + Vector3.Down * 0.12f, 0.1f, CarColors.Chrome);
        });
    }

    /// <summary>A dozer's curved blade across the nose, pushed by arms from the frame.</summary>
    public void Blade(float z, float bottom, float top, float halfWidth, Vector3 pusher)
    {
        float h = top - bottom;
        Vector2[] curve = Outline.Of((0, 0), (0.1f, 0.05f), (0.02f, 0.5f), (0.12f, 0.95f), (0.2f, 1), (0.05f, 1.02f), (-0.08f, 0.55f), (-0.05f, 0.05f));
        Vector2[] placed = [.. curve.Select(p => new Vector2(z + p.X * h * 0.6f, bottom + p.Y * h))];
        Tool.ExtrudeSideways(placed, -halfWidth, halfWidth, design.Paint);
        Tool.Box(new(0, bottom + 0.04f, z + 0.06f), new(2 * halfWidth, 0.08f, 0.08f), Teeth);
        Tool.BothSides(() => Tool.Box(new(halfWidth - 0.03f, bottom + h / 2, z - 0.08f), new(0.08f, h * 0.9f, 0.2f), design.Paint.Darker(0.15f)));
        Body.BothSides(() =>
        {
            Body.Beam(pusher, new(pusher.X, bottom + h * 0.3f, z - 0.1f), 0.14f, design.Frame);
            Body.Beam(pusher + new Vector3(-0.1f, 0.5f, 0), new(pusher.X - 0.1f, bottom + h * 0.75f, z - 0.12f), 0.08f, CarColors.Chrome);
        });
    }

    /// <summary>A tipper's open box, with a canopy over the cab when <paramref name="canopy"/> reaches forwards of it.</summary>
    public void Bed(float rear, float front, float floor, float top, float halfWidth, float canopy = 0)
    {
        Color paint = design.Paint;
        Vector2[] side = Outline.Of((rear, floor + 0.25f), (rear + 0.3f, floor), (front, floor), (front, top), (rear - 0.1f, top));
        Body.ExtrudeSideways(side, -halfWidth, -halfWidth + 0.08f, paint);
        Body.ExtrudeSideways(side, halfWidth - 0.08f, halfWidth, paint);
        Body.Box(new(0, floor + 0.04f, (rear + front) / 2 + 0.15f), new(2 * halfWidth, 0.08f, front - rear - 0.3f), paint.Darker(0.2f));
        Body.Box(new(0, floor + 0.14f, rear + 0.12f), new(2 * halfWidth, 0.2f, 0.08f), paint.Darker(0.1f));
        Body.Box(new(0, (floor + top) / 2, front - 0.04f), new(2 * halfWidth, top - floor, 0.08f), paint);
        Body.BothSides(() =>
        {
            for (int rib = 1; rib < 4; rib++)
                Body.Box(new(halfWidth + 0.03f, (floor + top) / 2, rear + (front - rear) * rib / 4), new(0.06f, top - floor - 0.1f, 0.1f), paint.Darker(0.18f));
        });
        if (canopy > front)
            Body.Box(new(0, top - 0.04f, (front + canopy) / 2), new(2 * halfWidth, 0.08f, canopy - front), paint);
    }

    /// <summary>A cast block across the tail that keeps the machine from tipping onto its tool.</summary>
    public void Weight(float z, float bottom, float top, float halfWidth, float depth = 0.5f)
    {
        Counterweight.BevelBox(new(0, (bottom + top) / 2, z - depth / 2), new(2 * halfWidth, top - bottom, depth), 0.1f, design.Frame.Lighter(0.1f));
        Counterweight.Box(new(0, top - 0.15f, z - depth - 0.005f), new(2 * halfWidth - 0.3f, 0.08f, 0.02f), CarColors.Amber);
        for (int stripe = 0; stripe < 4; stripe++)
        {
            float x = -halfWidth + 0.3f + stripe * (2 * halfWidth - 0.6f) / 3;
            Counterweight.Box(new(x, (bottom + top) / 2 - 0.05f, z - depth - 0.01f), new(0.14f, (top - bottom) * 0.45f, 0.02f), stripe % 2 == 0 ? CarColors.Amber : CarColors.Shadow);
        }
    }

    /// <summary>A plain steel bar across the tail, for a machine with nothing heavier there.</summary>
    public void RearBar(float y) =>
        Counterweight.BevelBox(new(0, y, design.Tail - 0.1f), new(2 * FrameX + 0.3f, 0.22f, 0.2f), 0.04f, CarColors.Steel);

    /// <summary>A turning drum, such as a mixer's, from its open end to its closed one.</summary>
    public void Drum(Vector3 mouth, Vector3 end, float radius, Color stripe)
    {
        Vector3 along = end - mouth;
        float length = along.Length();
        Quaternion turn = Quaternion.FromTo(Vector3.Up, along / length);
        Vector2[] profile = Outline.Of((radius * 0.35f, 0), (radius * 0.8f, length * 0.25f), (radius, length * 0.55f), (radius * 0.85f, length * 0.85f), (radius * 0.3f, length));
        using (Body.At(mouth, turn, Vector3.One))
            Body.Lathe(profile, (ring, side) => ring == 1 && side % 3 == 0 ? stripe : design.Paint, 12);
    }

    /// <summary>A ladder up the flank to the cab.</summary>
    public void Ladder(float x, float z, float top)
    {
        Body.Beam(new(x, 0.45f, z - 0.18f), new(x, top, z - 0.18f), 0.04f, CarColors.Steel);
        Body.Beam(new(x, 0.45f, z + 0.18f), new(x, top, z + 0.18f), 0.04f, CarColors.Steel);
        for (float y = 0.55f; y < top; y += 0.3f)
            Body.Beam(new(x, y, z - 0.18f), new(x, y, z + 0.18f), 0.03f, CarColors.Steel);
    }

    /// <summary>A boom of two plates and a hydraulic ram, from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void Boom(Vector3 from, Vector3 to, float thickness, Color color)
    {
        Body.Beam(from, to, thickness, color);
        Vector3 ram = Vector3.Lerp(from, to, 0.5f);
        Body.Beam(from + new Vector3(0, -0.3f, 0.3f), ram + new Vector3(0, -thickness * 0.6f, 0), thickness * 0.35f, CarColors.Chrome);
    }
}
