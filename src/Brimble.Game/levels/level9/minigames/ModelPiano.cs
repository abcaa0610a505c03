using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.minigames;

/// <summary>Whether the zebra's tune has been played to its end, after which she gives up her key.</summary>
sealed class ModelPiano(Game game) : PuzzleModel(game, STATE_PIANO_COMPLETED);
