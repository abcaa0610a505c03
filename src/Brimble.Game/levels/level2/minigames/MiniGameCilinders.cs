using static com.nelo.brimble2.scenes.game.level2.Level2Constants;
using static com.nelo.brimble2.scenes.game.level2.minigames.ModelCilinders;

namespace com.nelo.brimble2.scenes.game.level2.minigames;

/// <summary>The tree box's cylinders: each is dragged round its ring, and snaps to the nearest column.</summary>
sealed class MiniGameCilinders : SMiniGame
{
    const int WINDOWS_TOP = 215;

    /// <summary>The window's left edge lies this far inside the frame.</summary>
    const int WINDOWS_INSET = 55;

    const int SYMBOLS_TOP = 265;
    const int SYMBOLS_STEP = 57;
    const int SETTLE_TIME = 15;
    const int CLOSE_DELAY = 20;

    readonly ModelCilinders model;
    readonly SimpleSprite background;
    readonly SimpleSprite codeSprite;
    readonly SimpleSprite shade;
    int startOffset;
    int cilinderTime;

    public MiniGameCilinders(Level2 level) : base(level.game, level.modelCilinders, HELP_CILINDERS, CLOSE_DELAY)
    {
        model = level.modelCilinders;
        background = level.resources.cilinders_bg;
        codeSprite = level.resources.cilinders_code;
        shade = level.resources.cilinders_shade;
    }

    /// <summary>The cylinder that is held or settling.</summary>
    public int? draggedId { get; private set; }

    public bool isSettling => cilinderTime > 0;

    /// <summary>The left edge of the first window.</summary>
    public int left => -background.width / 2 + WINDOWS_INSET;

    int cilindersCount => model.cilindersOffset.Length;

    /// <summary>The middle of a cylinder's window.</summary>
    public Vector2 getWindowCentre(int cilinder) =>
        new(left + CILINDER_WIDTH * cilinder + CILINDER_WIDTH / 2, WINDOWS_TOP + CILINDER_HEIGHT / 2);

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, -background.width / 2, GAME_HEIGHT / 2 - background.height / 2);
        for (int cilinder = 0; cilinder < cilindersCount; cilinder++)
        {
            int windowX = left + CILINDER_WIDTH * cilinder;
            int[][] columns = CILINDERS_CODE[cilinder];
            int ring = getRingLength(cilinder);
            canvas.setRectMask(windowX, WINDOWS_TOP, CILINDER_WIDTH, CILINDER_HEIGHT);
            for (int column = 0; column < columns.Length; column++)
            {
                int x = windowX + CILINDER_WIDTH * column + model.cilindersOffset[cilinder];
                for (int row = 0; row < columns[column].Length; row++)
                {
                    int y = SYMBOLS_TOP + SYMBOLS_STEP * row;
                    codeSprite.draw(canvas, x, y, columns[column][row]);
                    codeSprite.draw(canvas, x - ring, y, columns[column][row]);
                }
            }
            canvas.clearMask();
        }
        // The cylinders stand upright, and what turns to their sides goes dim there.
        shade.draw(canvas, left, WINDOWS_TOP);
    }

    /// <summary>A cylinder let go just now still snaps to its column before the last look at the code.</summary>
    public override void close()
    {
        if (draggedId is not null)
            settle();
        base.close();
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -background.width / 2, 0, background.width, GAME_HEIGHT);

    protected override void onPress(Vector2 point)
    {
        if (isSettling)
            return;
        if (point.X < left || point.X >= left + CILINDER_WIDTH * cilindersCount)
            return;
        if (point.Y < WINDOWS_TOP || point.Y >= WINDOWS_TOP + CILINDER_HEIGHT)
            return;

        int cilinder = (int)(point.X - left) / CILINDER_WIDTH;
        draggedId = cilinder;
        sounds.click.play();
        startOffset = model.cilindersOffset[cilinder];
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (isSettling || draggedId is null)
            return;

        sounds.swap.play();
        cilinderTime = SETTLE_TIME;
    }

    protected override void update()
    {
        if (draggedId is not { } cilinder)
            return;

        int ring = getRingLength(cilinder);
        if (!isSettling)
        {
            // Once a hint has turned them all home, the finger turns none away again.
            if (!isFinished)
                model.cilindersOffset[cilinder] = Common.mod((int)moved.X + startOffset, ring);
            return;
        }

        int offset = model.cilindersOffset[cilinder];
        int away = getNearestColumn(offset) - offset;
        int step = Common.numberDir(away) * Math.max(1, Math.abs(away) / 2);
        if (away != 0)
            model.cilindersOffset[cilinder] = Common.mod(offset + step, ring);
        if (--cilinderTime == 0)
            settle();
    }

    static int getNearestColumn(int offset) => (int)Math.round(offset / (float)CILINDER_WIDTH) * CILINDER_WIDTH;

    /// <summary>Puts the cylinder on its nearest column, saves, and looks whether the code is right.</summary>
    void settle()
    {
        int cilinder = draggedId!.Value;
        model.cilindersOffset[cilinder] =
            Common.mod(getNearestColumn(model.cilindersOffset[cilinder]), getRingLength(cilinder));
        cilinderTime = 0;
        draggedId = null;
        model.saveState();
        checkSolved();
    }
}
