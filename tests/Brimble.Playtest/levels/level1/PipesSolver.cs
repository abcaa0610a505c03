/*
 * Works the jack and the pipe puzzle that is opened from its cup. The car must be raised first,
 * since open waits for the cup to be high enough and at rest before tapping it. After that, lay
 * turns the squares of the open board until they match a target.
 */
using com.nelo.brimble2.scenes.game.level1;
using com.nelo.brimble2.scenes.game.level1.elements;
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace Brimble.Playtest;

/// <summary>Raises the car on the jack, and turns the pipes under it into the longest way down.</summary>
static class PipesSolver
{
    public static void raiseJack(ChapterPlayer player)
    {
        // The cap on presses ends the loop even if the jack does not rise.
        for (int presses = 0; presses < 2 * ElementJack.MAX_STEPS && !getJack(player).isRaised; presses++)
            player.tap(KIND_JACK, "HIT_UP");
    }

    public static void solve(ChapterPlayer player)
    {
        open(player);
        lay(player, ModelPipes.TARGET_STATES[0]);
    }

    public static void open(ChapterPlayer player)
    {
        player.waitUntil(() => player.pointAt(KIND_JACK, "HIT_CUP").Y < 235 && !getJack(player).isMoving);
        player.openPuzzle<MiniGamePipes>(KIND_JACK, "HIT_CUP");
    }

    public static void lay(ChapterPlayer player, int[] target)
    {
        var model = player.level<Level1>().modelPipes;
        var board = (MiniGamePipes)player.puzzle!;
        // Squares marked ANY may lie as they please and are not tapped.
        bool isWrong(int cell) => target[cell] != TilesModel.ANY && model.state[cell] != target[cell];
        for (int cell = 0; cell < target.Length; cell++)
        {
            // The model is read again before each tap, so a square that needs one turn gets one,
            // and none gets more than three.
            for (int turns = 0; turns < 3 && isWrong(cell); turns++)
            {
                player.tap(player.inPuzzle(board.getCentre(cell)));
                player.wait(MiniGameTiles.TURN_TIME - 1);
            }
        }
    }

    public static ElementJack getJack(ChapterPlayer player) => player.element<ElementJack>(KIND_JACK);
}
