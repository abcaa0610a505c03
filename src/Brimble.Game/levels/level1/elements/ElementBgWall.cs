namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>One stretch of the workshop's back wall, with the floor in front of it.</summary>
/// <param name="stretch">Its number from the left, which decides what hangs on it.</param>
sealed class ElementBgWall(Level1 level, int kind, int x, int stretch) : SElement(level, kind, x, drawMargin: 280)
{
    const int PLAIN = 0, WINDOW = 1, LAMP = 2, POSTER = 3, TOOLS = 4, BENCH = 5, BIKE = 6, CAT = 7, SIGNS = 8;
    const int WASH = 9, WASH_WINDOW = 10, HOOKS = 11;

    /// <summary>Chosen so that whatever is on the wall shows between the machines.</summary>
    static readonly int[] FRAMES =
    [
        POSTER, WINDOW, CAT, TOOLS, WINDOW, SIGNS, LAMP, BENCH, HOOKS, PLAIN, PLAIN,
        WINDOW, LAMP, WASH, WASH_WINDOW, WASH, WINDOW, PLAIN, PLAIN, LAMP, BIKE,
    ];

    readonly Level1Resources resources = level.resources;

    protected override void draw(GameCanvas canvas) => resources.bg_wall.draw(canvas, 0, 0, FRAMES[stretch]);
}
