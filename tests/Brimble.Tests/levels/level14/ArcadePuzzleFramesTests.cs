using com.nelo.brimble2.scenes.game.level14;
using com.nelo.brimble2.scenes.game.level14.minigames;
using static Brimble.Tests.ArcadePark;
using static com.nelo.brimble2.scenes.game.level14.minigames.ModelChaser;

namespace Brimble.Tests;

/// <summary>
/// The frames round the sweets board and the robot's maze, read from their baked pictures: a frame must leave every
/// cell of its board in sight, since it is drawn over the board.
/// </summary>
public sealed class ArcadePuzzleFramesTests
{
    readonly ArcadePictures pictures = new("level14_miniGames/images");

    [Fact]
    public void theSweetsFrameLeavesTheWholeGridClearAndRimsItEvenly()
    {
        // The frame's top left lies at (-273, 40), the grid's at (-202, 105): six cells of 68 each way.
        var grid = new Rect(-202 + 273, 105 - 40, 6 * 68, 6 * 68);
        var frame = pictures.opaque("candy_frame", alpha: 0.05f).ToHashSet();
        Assert.DoesNotContain(frame, grid.contains);

        // The window's rim lies within 8 of the grid on every side, so no band of bare floor shows along one edge.
        foreach (var (x, y, side) in new[]
                 {
                     (grid.x + grid.w / 2, grid.y - 8, "top"), (grid.x + grid.w / 2, grid.y + grid.h + 7, "bottom"),
                     (grid.x - 8, grid.y + grid.h / 2, "left"), (grid.x + grid.w + 7, grid.y + grid.h / 2, "right"),
                 })
            Assert.True(frame.Contains(((int)x, (int)y)), $"the frame leaves more than 8 of floor at the grid's {side}");
    }

    [Fact]
    public void theMazesBezelAndTubeKeepOffEveryWall()
    {
        var player = enter();
        var tube = player.level<Level14>().resources.chaser_game_tube;
        var (width, height) = pictures.size("chaser_tube");
        // Drawn at (-299, -73) round its pivot; the cell (c, r) is the 44 square centred at (-308 + 44 c, 30 + 44 r).
        // The tube itself stands in the top wall, on cell (1, 0), where the hero comes in.
        float left = -299 - tube.pivotPoint.X * width, top = -73 - tube.pivotPoint.Y * height;
        var walls = Enumerable.Range(0, FIELD_WIDTH * FIELD_HEIGHT).Where(i => MAP[i] == 1 && i != 1)
            .Select(i => new Rect(-330 + 44 * (i % FIELD_WIDTH) - left, 8 + 44 * (i / FIELD_WIDTH) - top, 44, 44))
            .ToArray();
        var over = pictures.opaque("chaser_tube", alpha: 0.1f).Where(p => walls.Any(wall => wall.contains(p))).ToList();
        Assert.True(over.Count == 0, $"{over.Count} pixels of the bezel or the tube lie on a wall, the first at {over.FirstOrDefault()}");

        // And it is a frame: it runs down both sides of the maze.
        var picture = pictures.opaque("chaser_tube").ToHashSet();
        Assert.Contains(((int)(-340 - left), (int)(300 - top)), picture);
        Assert.Contains(((int)(296 - left), (int)(300 - top)), picture);
    }

    readonly record struct Rect(float x, float y, float w, float h)
    {
        public bool contains((int x, int y) p) => p.x + 0.5f > x && p.x + 0.5f < x + w && p.y + 0.5f > y && p.y + 0.5f < y + h;
    }
}
