using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>The dog's portrait on the salon wall, cut into twelve square tiles that each lie turned until set upright.</summary>
sealed class ModelDogPic : TilesModel
{
    public const int FIELD_WIDTH = 3;
    public const int FIELD_HEIGHT = 4;

    /// <summary>The quarter turns that each tile starts with, row by row from the top.</summary>
    public static readonly int[] INITIAL_STATE = [1, 3, 0, 3, 2, 1, 1, 3, 3, 3, 1, 0];

    /// <summary>A portrait that was never turned keeps its first turns at once.</summary>
    public ModelDogPic(Game game) : base(
        game, STATE_DOG_PIC_COMPLETED, ARR_STATE_DOG_PIC, FIELD_WIDTH, INITIAL_STATE, [new int[FIELD_WIDTH * FIELD_HEIGHT]])
    {
        if (game.getArrState(ARR_STATE_DOG_PIC).Length == 0)
            saveState();
    }
}
