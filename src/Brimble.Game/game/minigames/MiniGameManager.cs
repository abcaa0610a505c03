/*
 * Passes steps, taps, rewards and drawing on to the open puzzle, and does nothing with them while
 * none is open. Taps and drawing are both moved by the puzzle's origin, so that it works in its
 * own coordinates.
 */
namespace com.nelo.brimble2.scenes.game;

/// <summary>Holds the one puzzle that is open: dims the chapter behind it and changes the music for it.</summary>
sealed class MiniGameManager(Game game)
{
    public const string MAIN_LAYER = "main";
    public const string PUZZLE_LAYER = "minigame";

    public SMiniGame? activeGame { get; private set; }

    public bool isActive => activeGame is not null;

    public void openGame(SMiniGame miniGame)
    {
        activeGame = miniGame;
        if (miniGame.toggleMusic)
            switchMusic(game.gameSounds.musicIn, puzzleVolume: 1);
    }

    public void closeGame()
    {
        if (activeGame is not { } miniGame)
            return;

        // Cleared first, so that isActive is already false during the calls below and a nested
        // closeGame returns at once.
        activeGame = null;
        game.level.playMusic();
        if (miniGame.toggleMusic)
            switchMusic(game.gameSounds.musicOut, puzzleVolume: 0);
        miniGame.close();
    }

    public void hitTest(Vector2 point, bool release, bool inTouchDistance)
    {
        // With no puzzle open the result is null, which does not equal false, so nothing closes.
        if (activeGame?.hitTest(point - SMiniGame.origin, release, inTouchDistance) == false && inTouchDistance)
            closeGame();
    }

    public void update() => activeGame?.step();

    public void onRewarded() => activeGame?.onRewarded();

    public void redraw(GameCanvas canvas)
    {
        if (activeGame is null)
            return;

        canvas.drawColorRectangle(
            Color.BLACK.withAlpha(0.7f), Vector2.Zero, new(GAME_WIDTH, GAME_HEIGHT));
        // Comes after the dimming, which is placed from the screen's own corner.
        using var _ = canvas.shift(SMiniGame.origin);
        activeGame.redraw(canvas);
    }

    /// <summary>
    /// The volumes add up to 1: opening passes 1, which silences the main layer.
    /// </summary>
    void switchMusic(Sound sound, float puzzleVolume)
    {
        sound.play();
        game.resourcesManager.musicManager.setLayerVolume(MAIN_LAYER, 1 - puzzleVolume);
        game.resourcesManager.musicManager.setLayerVolume(PUZZLE_LAYER, puzzleVolume);
    }
}
