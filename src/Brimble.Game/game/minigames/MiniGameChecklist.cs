namespace com.nelo.brimble2.scenes.game;

/// <summary>
/// A plan or recipe held up large over the scene: a picture of everything that a goal wants, with a tick over each
/// thing that is already in its place. Only to look at; it keeps the chapter's music and a tap beside it puts it away.
/// </summary>
/// <param name="corner">The sheet's top left corner, x from the middle of the screen.</param>
/// <param name="ticks">Where the top left corner of each item's tick goes, over its picture on the sheet.</param>
/// <param name="isDone">Whether an item is in its place, so that it has a tick.</param>
abstract class MiniGameChecklist(
    Game game, SimpleSprite sheet, SimpleSprite tick, Vector2 corner, (int item, Vector2 at)[] ticks,
    Func<int, bool> isDone) : SMiniGame(game, model: null, helpSettingsId: null)
{
    public override bool toggleMusic => false;

    public override void redraw(GameCanvas canvas)
    {
        sheet.draw(canvas, corner.X, corner.Y);
        foreach (var (item, at) in ticks)
        {
            if (isDone(item))
                tick.draw(canvas, at.X, at.Y);
        }
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, corner.X, corner.Y, sheet.width, sheet.height);
}
