using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace Brimble.Playtest;

/// <summary>Plays the tune on the piano, each key as its dot rolls through the band over the keys.</summary>
static class PianoSolver
{
    /// <summary>Well inside the band, so that the press lands in it however the frames fall.</summary>
    const float PLAY_AT = 60;

    public static void solve(ChapterPlayer player)
    {
        var piano = player.openPuzzle<MiniGamePiano>(KIND_PIANO, "HIT_PIANO");
        while (!piano.isFinished)
        {
            int note = piano.nextNote;
            player.waitUntil(() => !piano.showsError && piano.getNoteY(note) >= PLAY_AT, what: $"dot {note} to roll");
            player.tap(player.inPuzzle(MiniGamePiano.getKeyCentre(MiniGamePiano.NOTES[note])));
        }
    }
}
