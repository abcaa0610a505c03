using com.nelo.brimble2.scenes.game.level5.elements;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;
using static com.nelo.brimble2.scenes.game.level5.Level5Elements;

namespace Brimble.Playtest;

/// <summary>The disco, from the tutorial's first tap on the bin to the truck's shutter.</summary>
sealed class Level5Walkthrough : Walkthrough
{
    public Level5Walkthrough() : base(levelId: 5)
    {
        emptyStash("bin", KIND_BIN, "HIT_BIN", STATE_BIN_CLICKS);
        take("the bin's key", KIND_BIN, "itemKey", INVENTORY_KEY_BIN, STATE_KEY_BIN_TAKEN);
        openPadlocks(KIND_TRUCK, 10);

        playCassette();
        step("turn the spotlights and take their key", STATE_KEY_LAMP_TAKEN, takeLampKey);

        step("set the equaliser", STATE_LOCK_11, BarsSolver.solve);
        emptyStash("mirror ball", KIND_BALL, "HIT_BALL", STATE_BALL_CLICKS);
        take("the ball's key", KIND_BALL, "itemKey", INVENTORY_KEY_BALL, STATE_KEY_BALL_TAKEN);

        openPadlocks(KIND_TRUCK, 12);

        take("the gear", KIND_TRUCK, "HIT_GEAR", INVENTORY_GEAR, STATE_GEAR_TAKEN);
        step("lift the poster and take the soap", STATE_SOAP_TAKEN, takeSoap);

        openPadlocks(KIND_TRUCK, 1, 2, 3, 4, 5, 6, 7, 8, 9);
        openGoal("open the truck", KIND_TRUCK, "HIT_DOOR");
    }

    static void takeLampKey(ChapterPlayer player)
    {
        var centre = player.find(KIND_LAMP_2, "HIT_LAMP");
        float turn = Math.PI / 2 - Common.getAngle(centre, player.pointAt(KIND_LAMP_2, "HIT_KEY"));
        player.press(centre + new Vector2(0, 40));
        player.moveTo(centre + Common.rotatePoint(0, 145, turn), frames: 6);
        player.wait(8);
        player.release();
        player.take(KIND_LAMP_2, "HIT_KEY", INVENTORY_KEY_LAMP);
    }

    static void takeSoap(ChapterPlayer player)
    {
        var soap = player.find(KIND_POSTER_2, "HIT_SOAP");
        player.waitUntil(() => player.pointAt(KIND_POSTER_2, "HIT_POSTER").Y > 250, what: "the poster to hang");
        player.drag(soap, soap - new Vector2(0, 300));
        player.tap(soap);
    }

    void emptyStash(string name, int kind, string position, int clicksState) =>
        step($"knock the key out of the {name}",
            player => player.game.getState(clicksState) == ElementStash.TAPS_NEEDED,
            player => player.tap(kind, position, times: ElementStash.TAPS_NEEDED - player.game.getState(clicksState)));

    void playCassette()
    {
        step("put the cassette in", STATE_CASSETTE_PLACED, player =>
        {
            if (!player.isSet(STATE_PLAYER_DOOR_OPENED))
                player.tap(KIND_PLAYER, "HIT_DOOR");
            player.use(INVENTORY_CASSETTE, KIND_PLAYER, "HIT_DOOR");
        });
        step("play the cassette", STATE_KEY_PLAYER_SEARCHED, player =>
        {
            if (player.isSet(STATE_PLAYER_DOOR_OPENED))
                player.tap(KIND_PLAYER, "HIT_DOOR_CLOSE");
            player.tap(KIND_PLAYER, "HIT_BUTTON");
        });
        take("the player's key", KIND_PLAYER, "itemKey", INVENTORY_KEY_PLAYER, STATE_KEY_PLAYER_TAKEN);
    }
}
