using static com.nelo.brimble2.scenes.game.level6.Level6Constants;

namespace com.nelo.brimble2.scenes.game.level6.minigames;

/// <summary>The note from under the sofa toy, held up large: the girl's telephone number.</summary>
sealed class MiniGamePaperCode(Level6 level)
    : MiniGameCodeSheet(level.game, level.resources.big_paper, new(-215, 190), PHONE_CODE, codeY: 285, scale: 1.4f);
