/*
 * Draws the loudspeaker with the present state of the sliding blocks on its screen, and opens that
 * puzzle when the speaker is tapped. The model belongs to the level and is read afresh on every
 * draw, so the screen needs no copy of the field. Once model.gameCompleted turns true, the key
 * counts as won, the lamps begin to run and a tap no longer opens the puzzle.
 */
using com.nelo.brimble2.scenes.game.level5.minigames;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The loudspeaker: its screen shows the sliding blocks, and their finished picture frees a key.</summary>
sealed class ElementAudio : SElement
{
    const int HIT_GAME = 0;
    const int LAMPS_COUNT = 3;
    const int LAMP_TIME = 10;

    readonly Level5Resources resources;
    readonly ModelPuzzle model;
    readonly Prize itemKey;
    int animationTime;

    public ElementAudio(Level5 level, int kind, int x) : base(level, kind, x)
    {
        resources = level.resources;
        model = level.modelPuzzle;
        itemKey = addPrize(DD_KEY_AUDIO, INVENTORY_KEY_AUDIO, STATE_KEY_AUDIO_TAKEN,
            from: new(-9, 539), isWon: () => model.gameCompleted);
        itemKey.dropSound = null;
        hitAreasList.add(HIT_GAME, new Circle(1, 503, 103));
    }

    /// <summary>
    /// The light moves on every 10 updates: animationTime 25 gives 25 / 10 % 3 = 2, the last lamp,
    /// and 30 brings it back to lamp 0.
    /// </summary>
    int lampId => animationTime / LAMP_TIME % LAMPS_COUNT;

    public override bool hitTest(Vector2 tap) =>
        itemKey.tryTake(tap) || (!model.gameCompleted && tryOpenGame(HIT_GAME, tap, MINI_GAME_PUZZLE));

    protected override void update()
    {
        if (model.gameCompleted)
            animationTime++;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.audio.draw(canvas, -166, 400);
        for (int i = 0; i < LAMPS_COUNT; i++)
            resources.audio_lamps.draw(canvas, 14 + 25 * i, 433, model.gameCompleted && i == lampId ? 1 : 0);

        for (int row = 0; row < ModelPuzzle.FIELD_HEIGHT; row++)
        {
            for (int col = 0; col < ModelPuzzle.FIELD_WIDTH; col++)
            {
                if (model.hasBlock(col, row))
                    resources.audio_image.draw(canvas, -64 + 23 * col, 480 + 23 * row, model.getFrame(col, row));
            }
        }
    }
}
