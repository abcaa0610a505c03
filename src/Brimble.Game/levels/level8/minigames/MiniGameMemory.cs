using static com.nelo.brimble2.scenes.game.level8.Level8Constants;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>The toy box's cards: two are turned over at a time, and a pair that match is taken away.</summary>
sealed class MiniGameMemory(Level8 level)
    : MiniGameMemoryCards(level.game, level.modelMemory, HELP_MEMORY, LAYOUT, level.resources.memory)
{
    /// <summary>Four columns of three cards inside the box.</summary>
    public static readonly MemoryLayout LAYOUT = new(4, new(150, 170), new(-224, 154), new(-320, 50, 640, 555));

    readonly SimpleSprite background = level.resources.memory_bg;

    /// <summary>A hint opens the box under the cards as they lie.</summary>
    protected override bool cardsGoWhenSkipped => false;

    // The inside of the box fills the panel that a tap must land in: straw, with the toy lying under the cards.
    protected override void drawBackground(GameCanvas canvas) =>
        background.draw(canvas, LAYOUT.panel.X, LAYOUT.panel.Y);
}
