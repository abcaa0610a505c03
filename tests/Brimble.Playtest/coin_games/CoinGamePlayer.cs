using com.nelo.brimble2.scenes.coin_games;

namespace Brimble.Playtest;

/// <summary>A player who has just started a coin game with a character and a hero.</summary>
sealed class CoinGamePlayer(int gameId, int character = 0, int hero = 0, HeadlessHost? host = null)
    : Player(choose(host ?? new(), gameId, character, hero), SCENE_GAME_BIKES + gameId)
{
    /// <summary>Clocks lengthen a run, but no run lasts this long.</summary>
    const int LONGEST_RUN = 600 * IGame.TICKS_PER_SECOND;

    public SCoinGame game => scene<SCoinGame>();

    public bool isInGame => scenes.scene is SCoinGame { isClosing: false };

    /// <summary>Sits through the intro, and returns the player with his game.</summary>
    public (CoinGamePlayer player, T game) afterIntro<T>() where T : SCoinGame
    {
        waitUntil(() => game.active);
        return (this, scene<T>());
    }

    public Vector2 toScreen(float x, float y) => new(x + game.drawX, y + game.drawY);

    /// <summary>Keeps the pointer down on that point for a tick.</summary>
    public void hold(Vector2 point)
    {
        if (isPressing)
            moveTo(point);
        else
            press(point);
    }

    /// <summary>Plays for about that long, or until the game closes.</summary>
    public void play(CoinGameScript script, int frames)
    {
        for (int end = frame + frames; frame < end && isInGame;)
            script.step(this);
    }

    /// <summary>Plays until the game closes, doing nothing if there is no script, and returns the coins won.</summary>
    public int playToTheEnd(CoinGameScript? script)
    {
        if (script is not null)
            play(script, LONGEST_RUN);
        waitUntil(() => !isInGame, script is null ? LONGEST_RUN : 0);
        return settings.ingameCoinsCollected;
    }

    public PauseMenu pause()
    {
        tap(game.mainControls.positionOf(MainControls.BUTTON_PAUSE));
        waitUntilReady();
        return popup as PauseMenu ?? throw new PlaytestFailure("The pause button opened no pause.");
    }

    /// <summary>Taps, drags, holds and presses back at random, starting again whenever the game is left.</summary>
    public void fiddle(Random random, int frames)
    {
        Vector2 anyPoint() => new(random.Next(-20, GAME_WIDTH + 20), random.Next(-20, GAME_HEIGHT + 20));
        for (int end = frame + frames; frame < end;)
        {
            Action gesture = random.Next(100) switch
            {
                < 25 => () => tap(anyPoint()),
                < 50 => () => drag(anyPoint(), anyPoint(), random.Next(1, 8)),
                < 70 => () => hold(anyPoint()),
                < 72 => back,
                _ => () => wait(random.Next(1, 8)),
            };
            gesture();
            if (!isInGame)
                restart();
        }
    }

    static HeadlessHost choose(HeadlessHost host, int gameId, int character, int hero)
    {
        host.preferences["activeMiniGame"] = gameId;
        host.preferences[$"activeCharacter{gameId}"] = character;
        host.preferences[$"unlockedCharacter{gameId}_{character}"] = 1;
        host.preferences["activeBoy"] = hero;
        return host;
    }
}
