using com.nelo.brimble2.scenes.game.level7;
using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace Brimble.Playtest;

/// <summary>Winds the gramophone's crank, taking its knob where it hangs below the middle, twice round and a bit.</summary>
static class GramophoneSolver
{
    static readonly Vector2 CENTRE = new(0, 328);

    const int ARM = 190;

    public static void wind(ChapterPlayer player)
    {
        var crank = player.openPuzzle<MiniGameGramophone>(KIND_TABLE, "HIT_HAND");
        player.turn(player.inPuzzle(CENTRE), ARM, ModelGramophone.TARGET_ROTATION + 30, TurnDirection.CLOCKWISE,
            from: 90);
        player.waitUntil(() => player.puzzle != crank, what: "the crank to close");
    }
}
