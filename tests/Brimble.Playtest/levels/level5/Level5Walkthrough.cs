/*
 * Lays out the level as an ordered list of named steps. The constructor has no player, so each
 * step is given a condition that marks it done and an action that receives the player when it
 * runs. The order carries the dependencies: a key, record, soap or gear is taken before the step
 * that uses it. Longer sequences are grouped in playCassette, playRecords and makeFoam, while the
 * solvers and DiscoPuzzles supply the gestures.
 */
using com.nelo.brimble2.scenes.game.level5;
using com.nelo.brimble2.scenes.game.level5.elements;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;
using static com.nelo.brimble2.scenes.game.level5.Level5Elements;

namespace Brimble.Playtest;

/// <summary>The disco, from the tutorial's first tap on the bin to the truck's shutter.</summary>
sealed class Level5Walkthrough : Walkthrough
{
    public Level5Walkthrough() : base(levelId: 5)
    {
        emptyStash("bin", KIND_BIN, "HIT_BIN", STATE_BIN_CLICKS, ElementBin.TAPS_NEEDED);
        take("the bin's key", KIND_BIN, "itemKey", INVENTORY_KEY_BIN, STATE_KEY_BIN_TAKEN);
        openPadlocks(KIND_TRUCK, 10);

        playCassette();
        step("turn the spotlights and take their key", STATE_KEY_LAMP_TAKEN, takeLampKey);
        playRecords();
        // This step ends on the state of lock 11, which is why 11 is absent from the numbers given
        // to openPadlocks.
        step("set the equaliser", STATE_LOCK_11, BarsSolver.solve);
        emptyStash("mirror ball", KIND_BALL, "HIT_BALL", STATE_BALL_CLICKS, ElementBall.TAPS_NEEDED);
        take("the ball's key", KIND_BALL, "itemKey", INVENTORY_KEY_BALL, STATE_KEY_BALL_TAKEN);

        step("slide the blocks together", STATE_PUZZLE_COMPLETED, BlocksSolver.solve);
        take("the loudspeaker's key", KIND_AUDIO, "itemKey", INVENTORY_KEY_AUDIO, STATE_KEY_AUDIO_TAKEN);
        // Completion is read from the lamp model itself here, not from a state number as in the
        // neighbouring steps.
        step("match the lamps", player => player.level<Level5>().modelPlatform.gameCompleted, DiscoPuzzles.matchLamps);
        take("the star key", KIND_PLATFORM, "itemKeyStar", INVENTORY_KEY_STAR, STATE_KEY_STAR_TAKEN);
        step("dance with Zubo", STATE_DANCE_COMPLETED, DiscoPuzzles.dance);
        take("the dance key", KIND_PLATFORM, "itemKeyDance", INVENTORY_KEY_DANCE, STATE_KEY_DANCE_TAKEN);

        openPadlocks(KIND_TRUCK, 12);
        // The lambda is needed because leadCable has an optional frames parameter, and a method
        // group does not fill in default values.
        step("lead the cable to the girl", STATE_KEY_COLUMN_SEARCHED, player => DiscoPuzzles.leadCable(player));
        take("the column's key", KIND_GIRL_COLUMN, "itemKey", INVENTORY_KEY_COLUMN, STATE_KEY_COLUMN_TAKEN);

        // Both the gear and the soap must be in hand before makeFoam, which uses them on the
        // machine.
        take("the gear", KIND_TRUCK, "HIT_GEAR", INVENTORY_GEAR, STATE_GEAR_TAKEN);
        step("lift the poster and take the soap", STATE_SOAP_TAKEN, takeSoap);
        makeFoam();

        openPadlocks(KIND_TRUCK, 1, 2, 3, 4, 5, 6, 7, 8, 9);
        openGoal("open the truck", KIND_TRUCK, "HIT_DOOR");
    }

    static void takeLampKey(ChapterPlayer player)
    {
        var centre = player.find(KIND_LAMP_2, "HIT_LAMP");
        // The angle is in degrees, and the turn below is folded into the range from -180 up to
        // 180. A key at 350 gives 90 - 350 + 180 = -80, which wraps to 280 and leaves 100, a
        // clockwise turn. A key at 200 gives 70 - 180 = -110, so it goes anticlockwise.
        float keyAngle = Common.getAngle(centre, player.pointAt(KIND_LAMP_2, "HIT_KEY")) * Common.ANGLE_TO_180;
        // Brings the key straight down, the short way round; the lamp swings after the finger and needs a moment.
        float turn = Common.mod(90 - keyAngle + 180, 360) - 180;
        player.turn(centre, 40, Math.abs(turn), turn > 0 ? TurnDirection.CLOCKWISE : TurnDirection.ANTICLOCKWISE,
            from: 90, holdFrames: 8);
        player.take(KIND_LAMP_2, "HIT_KEY", INVENTORY_KEY_LAMP);
    }

