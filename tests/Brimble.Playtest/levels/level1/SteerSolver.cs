/*
 * Plays the steering toy as a feedback loop: each frame compares the car's place with the lane of
 * the next star and moves the finger part of the way. It ends when the puzzle is finished or after
 * 12 * 360 = 4320 frames.
 */
using com.nelo.brimble2.scenes.game.level1;
using com.nelo.brimble2.scenes.game.level1.minigames;

namespace Brimble.Playtest;

/// <summary>Steers the toy's car into the lane of each star, and keeps it there until the star comes round.</summary>
static class SteerSolver
{
    const int MAX_FRAMES = 12 * 360;
    const int FINGER_SPEED = 15;
    const int FINGER_RANGE = 250;

    public static void solve(ChapterPlayer player)
    {
        var puzzle = player.openPuzzle<MiniGameSteer>(Level1Elements.KIND_STEER, "HIT_GAME");
        for (int frame = 0; frame < MAX_FRAMES && !puzzle.isFinished; frame++)
            steerTowards(player, puzzle, -MiniGameSteer.STAR_POSITIONS[puzzle.starsCollected].Length());
        player.release();
    }

    public static void steerTowards(ChapterPlayer player, MiniGameSteer puzzle, float carX)
    {
        if (!player.isPressing)
            player.press(player.inPuzzle(0, 500));

        // A gap worth 40 of finger travel moves it 15 in this frame, and the rest is worked out
        // anew in the next.
        float way = Math.clamp((carX - puzzle.track.carX) / MiniGameSteer.STEER_RATIO, -FINGER_SPEED, FINGER_SPEED);
        player.moveTo(player.pointer + new Vector2(way, 0));
        // Lets go far from the middle; the next call presses at the starting point again, which
        // gives the finger fresh room.
        if (Math.abs(player.pointer.X - CENTER_X) > FINGER_RANGE)
            player.release();
    }
}
