/*
 * Eases a displayed number towards the saved coins in update(), and draws it beside the coin on
 * wide canvases or beneath it at the minimum width.
 */
namespace com.nelo.brimble2;

/// <summary>The coin counter in the top left corner of the menus, which rolls towards the player's balance.</summary>
sealed class BalanceLabel(SScene scene)
{
    readonly SimpleSprite coinSprite = new(scene.resourcesManager.commonAtlas, "coin");
    readonly TextBuffer text = new();
    float currentValue = scene.settingsManager.coins;

    public void update()
    {
        int coins = scene.settingsManager.coins;
        // Closes 30% of the gap each time, so 0 to 100 goes 30, 51, 65.7; within 1 it lands
        // exactly.
        currentValue = Math.abs(currentValue - coins) > 1 ? currentValue + (coins - currentValue) * 0.3f : coins;
    }

    public void redraw(GameCanvas canvas)
    {
        var font = scene.resourcesManager.goldFont;
        text.clear().add((int)Math.round(currentValue));
        if (GAME_WIDTH > GameCanvas.MIN_WIDTH)
        {
            coinSprite.draw(canvas, 8, 8, scale: new(0.9f), pivotPoint: Pivot.TOP_LEFT);
            font.textOut(canvas, 90, 28, text, 0, 0, DrawFont.ALIGN_LEFT, 0.7f);
            return;
        }

        // The shared centre line: text 120 wide gives 68, so it starts 8 from the edge.
        float x = Math.max(50, font.getTotalWidth(text, 0.6f)) * 0.5f + 8;
        font.textOut(canvas, x, 75, text, 0, 0, DrawFont.ALIGN_CENTER, 0.6f);
        coinSprite.draw(canvas, x, 5, scale: new(0.75f), pivotPoint: Pivot.TOP);
    }
}
