using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.minigames;

/// <summary>The sheet pinned to the ice-cream stand, read large: the keypad's code.</summary>
sealed class MiniGameIcecreamCode(Level4 level)
    : MiniGameCodeSheet(level.game, level.resources.big_paper, new(-215, 190), ICECREAM_CODE, codeY: 280, scale: 1.3f);
