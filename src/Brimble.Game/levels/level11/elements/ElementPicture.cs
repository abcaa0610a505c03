using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// The dog's portrait on the wall, in twelve tiles that lie turned as the puzzle leaves them; set upright, it lets
/// the key of padlock 5 drop from behind the frame.
/// </summary>
sealed class ElementPicture : SElement
{
    const int HIT_PIC = 0;

    readonly ModelDogPic model;
    readonly Level11Resources resources;
    readonly Prize itemKey;

    public ElementPicture(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        model = level.modelDogPic;
        resources = level.resources;
        hitAreasList.add(HIT_PIC, [new(3, 227, 118), new(3, 287, 118)]);
        itemKey = addPrize(DD_KEY_PIC, INVENTORY_KEY_PIC, STATE_KEY_PIC_TAKEN, from: new(0, 280),
            isWon: () => model.gameCompleted);
        itemKey.dropSound = sounds.itemDropDown;
        itemKey.pickSound = sounds.itemPick;
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        if (!isHit(HIT_PIC, tap))
            return false;
        // Once upright, the portrait only takes the tap.
        if (!model.gameCompleted)
            openGame(MINI_GAME_DOG_PIC);
        return true;
    }

    protected override void draw(GameCanvas canvas)
    {
        var tiles = resources.pic_image_small;
        for (int j = 0; j < ModelDogPic.FIELD_HEIGHT; j++)
        {
            for (int i = 0; i < ModelDogPic.FIELD_WIDTH; i++)
            {
                int cell = i + ModelDogPic.FIELD_WIDTH * j;
                tiles.draw(canvas, -55 + i * tiles.width, 174 + j * tiles.height, cell,
                    rotationAngle: Common.mod(model.state[cell], 4) * 90);
            }
        }
        resources.pic_frame_small.draw(canvas, -134, 101);
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_PIC) ? hitAreasList.getMiddle(HIT_PIC) - new Vector2(0, 50) : base.findPosition(id);
}
