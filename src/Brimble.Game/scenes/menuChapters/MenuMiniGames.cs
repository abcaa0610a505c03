/*
 * Sets up the paged picker for the coin games, with one game to a page because the ids are cut
 * into chunks of one. The base class does the paging and the touches; the balance label is updated
 * and drawn from here. A tap stores the game in the settings, where the character scene reads
 * which game's cards to show.
 */
namespace com.nelo.brimble2.scenes.menuChapters;

/// <summary>The choice of a coin game, with the best score in each and the coins that the player has.</summary>
sealed class MenuMiniGames : SPagesMenu
{
    readonly SimpleSprite miniGamesIcons;
    readonly BalanceLabel balanceLabel;

    public MenuMiniGames(ScenesManager scenesManager)
        : base(scenesManager, [.. SettingsManager.MINI_GAMES_ORDER_MAPPING.Chunk(1)])
    {
        miniGamesIcons = resourceSet.sprite(ATLAS, "minigames_icons", 4, 1, Pivot.CENTER);
        balanceLabel = new(this);
        load(gameSounds.musicIntro);
    }

    protected override int activeItem
    {
        get => settingsManager.activeMiniGame;
        set => settingsManager.activeMiniGame = value;
    }

    protected override int captionY => 520;

    public override void update()
    {
        base.update();
        balanceLabel.update();
    }

    protected override string getCaption(int id) =>
        resourcesManager.getText("level_best_score", "amount", $"{settingsManager.getBestScore(id)}");

    protected override void openActiveItem()
    {
        gameSounds.click.play();
        close(SCENE_MENU_CHARACTER);
    }

    protected override void draw(GameCanvas canvas)
    {
        base.draw(canvas);
        drawTitle(canvas, "select_mini_game_title", 30);
        // The label comes last so that it lies over the pictures and the title.
        balanceLabel.redraw(canvas);
    }

    /// <summary>
    /// These ids count from 0, so the id is the frame as it stands.
    /// </summary>
    protected override void drawIcon(GameCanvas canvas, int id, float x, float y, Vector2 scale) =>
        miniGamesIcons.draw(canvas, x, y, id, scale);
}
