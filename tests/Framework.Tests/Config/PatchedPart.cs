/*
 * Gives patches a nested object to reach, through PatchedNode.part.
 */
namespace Ostrel.Config.Tests;

public class PatchedPart
{
    public float grip = 0.5f;
}
