/*
 * Turns the pictures of the other games over on a count of updates, with a squeeze and a glow
 * around each change. update keeps the count and eases scale and light, redraw draws all parts
 * from them, and a tap opens the games' page without closing the menu.
 */
namespace com.nelo.brimble2.scenes.introMain;

/// <summary>The way to the maker's other games: every five seconds it squeezes, glows and shows the next.</summary>
sealed class MoreGamesIcon(SMenuScene main, SceneResources resources)
{
    public const int PICTURES = 6;

    const int SWAP_TIME = 155;
    const int TIME_AFTER_SWAP = 5;

    readonly TitleIcon icon = new(main.gameAction);
    int activeIcon = Math.randomInt(PICTURES);
    int buttonSwapTime;
    float lightAlpha;

    public static Vector2 position => new(GAME_WIDTH - 60, 180);

    public void checkTouch() => icon.checkTouch(position);

    /// <summary>Whether it took the release.</summary>
    public bool releaseTouch()
    {
        if (!icon.releaseTouch())
            return false;

        main.scenesManager.openMoreGames();
        return true;
    }

    public void update()
    {
        // A pressed icon holds the count still, so the picture cannot change under the finger.
        if (!icon.isPressed && ++buttonSwapTime > SWAP_TIME)
        {
            buttonSwapTime = TIME_AFTER_SWAP;
            activeIcon = (activeIcon + 1) % PICTURES;
        }

        // Whole division puts the glow at counts 0 to 9 and 150 to 155. The next update would make
        // it 156, so it swaps the picture and goes back to 5, still glowing: the change falls in
        // the middle of the glow.
        bool glows = !icon.isPressed && buttonSwapTime / 5 % 30 < 2;
        icon.easeTo(icon.isPressed || glows ? PressScale.PRESSED : 1);
        lightAlpha += ((glows ? 1 : 0) - lightAlpha) * 0.3f;
    }

    public void redraw(GameCanvas canvas)
    {
        var (x, y, scale) = (position.X, position.Y, icon.scale);
        resources.more_games_icon.draw(canvas, x, y - 10 * scale, activeIcon, new(scale));
        resources.more_games_light.draw(
            canvas, x, y - 10 * scale, 0, new(scale), color: Color.WHITE.withAlpha(lightAlpha));
        resources.more_games_label.draw(canvas, x - 3, y + 60 * scale, 0, new(scale));
        main.font.centered(canvas, x, y + 40 * scale, main.getText("btn_game1"), 0.24f * scale, lineDistance: -17);
    }
}
