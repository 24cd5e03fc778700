/*
 * Casts physics rays, given directly or running from a camera through a screen point, and returns
 * the hit or null.
 */
namespace Hangtime.Game;

public static class RaycastHelper
{
    public static bool IsPointerOverUi => Ui.IsPointerOverUi;

    /// <summary>Through a point of the screen, or through the pointer.</summary>
    public static RayHit? RayCast(Camera? camera, int mask, float maxDistance, Vector2? point = null)
    {
        if (camera is null)
            return null;
        Vector2 through = point ?? Input.PointerPosition;
        // The same screen position at the near distance and one unit farther gives two points; the
        // ray starts at the first and heads for the second.
        Vector3 near = camera.ScreenToWorld(new Vector3(through, camera.Near));
        return RayCast(near, (camera.ScreenToWorld(new Vector3(through, camera.Near + 1)) - near).Normalized, mask, maxDistance);
    }

    public static RayHit? RayCast(Vector3 origin, Vector3 direction, int mask, float maxDistance) =>
        Physics.Raycast(origin, direction, out RayHit hit, maxDistance, mask) ? hit : null;
}
