/*
 * Build assembles a tilted group from the painted trail, the ride's icon and the app's name in
 * capitals. The trail is painted once and reused, but RideIcons.Current is read at each call, so
 * it must be set before Build runs.
 */
using static Hangtime.Content.Pen;

namespace Hangtime.Content;

/// <summary>The game's name under the arc of a jump.</summary>
public static class Logo
{
    public static readonly Vector2 Size = new(960, 340);

    private static readonly Sprite Trail = Plates.Paint(new Vector2(760, 170), pen =>
    {
        pen.Inked(Path("M14,156 Q330,-14 700,44 L692,92 Q340,40 14,156 Z"), Color.White, Theme.Cyan);
        pen.InkedStroke(Path("M470,104 Q570,102 660,116"), Color.White, 8);
    });

    public static SceneObject Build(SceneObject parent)
    {
        SceneObject logo = parent.Group("Logo", size: Size);
        logo.Transform.LocalEuler = new Vector3(0, 0, 4);
        logo.Picture("Trail", Trail, new(-90, 62));
        // Turns within the group's own tilt of 4 degrees, so the icon ends up at -8.
        logo.Icon(RideIcons.Current, new(335, 92), 170).Transform.LocalEuler = new Vector3(0, 0, -12);

        Text name = logo.Readout("Name", new(0, -60), Size.X, 164, Theme.Gold);
        name.Value = App.Name.ToUpperInvariant();
        name.FontStyle = FontStyle.Bold | FontStyle.Italic;
        return logo;
    }
}
