/*
 * Puts two choices before the player of a coin game: home runs the game's handOver, which stores
 * the coins and closes the scene, while resume passes no action of its own.
 */
using static com.nelo.brimble2.scenes.RoundButtons;

namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>The pause: go on, or go home with the coins won so far.</summary>
sealed class PauseMenu : SChoicePopup
{
    public PauseMenu(SCoinGame game) : base(game)
    {
        home = addChoice(-100, 330, Disc.PINK, Sign.HOME, "pause_home", game.handOver);
        resume = addChoice(100, 330, Disc.GREEN, Sign.CONTINUE, "pause_continue");
    }

    public MenuButton home { get; }
    public MenuButton resume { get; }

    protected override void draw(GameCanvas canvas)
    {
        // The board goes first, so that the title and buttons lie on it.
        board.draw(canvas, CENTER_X - 250, 90);
        font.centered(canvas, CENTER_X, 130, getText("pause_title"), 0.65f);
        drawChoices(canvas);
    }
}
