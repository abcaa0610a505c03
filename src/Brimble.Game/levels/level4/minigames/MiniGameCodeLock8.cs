using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.minigames;

/// <summary>
/// Padlock 8: three discs whose code is whatever the tree's pictures spell, block by block, so it is read afresh
/// every frame. While a block shows no whole picture no setting opens it.
/// </summary>
sealed class MiniGameCodeLock8 : MiniGameCodeLock
{
    readonly ModelCodePuzzle puzzle;

    public MiniGameCodeLock8(Level4 level)
        : base(level.game, readCode(level.modelCodePuzzle), STATE_LOCK_8, ARR_STATE_LOCK_8, HELP_CODE_LOCK_8)
    {
        puzzle = level.modelCodePuzzle;
        background = level.resources.lock8_bg;
        backgroundPosition = new(8, 12);
        discsDist = 100;
    }

    /// <summary>The lock compares its discs with this very array, so it is filled in place.</summary>
    public override void redraw(GameCanvas canvas)
    {
        puzzle.getCode(targetCode);
        base.redraw(canvas);
    }

    protected override void update()
    {
        puzzle.getCode(targetCode);
        base.update();
    }

    static int[] readCode(ModelCodePuzzle puzzle)
    {
        int[] code = new int[ModelCodePuzzle.BLOCKS];
        puzzle.getCode(code);
        return code;
    }
}
