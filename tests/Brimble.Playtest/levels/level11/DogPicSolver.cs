using com.nelo.brimble2.scenes.game.level11.minigames;

namespace Brimble.Playtest;

/// <summary>Turns each tile of the dog's portrait upright with taps, waiting for each turn to end.</summary>
static class DogPicSolver
{
    /// <summary>Expects the portrait open; returns once it has closed.</summary>
    public static void solve(ChapterPlayer player)
    {
        var picture = player.puzzle as MiniGameDogPic ?? throw new PlaytestFailure("The dog's portrait is not open.");
        var model = picture.model;
        for (int cell = 0; cell < model.state.Length && !picture.isFinished; cell++)
        {
            for (int taps = 0; !model.isRight(cell, 0) && taps < TilesModel.QUARTERS; taps++)
            {
                player.tap(player.inPuzzle(picture.getCentre(cell)));
                player.wait(MiniGameTiles.TURN_TIME + 1);
            }
        }
        player.waitUntil(() => player.puzzle != picture, what: "the portrait to close");
    }
}
