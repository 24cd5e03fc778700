/*
 * Switches a whole array of scene objects on or off, in order.
 */
namespace Hangtime.Game;

public static class SceneObjectLists
{
    public static void SetActive(this SceneObject[] objects, bool active)
    {
        foreach (SceneObject sceneObject in objects)
            sceneObject.Active = active;
    }
}
