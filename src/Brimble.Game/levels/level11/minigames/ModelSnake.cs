using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>Whether the sausage dog has eaten its way to the key; a game in progress is never kept.</summary>
sealed class ModelSnake(Game game) : PuzzleModel(game, STATE_SNAKE_COMPLETED);
