using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;
using static com.nelo.brimble2.scenes.game.level11.Level11Elements;

namespace Brimble.Playtest;

/// <summary>The pet salon, in the order of its hints, from the sponge on the shelf to the keypad on the cage.</summary>
sealed class Level11Walkthrough : Walkthrough
{
    const int BIN_THINGS = 5;
    const int BIN_HOP = 21;
    const int BATH_SHOWER = 152;

    public Level11Walkthrough() : base(levelId: 11)
    {
        // The dirty dog in the bath.
        take("the sponge from the shelf", KIND_SHELF, "HIT_SPONGE", INVENTORY_SPONGE, STATE_SPONGE_TAKEN);
        step("soap the dog all over", player => !player.has(INVENTORY_SPONGE), player =>
        {
            player.find(KIND_BATH, "HIT_DOG");
            player.select(INVENTORY_SPONGE);
            // The sponge is rubbed through every point where foam can sit, which covers every mud spot.
            player.press(player.pointAt(KIND_BATH, "HIT_DOG"));
            foreach (var point in ModelBath.FOAM_POSITIONS)
                player.moveTo(player.pointAt(KIND_BATH, point), frames: 3);
            player.release();
            player.wait();
        });
        // A shower rinses ten blobs of foam at most.
        step("rinse the dog under the shower", STATE_KEY_BATH_SEARCHED, player =>
        {
            for (int showers = 0; showers < 3 && !player.isSet(STATE_KEY_BATH_SEARCHED); showers++)
            {
                player.tap(KIND_BATH, "HIT_CRAN");
                player.wait(BATH_SHOWER);
            }
        });
        take("the key from under the bath", KIND_BATH, "itemKey", INVENTORY_KEY_BATH, STATE_KEY_BATH_TAKEN);

        // The comb from the mirror, for the long-haired dog.
        step("pull out the mirror's lower drawer", STATE_COMB_SEARCHED, player => player.tap(KIND_MIRROR, "HIT_BOX_2"));
        take("the comb", KIND_MIRROR, "itemComb", INVENTORY_COMB, STATE_COMB_TAKEN);

        // The maze on padlock 9.
        step("swap the balls in padlock 9's maze", STATE_LOCK_9, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_CAGE, "HIT_LOCK_9");
            SwapBallsSolver.solve(player);
        });

        // The gears and the hamster that turns them.
        take("the gear on the cage's roof", KIND_CAGE, "HIT_GEAR", INVENTORY_GEAR_1, STATE_GEAR_1_TAKEN);

        // The bin, and the disc lock counted from the bones, cats and prints about the salon.
        // The bin takes no tap while it hops.
        step("empty the bin", player => player.game.getState(STATE_BIN_CLICKS) == BIN_THINGS, player =>
        {
            for (int taps = player.game.getState(STATE_BIN_CLICKS); taps < BIN_THINGS; taps++)
            {
                player.tap(KIND_BIN, "HIT_BIN");
                player.wait(BIN_HOP);
            }
        });
        step("dial the counts on padlock 10", STATE_LOCK_10, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_CAGE, "HIT_LOCK_10");
            CageLocksSolver.solve(player);
        });

        // The numeral lock, and the keypad that the mirror answers.
        step("press the numerals on padlock 11", STATE_LOCK_11, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_CAGE, "HIT_LOCK_11");
            RomeSolver.solve(player);
        });
        step("type the mirror's number on padlock 12", STATE_LOCK_12, player =>
        {
            player.openPuzzle<SMiniGame>(KIND_CAGE, "HIT_LOCK_12");
            CageLocksSolver.solve(player);
        });
    }
}
