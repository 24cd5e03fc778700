/*
 * Paints the wheel once as a static sprite, and each call to Build makes a panel that shows it on
 * the given canvas. The panel takes the slide, while the picture inside it is what SteeringWheel
 * receives as rotTrans, so sliding and turning act on different transforms.
 */
using static Hangtime.Content.Pen;
using Direction = Hangtime.Game.GuiRectAnim.AnimDirection;

namespace Hangtime.Content;

/// <summary>The driver's wheel of a train, which slides in at take-off and turns as the player steers in the air.</summary>
public static class TrainWheel
{
    private const float Diameter = 240;
    private const int Spokes = 8;

    private static readonly Vector2 Middle = new(Diameter / 2);

    private static readonly Sprite Wheel = Plates.Paint(new Vector2(Diameter), pen =>
    {
        for (int i = 0; i < Spokes; i++)
        {
            // Eight spokes stand 45 degrees apart: i = 1 gives 45 and i = 7 gives 315.
            float angle = i * 360f / Spokes;
            pen.Stroke(Polygon(Around(Middle, 24, angle), Around(Middle, 112, angle)), Theme.Gold.Darker(0.2f), 14);
            pen.Fill(Circle(Around(Middle, 112, angle).X, Around(Middle, 112, angle).Y, 10), Theme.Gold.Darker(0.2f));
        }

        // Both rings share a radius, so the 26-wide dark one shows 5 on each side of the 16-wide
        // gold one.
        pen.Stroke(Circle(Middle.X, Middle.Y, 92), Theme.Night, 26);
        pen.Stroke(Circle(Middle.X, Middle.Y, 92), Theme.Gold, 16);
        pen.Fill(Circle(Middle.X, Middle.Y, 30), Theme.Red, Theme.Red.Darker(0.2f));
        pen.Fill(Circle(Middle.X, Middle.Y, 10), Color.White);
    });

    public static void Build(SceneObject canvas)
    {
        SceneObject holder = canvas.Group("TrainWheel");
        SceneObject panel = holder.Group("Wheel", new(360, -500), new Vector2(Diameter));
        Image wheel = panel.Picture("Face", Wheel);
        panel.Slides(Direction.right);
        holder.Add(new SteeringWheel
        {
            content = panel,
            rotTrans = wheel.Transform,
            forceShow = true,
            showOnJump = true,
            minMaxRot = 90,
        });
    }
}
