using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>Padlock 11: six buttons with old numerals, which open when the last six pressed count from one to six.</summary>
sealed class ModelRome(Game game) : PuzzleModel(game, STATE_LOCK_11)
{
    public const int FIELD_WIDTH = 3;
    public const int FIELD_HEIGHT = 2;

    /// <summary>The digit of each button, row by row; it is also the frame of the numeral that the button shows.</summary>
    public static readonly int[] CLICKS_SEQUENCE = [1, 4, 2, 3, 0, 5];

    /// <summary>Numeral frame d shows the numeral d + 1, so the answer is the numerals in their order.</summary>
    public const string TARGET_CODE = "012345";

    readonly char[] entered = new char[TARGET_CODE.Length];
    int enteredCount;

    /// <summary>Forgets what was pressed, as a fresh opening of the lock does.</summary>
    public void clearEntered() => enteredCount = 0;

    /// <summary>
    /// Adds the digit of a button to what was pressed, keeping only the last six, and says whether that opened the
    /// lock; an open lock takes no more.
    /// </summary>
    public bool press(int button)
    {
        if (gameCompleted)
            return false;

        char digit = (char)('0' + CLICKS_SEQUENCE[button]);
        if (enteredCount == entered.Length)
        {
            Array.Copy(entered, 1, entered, 0, entered.Length - 1);
            enteredCount--;
        }
        entered[enteredCount++] = digit;
        if (enteredCount < entered.Length || !TARGET_CODE.AsSpan().SequenceEqual(entered))
            return false;

        setGameComplete();
        return true;
    }
}
