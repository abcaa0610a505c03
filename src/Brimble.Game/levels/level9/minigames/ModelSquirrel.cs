using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.minigames;

/// <summary>Whether the arm in the hollow tree has reached the squirrel and taken its key.</summary>
sealed class ModelSquirrel(Game game) : PuzzleModel(game, STATE_SQUIRREL_COMPLETED);
