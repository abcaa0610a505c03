using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.minigames;

/// <summary>
/// Padlock 11 of the treasure chest: twelve sockets in two rings, joined by one bridge, that hold eight gems and four
/// gaps. Two linked sockets trade what they hold; the lock opens when every gem sits in the socket of its shape.
/// </summary>
sealed class ModelDiamonds : SwapModel
{
    public const int SOCKETS = 12;

    /// <summary>The sockets: x from the middle of the screen, y down the canvas.</summary>
    public static readonly Vector2[] POSITIONS =
    [
        new(15, 149), new(142, 245), new(141, 379), new(9, 457), new(-142, 384), new(-122, 238),
        new(21, 217), new(89, 269), new(85, 346), new(12, 383), new(-50, 335), new(-53, 262),
    ];

    /// <summary>The outer ring, the inner ring, and the one bridge between them.</summary>
    public static readonly (int, int)[] PAIRS =
    [
        (0, 1), (0, 5), (1, 2), (2, 3), (3, 4), (4, 5), (4, 10),
        (6, 7), (6, 11), (7, 8), (8, 9), (9, 10), (10, 11),
    ];

    /// <summary>Gem 1 to 8 in each socket, 0 for a gap.</summary>
    public static readonly int[] INITIAL_STATE = [1, 0, 4, 5, 7, 6, 8, 3, 0, 2, 0, 0];

    public static readonly int[] TARGET_STATE = [8, 0, 1, 2, 3, 5, 4, 6, 0, 7, 0, 0];

    public ModelDiamonds(Game game)
        : base(game, STATE_LOCK_11, ARR_STATE_DIAMONDS, SOCKETS, INITIAL_STATE, TARGET_STATE)
    {
    }

    public int gem(int socket) => state[socket];

    public static bool isPairToggleAllowed(int socket1, int socket2) =>
        Array.IndexOf(PAIRS, (socket1, socket2)) >= 0 || Array.IndexOf(PAIRS, (socket2, socket1)) >= 0;

    /// <summary>Trades two sockets' contents and keeps them.</summary>
    public void swapDiamonds(int socket1, int socket2)
    {
        swapCells(socket1, socket2);
        saveState();
    }
}
