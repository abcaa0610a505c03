/*
 * Tells the player that the coins do not suffice and offers a way to the coin games. A tap outside
 * the panel closes the popup and leaves the cards as they were, while the button closes both the
 * popup and the scene beneath it.
 */
namespace com.nelo.brimble2.scenes.menuCharacter;

/// <summary>The news that the coins are not enough, with a button to the games where more are won.</summary>
sealed class LowBalancePopup : SMenuPopup
{
    readonly SimpleSprite background;
    readonly SimpleSprite iconSprite;

    public LowBalancePopup(SScene main) : base(main)
    {
        background = commonSprite("popup_bg");
        iconSprite = commonSprite("lowbalance_icon", 2);
        gamesButton = buttons.add(MenuButton.circle(-130, 345, 120, openCoinGames));
    }

    public MenuButton gamesButton { get; }

    protected override void tappedElsewhere()
    {
        // A tap on the panel itself that misses the button does nothing.
        if (isPointerIn(-320, 70, 640, 500))
            return;

        gameSounds.click.play();
        close();
    }

    protected override void draw(GameCanvas canvas)
    {
        var (x, y, scale) = (gamesButton.x, gamesButton.y, gamesButton.scale);
        background.draw(canvas, CENTER_X - 315, 70);
        font.centered(canvas, CENTER_X, 120, getText("low_balance"), 0.7f);
        gamesButton.draw(canvas, iconSprite);
        // The label follows the button as it shrinks: at scale 0.9 it stands 5 higher.
        font.centered(canvas, x, y + 120 - 50 * (1 - scale), getText("low_balance_0"), 0.5f * scale);
    }

    void openCoinGames()
    {
        close();
        main.close(SCENE_MENU_MINI_GAMES);
    }
}
