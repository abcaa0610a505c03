using com.nelo.brimble2.scenes.game.level9;
using com.nelo.brimble2.scenes.game.level9.elements;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;
using static com.nelo.brimble2.scenes.game.level9.Level9Elements;

namespace Brimble.Playtest;

/// <summary>The zoo, from the carrot for the donkey to the keypad on the cage door, in the order of the hints.</summary>
sealed class Level9Walkthrough : Walkthrough
{
    public Level9Walkthrough() : base(levelId: 9)
    {
        step("pull out the carrot", STATE_CARROT_TAKEN, pullCarrot);
        step("feed the donkey", STATE_KEY_DONKEY_SEARCHED,
            player => player.use(INVENTORY_CARROT, KIND_CAGE, "HIT_DONKEY"));
        take("the donkey's key", KIND_CAGE, "itemKeyDonkey", INVENTORY_KEY_DONKEY, STATE_KEY_DONKEY_TAKEN);
        step("sort the lemurs by their tails", player => player.level<Level9>().modelLemur.gameCompleted,
            player => playOrSkip(player, sortLemurs));
        take("the lemurs' key", KIND_LEMUR, "itemKey", INVENTORY_KEY_LEMUR, STATE_KEY_LEMUR_TAKEN);
        take("Zubo's feather", KIND_ZUBO, "HIT_FEATHER", INVENTORY_FEATHER_1, STATE_FEATHER_1_TAKEN);
        step("give the parrot the red feather", STATE_FEATHER_1_PLACED,
            player => player.use(INVENTORY_FEATHER_1, KIND_BIRD, "HIT_BIRD"));
        take("the crank handle", KIND_HAND, "HIT_HAND", INVENTORY_HAND, STATE_HAND_TAKEN);
        take("the gear", KIND_CAGE, "HIT_GEAR", INVENTORY_GEAR, STATE_GEAR_TAKEN);
        take("the bottom of the totem pole", KIND_TOTEM_1, "HIT_TOTEM", INVENTORY_TOTEM_1, STATE_TOTEM_1_TAKEN);
        take("the frog of the totem pole", KIND_TOTEM_4, "HIT_TOTEM", INVENTORY_TOTEM_1 + 3, STATE_TOTEM_4_TAKEN);
        step("stack the totem pole", player => player.level<Level9>().modelTotem.gameCompleted,
            player => playOrSkip(player, stackTotems));
        take("the totem pole's key", KIND_TOTEM_TOWER, "itemKey", INVENTORY_KEY_TOTEM, STATE_KEY_TOTEM_TAKEN);
        step("point the signs to their animals", player => player.level<Level9>().modelSign.gameCompleted,
            player => playOrSkip(player, turnSigns));
        take("the signpost's key", KIND_SIGN, "itemKey", INVENTORY_KEY_SIGN, STATE_KEY_SIGN_TAKEN);
        openPadlocks(KIND_CAGE, 5, 7, 8, 10);
    }

    /// <summary>Drags each lemur in turn, from the one with the fewest rings, to its place from the left.</summary>
    static void sortLemurs(ChapterPlayer player)
    {
        int[] order = player.level<Level9>().modelLemur.state;
        for (int id = 0; id < order.Length; id++)
        {
            int slot = Array.IndexOf(order, id);
            if (slot == id)
                continue;
            var from = player.find(KIND_LEMUR, new Vector2(-110 + 55 * slot, 150));
            player.drag(from, from + new Vector2(55 * (id - slot), 0), frames: 10);
            player.wait(15);
        }
    }

    /// <summary>The zebra and the parrot live to the left of the post, the hippo and the cat to the right.</summary>
    static void turnSigns(ChapterPlayer player)
    {
        int[] boards = player.level<Level9>().modelSign.state;
        int[] pointing = [0, 0, 1, 1];
        for (int board = 0; board < boards.Length; board++)
        {
            if (boards[board] == pointing[board])
                continue;
            player.tap(KIND_SIGN, $"HIT_SIGN_{board + 1}");
            player.wait(16);
        }
    }

    /// <summary>A puzzle on the strip itself, which a player who skips puzzles leaves to the hint.</summary>
    static void playOrSkip(ChapterPlayer player, Action<ChapterPlayer> play)
    {
        if (player.skipsPuzzles)
            player.skipPuzzle();
        play(player);
    }

    /// <summary>Takes the pole down to the first piece out of place, then stacks the rest in order.</summary>
    static void stackTotems(ChapterPlayer player)
    {
        var tower = player.element<ElementTotemTower>(KIND_TOTEM_TOWER);
        int[] pole = player.level<Level9>().modelTotem.state;
        int right = 0;
        while (right < pole.Length && pole[right] == right + 1)
            right++;
        for (int top = Array.IndexOf(pole, 0) is var empty and >= 0 ? empty - 1 : pole.Length - 1; top >= right; top--)
        {
            player.wait(20);
            player.tap(player.find(KIND_TOTEM_TOWER, new Vector2(0, tower.pieceMiddle(top))));
        }
        for (int piece = right + 1; piece <= pole.Length; piece++)
        {
            player.wait(20);
            player.select(INVENTORY_TOTEM_1 + piece - 1);
            player.tap(player.find(KIND_TOTEM_TOWER, new Vector2(0, 455 - tower.totalHeight)));
        }
    }

    /// <summary>Only a pull well up brings the carrot out; a tap or a short tug lets it slide back.</summary>
    static void pullCarrot(ChapterPlayer player)
    {
        var carrot = player.find(KIND_CARROT, "HIT_CARROT");
        player.drag(carrot, carrot - new Vector2(0, 95), frames: 12);
    }
}
