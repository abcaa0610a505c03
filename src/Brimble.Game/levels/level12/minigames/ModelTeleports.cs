using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>
/// The board in the ship's box: a beetle walks about its walled patch of the board, and holes take it to other patches.
/// It is solved when the beetle reaches the key.
/// </summary>
sealed class ModelTeleports : PuzzleModel
{
    public const int FIELD_WIDTH = 6;
    public const int FIELD_HEIGHT = 7;

    /// <summary>The patch of each cell, row by row.</summary>
    public static readonly int[] MAP_ZONES =
    [
        1, 1, 1, 2, 3, 3,
        4, 5, 5, 2, 2, 3,
        4, 4, 5, 5, 2, 6,
        4, 7, 5, 7, 6, 6,
        4, 7, 7, 7, 7, 6,
        8, 7, 8, 7, 9, 6,
        8, 8, 8, 8, 9, 9,
    ];

    /// <summary>The holes, in pairs: each leads to the other.</summary>
    public static readonly (BoardCell, BoardCell)[] HOLE_PAIRS =
    [
        (new(0, 0), new(3, 5)), (new(2, 0), new(4, 2)), (new(3, 0), new(1, 3)), (new(4, 0), new(3, 3)),
        (new(0, 1), new(0, 5)), (new(1, 1), new(5, 6)), (new(5, 1), new(1, 5)), (new(1, 2), new(4, 4)),
        (new(3, 2), new(4, 3)), (new(5, 2), new(4, 5)), (new(0, 4), new(2, 5)), (new(5, 5), new(3, 6)),
    ];

    public static readonly BoardCell KEY_POSITION = new(2, 3);
    public static readonly BoardCell BUG_INIT_POSITION = new(1, 0);

    /// <summary>For each cell, where its hole leads; (-1, 0) for a cell without one.</summary>
    static readonly BoardCell[] MAP_TELEPORTS = buildTeleports();

    public ModelTeleports(Game game) : base(game, STATE_TELEPORTS_COMPLETED)
    {
        // A cell half off the board is no cell at all: the beetle starts again from its first cell.
        bugPosition = new(game.getState(STATE_BUG_X), game.getState(STATE_BUG_Y));
        game.getState(STATE_BUG_ROTATION, 0);
        if (!isOnBoard(bugPosition))
        {
            game.setState(STATE_BUG_X, 0);
            game.setState(STATE_BUG_Y, 0);
        }
        if (bugPosition == BoardCell.ZERO || !isOnBoard(bugPosition))
            bugPosition = BUG_INIT_POSITION;
        if (gameCompleted)
            bugPosition = KEY_POSITION;
    }

    /// <summary>The beetle's cell; a solved board always shows it on the key.</summary>
    public BoardCell bugPosition { get; set; }

    /// <summary>Set by a hint that solved it, until an open board has shown that.</summary>
    public bool justSkipped { get; set; }

    public static bool isOnBoard(BoardCell cell) =>
        cell.x >= 0 && cell.x < FIELD_WIDTH && cell.y >= 0 && cell.y < FIELD_HEIGHT;

    public static int zoneOf(BoardCell cell) => MAP_ZONES[cell.x + FIELD_WIDTH * cell.y];

    /// <summary>Where the cell's hole leads, or null for a cell without a hole.</summary>
    public static BoardCell? teleportOf(BoardCell cell) =>
        MAP_TELEPORTS[cell.x + FIELD_WIDTH * cell.y] is { x: >= 0 } exit ? exit : null;

    protected override bool isSolved => bugPosition == KEY_POSITION;

    /// <summary>Keeps the beetle's cell, and the board once it stands on the key.</summary>
    public override bool checkGameComplete()
    {
        saveState();
        return base.checkGameComplete();
    }

    public void saveState()
    {
        game.setState(STATE_BUG_X, bugPosition.x);
        game.setState(STATE_BUG_Y, bugPosition.y);
        game.setState(STATE_BUG_ROTATION, 0);
        game.saveState();
    }

    public override void setGameComplete()
    {
        bugPosition = KEY_POSITION;
        justSkipped = true;
        saveState();
        base.setGameComplete();
    }

    static BoardCell[] buildTeleports()
    {
        var map = new BoardCell[FIELD_WIDTH * FIELD_HEIGHT];
        Array.Fill(map, new BoardCell(-1, 0));
        foreach (var (a, b) in HOLE_PAIRS)
        {
            map[a.x + FIELD_WIDTH * a.y] = b;
            map[b.x + FIELD_WIDTH * b.y] = a;
        }
        return map;
    }
}
