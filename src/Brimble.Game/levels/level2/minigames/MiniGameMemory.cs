using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>The bridge box's cards: two are turned over at a time, and a pair that match is taken away.</summary>
sealed class MiniGameMemory(Level2 level)
    : MiniGameMemoryCards(level.game, level.modelMemory, HELP_MEMORY, LAYOUT, level.resources.memory)
{
    /// <summary>Four columns of three cards on the box's tray.</summary>
    public static readonly MemoryLayout LAYOUT = new(4, new(150, 170), new(-224, 154), new(-320, 50, 640, 555));

    readonly SimpleSprite background = level.resources.memory_bg;

    // The box's tray fills the panel that a tap must land in, with a well under every card.
    protected override void drawBackground(GameCanvas canvas) =>
        background.draw(canvas, LAYOUT.panel.X, LAYOUT.panel.Y);
}
