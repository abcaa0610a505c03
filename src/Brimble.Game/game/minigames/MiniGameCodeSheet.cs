namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// A sheet of paper held up large over the scene with a code written on it: a clue to read, nothing to solve. It keeps
/// the chapter's music and has no hint; a tap beside the sheet puts it away.
/// </summary>
abstract class MiniGameCodeSheet(Game game, SimpleSprite sheet, Vector2 corner, string code, int codeY, float scale)
    : SMiniGame(game, model: null, helpSettingsId: null)
{
    public override bool toggleMusic => false;

    public override void redraw(GameCanvas canvas)
    {
        sheet.draw(canvas, corner.X, corner.Y);
        game.resourcesManager.defaultFont.textOut(canvas, 0, codeY, code, 0, 0, DrawFont.ALIGN_CENTER, scale);
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, corner.X, corner.Y, sheet.width, sheet.height);
}
