using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.minigames;

/// <summary>The sheet pinned to the ice-cream stand, read large: the keypad's code. A tap beside it ends it.</summary>
sealed class MiniGameIcecreamCode(Level4 level) : SMiniGame(level.game, null, null)
{
    static readonly Vector2 PAPER = new(-215, 190);
    const int CODE_Y = 280;
    const float CODE_SCALE = 1.3f;

    readonly SimpleSprite background = level.resources.big_paper;

    public override bool toggleMusic => false;

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, PAPER.X, PAPER.Y);
        game.resourcesManager.defaultFont.textOut(
            canvas, 0, CODE_Y, ICECREAM_CODE, 0, 0, DrawFont.ALIGN_CENTER, CODE_SCALE);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, PAPER.X, PAPER.Y, background.width, background.height);
}
