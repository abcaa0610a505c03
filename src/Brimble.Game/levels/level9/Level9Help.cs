using static com.nelo.brimble2.scenes.game.level9.Level9Constants;
using static com.nelo.brimble2.scenes.game.level9.Level9Elements;

namespace com.nelo.brimble2.scenes.game.level9;

/// <summary>The zoo's hints, from the donkey's carrot to the keypad on the cage door.</summary>
sealed class Level9Help : SLevelHelp
{
    public Level9Help(Level9 level) : base(level.game)
    {
        addItem(KIND_CARROT, "HIT_CARROT").setStateCondition(STATE_CARROT_TAKEN);
    }
}
