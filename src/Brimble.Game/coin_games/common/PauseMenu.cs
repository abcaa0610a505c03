namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>The pause: go on, or go home with the coins won so far.</summary>
sealed class PauseMenu : SMenuPopup
{
    const float BUTTON_SCALE = 0.9f;

    /// <summary>A button's place in this list is also its colour and its sign.</summary>
    static readonly string[] TITLES = ["pause_home", "pause_continue"];

    readonly SCoinGame game;
    readonly SimpleSprite restartMenu;
    readonly SimpleSprite menuButtons;
    readonly SimpleSprite menuIcons;

    public PauseMenu(SCoinGame game) : base(game)
    {
        this.game = game;
        restartMenu = commonSprite("restart_bg");
        menuButtons = commonSprite("menu_buttons", 5);
        menuIcons = commonSprite("menu_icons", 8);
        home = buttons.add(MenuButton.box(-100, 330, menuIcons, goHome));
        resume = buttons.add(MenuButton.box(100, 330, menuIcons, close));
        home.clicks = resume.clicks = false;
    }

    public MenuButton home { get; }
    public MenuButton resume { get; }

    protected override void tappedElsewhere()
    {
        if (!isPointerIn(-250, 120, restartMenu.width, restartMenu.height))
            close();
    }

    protected override void draw(GameCanvas canvas)
    {
        restartMenu.draw(canvas, CENTER_X - 250, 90);
        font.centered(canvas, CENTER_X, 130, getText("pause_title"), 0.65f);
        for (int i = 0; i < TITLES.Length; i++)
        {
            var button = buttons[i];
            button.draw(canvas, menuButtons, i, BUTTON_SCALE);
            using (canvas.shift(1, 1))
                button.draw(canvas, menuIcons, i, BUTTON_SCALE);
            font.centered(
                canvas, button.x, button.y + menuButtons.height / 2 - 15, getText(TITLES[i]), 0.45f, lineDistance: -15);
        }
    }

    void goHome()
    {
        game.handOver();
        close();
    }
}
