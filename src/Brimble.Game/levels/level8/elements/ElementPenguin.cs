/*
 * Walks one penguin round the looping level and lets its first tap throw the present. The throw
 * goes into ModelPenguin with the place and direction, and ElementPenguinGift flies the box from
 * that model. dropTime halts the walk after a throw, while changeDirTime counts down to the next
 * chance of a turn.
 */
using com.nelo.brimble2.scenes.game.level8.common;
using com.nelo.brimble2.scenes.game.level8.minigames;

namespace com.nelo.brimble2.scenes.game.level8.elements;

/// <summary>
/// A penguin that waddles to and fro with a present; the first tap makes it throw the present ahead. Over an item on
/// the floor it leaves the tap to the item.
/// </summary>
sealed class ElementPenguin : SElement
{
    const int HIT_GIFT = 0;
    const int STEP = 3;
    const int DROP_TIME = 20;
    const int BEAK_TIME = 10;
    const int REACH = 100;

    readonly Level8 level;
    readonly ModelPenguin model;
    readonly int id;
    readonly AnimationPenguin characterAnimation;
    /// <summary>
    /// dir is 1 or -1: it signs the step, goes along with the throw and mirrors the drawing.
    /// </summary>
    int dir = 1, changeDirTime, dropTime;

    public ElementPenguin(Level8 level, int kind, int x, int id) : base(level, kind, x, drawMargin: REACH)
    {
        this.level = level;
        model = level.modelPenguin;
        this.id = id;
        hitAreasList.add(HIT_GIFT, [new(-3, 526, 39), new(-3, 476, 39), new(-3, 576, 39)]);
        // The second argument comes from the model, so a penguin whose present is already gone is
        // not set up as one that still has it.
        characterAnimation = level.resources.penguinAnimationLoader.initArmatureComponent(
            new AnimationPenguin(id, !model.isDropped(id)));
        changeDirTime = (int)(120 + 300 * Math.random());
    }

    public override bool hitTest(Vector2 tap)
    {
        if (!isHit(HIT_GIFT, tap) || FloorItems.isUnder(level, this, tap))
            return false;

        sounds.birds.play();
        characterAnimation.mouth.time = BEAK_TIME;
        // Later taps end here with only the sound and the beak, so the throw is not recorded
        // again.
        if (model.isDropped(id))
            return true;

        sounds.throwSound.play();
        characterAnimation.throwGift();
        model.dropGift(id, x, dir);
        dropTime = DROP_TIME;
        return true;
    }

    protected override Vector2? findPosition(string id) =>
        id == nameof(HIT_GIFT) ? hitAreasList.getMiddle(HIT_GIFT) - new Vector2(0, 150) : Vector2.Zero;

    protected override void update()
    {
        if (dropTime > 0)
            dropTime--;
        // The turn countdown stands still together with the walk.
        if (dropTime == 0)
        {
            if (changeDirTime > 0 && --changeDirTime == 0)
            {
                // About half of the countdowns end without a turn.
                if (Math.random() > 0.5f)
                    dir = -dir;
                changeDirTime = (int)(120 + 300 * Math.random());
            }
            // Wraps at the level's end: walking right from one unit before it leads to x = 2.
            x = Common.mod(x + STEP * dir, game.totalLength);
        }
        characterAnimation.update();
    }

    protected override void draw(GameCanvas canvas) => characterAnimation.draw(canvas, 0, 610, new Vector2(dir, 1));
}
