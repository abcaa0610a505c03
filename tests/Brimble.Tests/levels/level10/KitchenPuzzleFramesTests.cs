/*
 * Guards against allocations in the puzzles' frame code while a piece is held and moved. A real
 * chapter is started on a headless host and left to settle, then a puzzle is opened directly by id
 * and its handle gripped. The same movement runs twice, and the thread's allocated bytes are
 * compared around the second run.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level10;
using com.nelo.brimble2.scenes.game.level10.minigames;
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;
using static com.nelo.brimble2.scenes.game.level10.Level10Elements;

namespace Brimble.Tests;

/// <summary>The kitchen's puzzles, played frame after frame without making garbage.</summary>
public sealed class KitchenPuzzleFramesTests
{
    const int SETTLING_FRAMES = 300, FRAMES = 60;

    [Theory]
    [InlineData(MINI_GAME_SWIPEBALL)]
    [InlineData(MINI_GAME_ROPES_MAZE)]
    [InlineData(MINI_GAME_PANCAKE)]
    [InlineData(MINI_GAME_PEGPLATE)]
    public void aPuzzleHeldAndMovedAllocatesNothing(int gameId)
    {
        var host = new HeadlessHost();
        var player = new ChapterPlayer(10, host);
        player.waitUntilReady();
        player.wait(SETTLING_FRAMES);
        // The pancake puzzle is about the rolling pin; the item is added for the other ids as well
        // to keep one setup.
        player.game.inventory.addItem(INVENTORY_ROLLING_PIN);
        player.level<Level10>().openGame(gameId);
        player.wait(5);
        var grip = player.inPuzzle(gripOf(player.puzzle!));
        player.press(grip);
        player.moveTo(grip + new Vector2(2, 2));
        var heard = host.audio.played;
        // The host records sounds in a growing list. Room for 240 more is made beforehand, so that
        // the recording itself does not allocate during the measurement.
        heard.EnsureCapacity(heard.Count + FRAMES * 4);

        // The first round warms up what runs only once; the second must make nothing.
        move(player, grip);
        // This counter covers the current thread alone, so the frames have to run on the test's
        // own thread to be measured.
        long before = GC.GetAllocatedBytesForCurrentThread();
        move(player, grip);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        player.release();
    }

    static void move(ChapterPlayer player, Vector2 grip)
    {
        // The offset climbs from (0, 0) to (57, 38) in 20 frames, then jumps back, three times in
        // all.
        for (int frame = 0; frame < FRAMES; frame++)
            player.moveTo(grip + new Vector2(frame % 20 * 3, frame % 20 * 2));
    }

    static Vector2 gripOf(SMiniGame puzzle) => puzzle switch
    {
        MiniGameRopesMaze maze => maze.handlePosition(ModelRopesMaze.LEFT),
        MiniGamePancake dough => dough.pinPosition,
        MiniGamePegplate plate => plate.plugPosition(0),
        _ => MiniGameSwipeBall.cellCentre(2, 2),
    };
}
