using static com.nelo.brimble2.scenes.game.level13.Level13Constants;

namespace com.nelo.brimble2.scenes.game.level13.minigames;

/// <summary>The round maze in the second puzzle box; only whether its ball has come out is kept.</summary>
sealed class ModelRotateMaze(Game game) : PuzzleModel(game, STATE_ROTATE_MAZE_COMPLETED);
