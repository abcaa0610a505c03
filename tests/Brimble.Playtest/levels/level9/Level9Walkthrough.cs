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
        take("Zubo's feather", KIND_ZUBO, "HIT_FEATHER", INVENTORY_FEATHER_1, STATE_FEATHER_1_TAKEN);
        step("give the parrot the red feather", STATE_FEATHER_1_PLACED,
            player => player.use(INVENTORY_FEATHER_1, KIND_BIRD, "HIT_BIRD"));
        take("the crank handle", KIND_HAND, "HIT_HAND", INVENTORY_HAND, STATE_HAND_TAKEN);
        take("the gear", KIND_CAGE, "HIT_GEAR", INVENTORY_GEAR, STATE_GEAR_TAKEN);
        openPadlocks(KIND_CAGE, 8);
    }

    /// <summary>Only a pull well up brings the carrot out; a tap or a short tug lets it slide back.</summary>
    static void pullCarrot(ChapterPlayer player)
    {
        var carrot = player.find(KIND_CARROT, "HIT_CARROT");
        player.drag(carrot, carrot - new Vector2(0, 95), frames: 12);
    }
}
