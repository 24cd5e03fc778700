/*
 * Names a coordinate axis; its number, 0 to 2, indexes vector components.
 */
namespace Hangtime.Engine;

public enum Axis
{
    X,
    Y,
    Z,
}
