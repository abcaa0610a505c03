using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>Whether the three spinning wheels on the hamster board's box have been stopped on their marks.</summary>
sealed class ModelRotationLock(Game game) : PuzzleModel(game, STATE_ROTATION_LOCK_COMPLETED);
