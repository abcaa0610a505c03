using static com.nelo.brimble2.scenes.game.level9.Level9Constants;
using static com.nelo.brimble2.scenes.game.level9.minigames.ModelReverse;

namespace com.nelo.brimble2.scenes.game.level9.minigames;

/// <summary>
/// The panda's board up close: the child puts a bamboo pawn on an empty cell, the pawns of the panda beside it turn
/// over, and the panda thinks a moment and answers. A full board with more of the child's pawns wins.
/// </summary>
sealed class MiniGameReverse : SMiniGame
{
    public const int CELL_SIZE = 76;

    /// <summary>The board's top left corner.</summary>
    public static readonly Vector2 FIELD_POSITION = new(-246, 88);

    const int MOVE_TIME = 15, TURN_TIME = 10, THINK_TIME = 20;
    const int PAWN_FRAMES = 3, CPU_PAWN = 3;
    const float TURN_SPEED = 0.3f;

    readonly ModelReverse model;
    readonly Level9Resources resources;
    readonly (int x, int y)[] reverseCells = new (int, int)[4];
    (int x, int y) hitCell = NO_CELL;
    int hitTime, cpuTime;
    float pawnFrame;

    public MiniGameReverse(Level9 level) : base(level.game, level.modelReverse, HELP_REVERSE)
    {
        model = level.modelReverse;
        resources = level.resources;
        reverseCells.AsSpan().Fill(NO_CELL);
        if (model.activePlayer == CPU)
            cpuMove();
    }

    public override bool isFinished => !model.isPlaying;

    /// <summary>Whether a pawn may be put down now: no pawn is turning and the panda is not to move.</summary>
    public bool waitsForPlayer => hitTime == 0 && cpuTime == 0 && model.activePlayer == PLAYER && model.isPlaying;

    public static Vector2 getCellCentre(int x, int y) =>
        FIELD_POSITION + new Vector2(CELL_SIZE * x + CELL_SIZE / 2, CELL_SIZE * y + CELL_SIZE / 2);

    /// <summary>A board lost when it closes is cleared for the next game.</summary>
    public override void close()
    {
        if (model.gameFailed)
            model.resetGame();
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -259, 60, resources.reverse_bg.width, resources.reverse_bg.height);

    protected override void onPress(Vector2 point)
    {
        if (!waitsForPlayer)
            return;

        var cell = (point - FIELD_POSITION) / CELL_SIZE;
        int x = (int)MathF.Floor(cell.X), y = (int)MathF.Floor(cell.Y);
        if ((uint)x >= FIELD_WIDTH || (uint)y >= FIELD_HEIGHT || model[x, y] != EMPTY)
            return;

        sounds.swap2.play();
        startMove(model.placePawn(x, y), (x, y));
    }

    protected override void update()
    {
        if (hitTime > 0)
        {
            if (hitTime <= TURN_TIME && pawnFrame + TURN_SPEED < PAWN_FRAMES + 1)
                pawnFrame += TURN_SPEED;
            if (--hitTime == 0)
                endMove();
        }
        if (cpuTime > 0 && --cpuTime == 0)
            cpuMove();
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.reverse_bg.draw(canvas, -259, 60);
        if (hitTime > 0)
            drawHighlights(canvas);
        for (int x = 0; x < FIELD_WIDTH; x++)
        {
            for (int y = 0; y < FIELD_HEIGHT; y++)
            {
                if (model[x, y] != EMPTY)
                    resources.reverse_pawn.draw(canvas, FIELD_POSITION.X + CELL_SIZE * x,
                        FIELD_POSITION.Y + CELL_SIZE * y, pawnFrameOf(x, y));
            }
        }
        var font = game.resourcesManager.defaultFont;
        resources.reverse_score.draw(canvas, -375, 40, 0);
        font.textOut(canvas, -315, 65 - 18, model.playerScore, 0, 0, DrawFont.ALIGN_CENTER, 0.7f);
        resources.reverse_score.draw(canvas, 235, 490, 1);
        font.textOut(canvas, 295, 515 - 18, model.cpuScore, 0, 0, DrawFont.ALIGN_CENTER, 0.7f);
    }

    void cpuMove()
    {
        if (!model.isPlaying)
            return;

        sounds.swap1.play();
        var turned = model.cpuMove(out var cell);
        startMove(turned, cell);
    }

    void startMove(ReadOnlySpan<(int x, int y)> turned, (int x, int y) cell)
    {
        turned.CopyTo(reverseCells);
        hitCell = cell;
        hitTime = MOVE_TIME;
        pawnFrame = 0;
    }

    void endMove()
    {
        if (model.gameCompleted)
            sounds.complete.play();
        else if (model.gameFailed)
            sounds.errorVoice.play();
        else if (model.activePlayer == CPU)
            cpuTime = THINK_TIME;
    }

    /// <summary>A pawn that this move turned shows the side it came from turning over, until the turn is done.</summary>
    int pawnFrameOf(int x, int y)
    {
        int side = model[x, y] == PLAYER ? 0 : CPU_PAWN;
        int frame = (int)pawnFrame;
        if (hitTime == 0 || frame >= PAWN_FRAMES || !isReversedCell(x, y))
            return side;
        return (side == 0 ? CPU_PAWN : 0) + frame;
    }

    bool isReversedCell(int x, int y) => Array.IndexOf(reverseCells, (x, y)) >= 0;

    /// <summary>Light slides from the new pawn onto each of its neighbours.</summary>
    void drawHighlights(GameCanvas canvas)
    {
        if (hitCell == NO_CELL)
            return;

        float s = (float)(MOVE_TIME - hitTime) / MOVE_TIME * CELL_SIZE;
        var corner = FIELD_POSITION + new Vector2(CELL_SIZE * hitCell.x, CELL_SIZE * hitCell.y);
        var highlight = resources.reverse_highlight;
        highlight.draw(canvas, corner.X, corner.Y);
        if (hitCell.x > 0)
            highlight.draw(canvas, corner.X - s, corner.Y);
        if (hitCell.x < FIELD_WIDTH - 1)
            highlight.draw(canvas, corner.X + s, corner.Y);
        if (hitCell.y > 0)
            highlight.draw(canvas, corner.X, corner.Y - s);
        if (hitCell.y < FIELD_HEIGHT - 1)
            highlight.draw(canvas, corner.X, corner.Y + s);
    }
}
