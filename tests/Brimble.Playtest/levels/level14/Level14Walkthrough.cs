using com.nelo.brimble2.scenes.game.level14.elements;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.Level14Elements;

namespace Brimble.Playtest;

/// <summary>The arcade park, in the order of its hints, from the rocket's astronauts to the keypad on the chest.</summary>
sealed class Level14Walkthrough : Walkthrough
{
    public Level14Walkthrough() : base(levelId: 14)
    {
        // The four diamonds into padlock 8, each as it is found.
        take("Pemu's diamond", KIND_PEMU, "HIT_DIAMOND", INVENTORY_DIAMOND_1, STATE_DIAMOND_1_TAKEN);
        setDiamond(INVENTORY_DIAMOND_1);
        take("the diamond on the cabinet's stand", KIND_FLINGER, "HIT_DIAMOND", INVENTORY_DIAMOND_2, STATE_DIAMOND_2_TAKEN);
        setDiamond(INVENTORY_DIAMOND_2);

        // The cabinet.
        step("pop every ball of the cabinet", STATE_FLINGER_COMPLETED, FlingerSolver.solve);
        take("the cabinet's key", KIND_FLINGER, "itemKey", INVENTORY_KEY_FLINGER, STATE_KEY_FLINGER_TAKEN);

        // The stones of padlock 11, each turned until it shows its face.
        for (int stone = 0; stone < ElementChest.TARGET_STATE.Length; stone++)
            turnStone(stone);

        // The keypad, whose number is painted over the cave.
        step("type the cave's number on padlock 12", STATE_LOCK_12, player =>
            player.enterCode(player.openPuzzle<SMiniGame>(KIND_CHEST, "HIT_LOCK_12")));

        openPadlocks(KIND_CHEST, 6);
    }

    void setDiamond(int diamond) =>
        step($"set diamond {diamond - INVENTORY_DIAMOND_1 + 1} into padlock 8",
            player => player.isSet(STATE_DIAMOND_1_PLACED + diamond - INVENTORY_DIAMOND_1),
            player => player.use(diamond, KIND_CHEST, "HIT_LOCK_8"));

    /// <summary>A stone turns a face at a tap; the next tap waits until it has turned, and the chest has seen it.</summary>
    void turnStone(int stone) =>
        step($"turn stone {stone + 1} of padlock 11 to its face", player => isStoneRight(player, stone), player =>
        {
            for (int taps = 0; taps < ElementChest.FACES && !isStoneRight(player, stone); taps++)
            {
                player.tap(KIND_CHEST, $"HIT_BTN_{stone + 1}");
                player.wait(3);
            }
        });

    static bool isStoneRight(ChapterPlayer player, int stone) =>
        player.isSet(STATE_LOCK_11) || player.game.getArrState(ARR_STATE_LOCK_11, ElementChest.INIT_STATE, 0,
            ElementChest.FACES - 1)[stone] == ElementChest.TARGET_STATE[stone];
}
