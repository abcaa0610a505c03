using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>The note from under the sofa toy, held up large: the girl's telephone number.</summary>
sealed class MiniGamePaperCode(Level6 level) : SMiniGame(level.game, model: null, helpSettingsId: null)
{
    static readonly Vector2 PAPER = new(-215, 190);
    const int NUMBER_Y = 285;
    const float NUMBER_SCALE = 1.4f;

    readonly SimpleSprite background = level.resources.big_paper;

    public override bool toggleMusic => false;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, PAPER.X, PAPER.Y);
        game.resourcesManager.defaultFont.textOut(
            canvas, 0, NUMBER_Y, PHONE_CODE, 0, 0, DrawFont.ALIGN_CENTER, NUMBER_SCALE);
    }

    protected override bool isOnPanel(Vector2 point) =>
        point.X > PAPER.X && point.Y > PAPER.Y && point.X < PAPER.X + background.width
        && point.Y < PAPER.Y + background.height;
}
