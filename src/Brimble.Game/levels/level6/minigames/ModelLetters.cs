using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>Zubo's letter game: the six letters he asks for in turn, and whether he has just asked for one.</summary>
sealed class ModelLetters(Game game)
{
    public const int LETTERS_COUNT = 6;

    /// <summary>The letters found so far, which is also the one that he asks for next.</summary>
    public int letterId => game.getState(STATE_LETTER_ID, LETTERS_COUNT);

    /// <summary>Whether he has asked for that letter and it is still to be found.</summary>
    public bool isNew => game.isSet(STATE_LETTER_NEW);

    public bool allFound => letterId >= LETTERS_COUNT;

    public void newLetter() => game.store(STATE_LETTER_NEW);

    /// <summary>Whether that letter is the one that he waits for.</summary>
    public bool isAwaited(int letter) => isNew && letterId == letter;

    public void incLetter()
    {
        game.setState(STATE_LETTER_NEW, 0);
        game.store(STATE_LETTER_ID, letterId + 1);
    }
}
