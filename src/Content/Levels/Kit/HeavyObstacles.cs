namespace Hangtime.Content;

/// <summary>The runs of obstacles that the heavy vehicles' middle and long courses share, each in a level's own colours.</summary>
public static class HeavyObstacles
{
    extension(Landscape land)
    {
        /// <summary>A barrel pyramid, blocks that shatter and a low brick wall: the middle course's way to its finish.</summary>
        public void MiddleRun(int barrels, int blocks, int bricks)
        {
            land.Pyramid(Toys.Barrel(barrels), 110, rows: 3);
            land.ShatterBlocks(230, blocks);
            land.BrickWall(330, bricks, courses: 5);
        }

        /// <summary>
        /// The long course: a barrel pyramid, a trampoline, water, a tall brick wall, a room that falls in and a mat of
        /// spikes, with the bonus star on the side away from the spikes.
        /// </summary>
        public void LongRun(int barrels, int bricks, int roomWalls, int roomRoof, float spikesAside = 4, bool water = true)
        {
            land.Pyramid(Toys.Barrel(barrels), 110, rows: 4);
            land.Trampoline(250);
            if (water)
                land.RipplingWater();
            land.BrickWall(320, bricks, courses: 6);
            land.CollapsingRoom(470, 0, roomWalls, roomRoof);
            land.SpikeMat(540, spikesAside, width: 7);
            land.BonusStar(420, spikesAside > 0 ? -3 : 3);
        }
    }
}
