/*
 * Names the choices for a click on an embedded square.
 */
namespace Ostrel.CrossPromo;

public enum EmbeddedSquareBehaviourOnClick
{
    DoNothing = 0,
    ShowNextVideo = 1,
    Hide = 2,
}
