using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level2.elements;
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace Brimble.Tests;

/// <summary>Opens the harbour with some of its progress stored.</summary>
static class Shore
{
    /// <summary>The ladder leant on the tree, every apple down and the worm on Pemu's hook.</summary>
    public static readonly (int id, int value)[] WORM_ON_THE_HOOK =
    [
        (STATE_STAIRS_TAKEN, 1), (STATE_STAIRS_PLACED, 1), (STATE_APPLE_COMPLETED, 1), (STATE_WORM_TAKEN, 1),
        (STATE_WORM_PLACED, 1),
    ];

    public static ChapterPlayer enter(params (int id, int value)[] states)
    {
        var host = new HeadlessHost { failsOnMissing = false, preferences = { ["level_2_state0"] = 2 } };
        foreach (var (id, value) in states)
            host.preferences[$"level_2_state{id}"] = value;
        host.preferences[$"level_2_arrLength{ARR_STATE_TREE_APPLES}"] = ElementTree.APPLES_COUNT;
        for (int apple = 0; apple < ElementTree.APPLES_COUNT; apple++)
            host.preferences[$"level_2_arrState{ARR_STATE_TREE_APPLES}_{apple}"] = states.Length > 0 ? 1 : 0;
        var player = new ChapterPlayer(2, host);
        player.waitUntilReady();
        return player;
    }
}
