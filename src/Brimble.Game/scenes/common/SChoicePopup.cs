/*
 * Lets a popup subclass register titled round buttons that run an action and then close it.
 * addChoice puts each button both in the inherited list, which handles presses, and in choices,
 * from which drawChoices paints disc, sign and title when the subclass calls it.
 */
namespace com.nelo.brimble2.scenes;

/// <summary>A board with round buttons on it. Any of them puts the board away, and so does a tap beside it.</summary>
abstract class SChoicePopup : SMenuPopup
{
    const float BUTTON_SCALE = 0.9f;

    readonly RoundButtons roundButtons;
    readonly List<(MenuButton button, RoundButtons.Disc disc, RoundButtons.Sign sign, string title)> choices = [];

    protected SChoicePopup(SScene main) : base(main)
    {
        roundButtons = new(resourcesManager);
        board = commonSprite("restart_bg");
    }

    protected SimpleSprite board { get; }

    protected MenuButton addChoice(
        int offsetX, int y, RoundButtons.Disc disc, RoundButtons.Sign sign, string titleKey, Action? onChosen = null)
    {
        // The action runs before close, because delegates combine in order; when onChosen is null,
        // the sum is close alone.
        var button = buttons.add(MenuButton.box(offsetX, y, roundButtons.menuIcons, onChosen + close));
        button.clicks = false;
        choices.Add((button, disc, sign, getText(titleKey)));
        return button;
    }

    protected override void tappedElsewhere()
    {
        // Taps on the board itself, between the buttons, leave the popup open.
        if (!isPointerIn(-250, 120, board.width, board.height))
            close();
    }

    protected void drawChoices(GameCanvas canvas)
    {
        foreach (var (button, disc, sign, title) in choices)
        {
            roundButtons.draw(canvas, button, disc, sign, signOffset: 1, BUTTON_SCALE);
            float titleY = button.y + roundButtons.menuButtons.height / 2 - 15;
            font.centered(canvas, button.x, titleY, title, 0.45f, lineDistance: -15);
        }
    }
}
