using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>
/// Who sits in which of the rocket's three windows, numbered 1 to 3 (0 for an empty window). With each astronaut in its
/// own window the rocket has flown, for good.
/// </summary>
sealed class ModelRocket
{
    public const int COUNT = 3;

    /// <summary>The astronaut who belongs in windows 1, 2 and 3; each window's rim has that astronaut's colour.</summary>
    public static readonly int[] TARGET_STATE = [3, 1, 2];

    readonly Game game;
    readonly int[] state;

    public ModelRocket(Game game)
    {
        this.game = game;
        gameCompleted = game.isSet(STATE_KEY_ROCKET_SEARCHED);
        state = game.getArrState(ARR_STATE_ROCKET, new int[COUNT], 0, COUNT);
        // An astronaut sits in one window at most; a save that says otherwise would hand out a second one.
        for (int window = 0; window < COUNT; window++)
        {
            if (state[window] != 0 && Array.IndexOf(state, state[window], window + 1) >= 0)
            {
                Array.Clear(state);
                game.setArrState(ARR_STATE_ROCKET, state);
                break;
            }
        }
    }

    public bool gameCompleted { get; private set; }

    /// <summary>The astronaut in that window, or 0.</summary>
    public int getAstro(int window) => state[window];

    /// <summary>The window that astronaut sits in, or -1.</summary>
    public int getAstroWindow(int astroId) => Array.IndexOf(state, astroId);

    public bool isAstroInCorrectWindow(int astroId) =>
        getAstroWindow(astroId) is >= 0 and var window && TARGET_STATE[window] == astroId;

    /// <summary>Seats an astronaut in a window, or empties it with 0, and saves.</summary>
    public void setState(int window, int astroId)
    {
        state[window] = astroId;
        checkGameComplete();
        game.setArrState(ARR_STATE_ROCKET, state);
        game.setState(STATE_KEY_ROCKET_SEARCHED, gameCompleted ? 1 : 0);
        game.saveState();
    }

    void checkGameComplete()
    {
        if (state.AsSpan().SequenceEqual(TARGET_STATE))
            gameCompleted = true;
    }
}