    static void takeSoap(ChapterPlayer player)
    {
        var soap = player.find(KIND_POSTER_2, "HIT_SOAP");
        player.waitUntil(() => player.pointAt(KIND_POSTER_2, "HIT_POSTER").Y > 250, what: "the poster to hang");
        // The drag starts on the soap's own point and pushes 300 upwards; the tap then goes to
        // that same point.
        player.drag(soap, soap - new Vector2(0, 300));
        player.tap(soap);
    }

    /// <summary>A machine that was started too early has to run down before it answers.</summary>
    static void tapFoamMachineUntil(ChapterPlayer player, string position, int state)
    {
        // The state is checked before each tap, so one that is already set costs no tap. After 100
        // taps the loop ends without an error, so a return does not prove that the state is set.
        for (int taps = 0; !player.isSet(state) && taps < 100; taps++)
            player.tap(KIND_FOAMMACHINE, position);
    }

    void playCassette()
    {
        take("the cassette", KIND_PLATFORM, "HIT_CASSETTE", INVENTORY_CASSETTE, STATE_CASSETTE_TAKEN);
        step("put the cassette in", STATE_CASSETTE_PLACED, player =>
        {
            // The door may already stand open, and then the tap that opens it is left out.
            if (!player.isSet(STATE_PLAYER_DOOR_OPENED))
                player.tap(KIND_PLAYER, "HIT_DOOR");
            player.use(INVENTORY_CASSETTE, KIND_PLAYER, "HIT_DOOR");
        });
        step("play the cassette", STATE_KEY_PLAYER_SEARCHED, player =>
        {
            // The door is shut before the button is pressed, unless it is shut already.
            if (player.isSet(STATE_PLAYER_DOOR_OPENED))
                player.tap(KIND_PLAYER, "HIT_DOOR_CLOSE");
            player.tap(KIND_PLAYER, "HIT_BUTTON");
        });
        take("the player's key", KIND_PLAYER, "itemKey", INVENTORY_KEY_PLAYER, STATE_KEY_PLAYER_TAKEN);
    }

    void playRecords()
    {
        take("the first record", KIND_VINYL_1, "HIT_DISK", INVENTORY_DISC_1, STATE_DISC_1_TAKEN);
        take("the second record", KIND_VINYL_2, "HIT_DISK", INVENTORY_DISC_2, STATE_DISC_2_TAKEN);
        // Both records go on before the tunes are played.
        putRecordOn("first", INVENTORY_DISC_1);
        putRecordOn("second", INVENTORY_DISC_2);
        step("repeat Pemu's tunes", STATE_DJ_COMPLETED, DiscoPuzzles.repeatTunes);
        take("Pemu's key", KIND_PEMU_TABLE, "itemKey", INVENTORY_KEY_DJ, STATE_KEY_DJ_TAKEN);
    }

    /// <summary>
    /// The step counts as done once the record has left the player's inventory. It must therefore
    /// come after the record is taken, since a player who never had it would also pass the test.
    /// </summary>
    void putRecordOn(string which, int disc) => step($"put the {which} record on",
        player => !player.has(disc), player => player.use(disc, KIND_PEMU_TABLE, "HIT_DISK"));

    void makeFoam()
    {
        step("put the soap in", STATE_SOAP_PLACED, player =>
        {
            tapFoamMachineUntil(player, "HIT_DOOR_1", STATE_FOAM_MACHINE_DOOR_1_OPENED);
            player.use(INVENTORY_SOAP, KIND_FOAMMACHINE, "HIT_DOOR_1");
        });
        // This step ends when a state is cleared, not set: the porthole was opened to put the soap
        // in and has to be closed again.
        step("shut the porthole", player => !player.isSet(STATE_FOAM_MACHINE_DOOR_1_OPENED),
            player => player.tap(KIND_FOAMMACHINE, "HIT_DOOR_1_CLOSE"));
        step("fit the gear", STATE_GEAR_PLACED, player =>
        {
            tapFoamMachineUntil(player, "HIT_DOOR_2", STATE_FOAM_MACHINE_DOOR_2_OPENED);
            player.use(INVENTORY_GEAR, KIND_FOAMMACHINE, "HIT_GEAR");
        });
        // The same state ends both the step and the tapping, so the button is left alone as soon
        // as the machine runs.
        step("start the foam machine", STATE_FOAM_MACHINE_ON,
            player => tapFoamMachineUntil(player, "HIT_BUTTON", STATE_FOAM_MACHINE_ON));
        step("pop the foam and take its key", STATE_KEY_FOAM_TAKEN, DiscoPuzzles.popFoam);
    }
}
