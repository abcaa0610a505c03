using com.nelo.brimble2.scenes.game.level8;
using com.nelo.brimble2.scenes.game.level8.elements;
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Playtest;

/// <summary>The toy workshop, in the order of its hints, from the elf's bag to the sack.</summary>
sealed class Level8Walkthrough : Walkthrough
{
    public Level8Walkthrough() : base(levelId: 8)
    {
        step("look in the elf's bag", STATE_SCISSORS_SEARCHED, player => player.tap(KIND_TABLE, "HIT_BAG"));
        take("the scissors", KIND_TABLE, "itemScissors", INVENTORY_SCISSORS, STATE_SCISSORS_TAKEN);
        step("cut the tree's balls down", player => player.game.getState(STATE_TREE_TOY_ID) > 0, cutBalls);
        take("the bauble", KIND_TREE, "itemBall", INVENTORY_TOY_4, STATE_TOY_4_TAKEN);
        step("sort the elf's photos", player => player.level<Level8>().modelPapers.gameCompleted, PhotosSolver.solve);
        take("the drum", KIND_TABLE, "itemToy", INVENTORY_TOY_7, STATE_TOY_7_TAKEN);
    }

    /// <summary>One ball after another, each once the scissors have let go of the last.</summary>
    static void cutBalls(ChapterPlayer player)
    {
        var tree = player.element<ElementTree>(KIND_TREE);
        for (int cuts = 0; cuts < ElementTree.BALLS && player.game.getState(STATE_TREE_TOY_ID) == 0; cuts++)
        {
            player.waitUntil(() => !tree.isSnipping, what: "the scissors");
            player.use(INVENTORY_SCISSORS, KIND_TREE, "HIT_BALL");
        }
    }
}
