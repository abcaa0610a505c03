using static com.nelo.brimble2.scenes.game.level2.Level2Constants;
using static com.nelo.brimble2.scenes.game.level2.Level2Elements;

namespace com.nelo.brimble2.scenes.game.level2;

/// <summary>The harbour's hints: along the shore from the house to the bridge, and the two codes among them.</summary>
sealed class Level2Help : SLevelHelp
{
    /// <summary>The anchor's three hauls; the last is the key of padlock 7.</summary>
    const int HAULS = 3;

    public Level2Help(Level2 level) : base(level.game)
    {
        addShipLamp(level);
        addShip(level);
    }

    int haulsTaken => game.getState(STATE_ANCHOR_ITEMS_TAKEN, HAULS);

    void addShipLamp(Level2 level)
    {
        addItem(KIND_SHIP, "HIT_LAMP").setPuzzle(HELP_SHIP_LAMP, level.modelShipLamp);
        addItem(KIND_SHIP, "itemLamp").setStateCondition(STATE_LAMP_TAKEN);
    }

    /// <summary>One winch serves the three hauls, so a haul counts as wound up once its find has been taken.</summary>
    void addShip(Level2 level)
    {
        addItem(KIND_SHIP, "HIT_BOX").setPuzzle(HELP_BALLS_SORTER, level.modelBallsSorter);
        addItem(KIND_SHIP, "itemKey").setStateCondition(STATE_KEY_SHIP_TAKEN);
        var anchor = level.modelAnchor;
        for (int haul = 0; haul < HAULS; haul++)
        {
            int before = haul;
            addItem(KIND_SHIP, "HIT_WHEEL").setCustomCondition(() => anchor.gameCompleted || haulsTaken > before)
                .setSkipPuzzleSettings(HELP_ANCHOR_1 + haul, puzzleSkipSteps: 1, anchor.setGameComplete);
            addItem(KIND_SHIP, "HIT_ANCHOR").setCustomCondition(() => haulsTaken > before);
        }
        addItem(KIND_SHIP, "HIT_LIFEBUOY").setStateCondition(STATE_LIFEBUOY_TAKEN);
    }
}
