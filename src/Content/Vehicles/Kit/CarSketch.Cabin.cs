/*
 * Builds the upper car on top of the shell. DrawCabin sets out a foot rectangle at the belt line
 * and a head rectangle under the roof, lofts the walls between them into Body, and has DrawRoof
 * cover the open top. Window then lays panes into Glass just off those walls, using the same
 * corners, so a change to either rectangle moves walls and windows together.
 */
namespace Hangtime.Content;

// Pillars, roof and windows.
public sealed partial class CarSketch
{
    private const float RoofThickness = 0.1f, RoofBevel = 0.13f;
    private const float WindowFrame = 0.06f, WindowCorner = 0.05f;

    private void DrawCabin()
    {
        Cabin cabin = design.Cabin;
        (Section rear, Section front) = (design.SectionAt(cabin.Rear), design.SectionAt(cabin.Front));
        float eaves = cabin.Height - RoofThickness;
        // The lower of the two decks sets the belt, so neither end of the cabin floats above the
        // body.
        float belt = MathF.Min(rear.Top, front.Top) - Crown;
        float footX = MathF.Min(rear.HalfWidth, front.HalfWidth) - Shoulder * 0.8f;
        float roofX = footX - cabin.Lean;

        // With a full shoulder, the body surface 0.12 m in from the flank lies about 0.062 below
        // its top; this foot lies 0.07 below, just under the skin.
        Vector3[] foot = Plan(footX, belt - 0.03f, cabin.Rear, cabin.Front);
        Vector3[] head = Plan(roofX, eaves, cabin.RoofRear, cabin.RoofFront);
        Body.Loft([foot, head], cabin.Pillars ?? design.Paint, capped: false);
        DrawRoof(roofX, eaves);

        Window(foot[1], foot[2], head[2], head[1], (0, 1), Vector3.Forward);
        Window(foot[3], foot[0], head[0], head[3], (0, 1), Vector3.Back);
        // Side spans count from the windscreen backwards: 0 is the front corner and 1 the rear.
        foreach ((float, float) span in cabin.Windows)
            Glass.BothSides(() => Window(foot[1], foot[0], head[0], head[1], span, Vector3.Right));
    }

    /// <summary>A level rectangle: right rear, right front, left front, left rear.</summary>
    private static Vector3[] Plan(float x, float y, float rear, float front) =>
        [new(x, y, rear), new(x, y, front), new(-x, y, front), new(-x, y, rear)];

    private void DrawRoof(float x, float eaves)
    {
        const float overhang = 0.025f;
        (_, float rear, float front, _, float height) = design.Cabin;
        Body.Loft(
            [
                Plan(x + overhang, eaves - 0.01f, rear - overhang, front + overhang),
                Plan(x + overhang, eaves + 0.035f, rear - overhang, front + overhang),
                Plan(x - RoofBevel, height, rear + RoofBevel, front - RoofBevel),
            ],
            design.Cabin.Roof ?? design.Paint);
        if (design.Stripes is not { } color)
            return;
        // Held 0.01 above the roof's slopes and top so the stripe doesn't sink into the paint.
        Vector2[] stripe = Outline.Of(
            (rear - overhang, eaves + 0.045f), (rear + RoofBevel, height + 0.01f),
            (front - RoofBevel, height + 0.01f), (front + overhang, eaves + 0.045f));
        Body.BothSides(() => Body.ExtrudeSideways(stripe, StripeInner, StripeOuter, color));
    }

    /// <summary>Glazes a span of the wall whose foot runs from a to b and whose head runs back from c to d.</summary>
    private void Window(Vector3 a, Vector3 b, Vector3 c, Vector3 d, (float From, float To) span, Vector3 outwards)
    {
        Vector3 normal = Vector3.Cross(b - a, d - a).Normalized;
        // Turns the normal outwards whichever way round the corners were given.
        normal *= MathF.Sign(Vector3.Dot(normal, outwards));
        // Shares of the pane per metre, across its mean width and up its height. A foot of 1.4 and
        // a head of 1.0 give 2 / 2.4 = 0.83, so the 0.06 frame takes 0.05 of the width.
        var metre = new Vector2(2 / (Vector3.Distance(a, b) + Vector3.Distance(c, d)), 1 / Vector3.Distance(a + b, c + d) * 2);
        Vector2 low = new Vector2(span.From, 0) + metre * new Vector2(WindowFrame, 2.2f * WindowFrame);
        Vector2 high = new Vector2(span.To, 1) - metre * WindowFrame;
        Vector2 cut = metre * WindowCorner;

        Pane(0.01f, CarColors.Glass,
            (low.X + cut.X, low.Y), (high.X - cut.X, low.Y), (high.X, low.Y + cut.Y), (high.X, high.Y - cut.Y),
            (high.X - cut.X, high.Y), (low.X + cut.X, high.Y), (low.X, high.Y - cut.Y), (low.X, low.Y + cut.Y));
        Glint(0.16f, 0.3f);
        Glint(0.36f, 0.41f);

        // Lifted further than the glass to lie in front of it. The top leans 0.22 along, so the
        // widest share used is 0.63, still inside the pane.
        void Glint(float from, float to) => Pane(0.018f, CarColors.Glint,
            (Along(from), low.Y), (Along(to), low.Y), (Along(to + 0.22f), high.Y), (Along(from + 0.22f), high.Y));

        float Along(float share) => Maths.Lerp(low.X, high.X, share);

        void Pane(float lift, Color color, params (float U, float V)[] corners) => Glass.Facing(
            normal,
            [.. corners.Select(at => Maths.Lerp(Maths.Lerp(a, b, at.U), Maths.Lerp(d, c, at.U), at.V) + normal * lift)],
            color);
    }
}
