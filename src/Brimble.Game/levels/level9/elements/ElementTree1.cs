/*
 * Runs the tree's puzzles from one tap handler and one step per update. hitTest turns a tap into
 * saved state and may start a motion; update then advances it, counting squirrelTime down in
 * moveSquirrel and stepping the cat's leap in fly, and draw shows the result. Plugging a hole
 * changes holeState and so which holes getFreeHoleId can choose. With one hole left open, a tap on
 * the squirrel opens its minigame, and completion of the model shared with that game releases the
 * key.
 */
using com.nelo.brimble2.scenes.game.level9.common;
using com.nelo.brimble2.scenes.game.level9.minigames;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.elements;

/// <summary>
/// The big tree: a cat lies on its branch in front of a hanging key and leaps down only onto something soft; a
/// squirrel pops from one knot hole to another until two are plugged with nuts, and then, from the last, lets the
/// child reach in for its key. A feather lies on the other branch.
/// </summary>
sealed class ElementTree1 : SElement
{
    const int HIT_CAT = 0;
    const int HIT_COTTON = 1;
    const int HIT_FEATHER = 2;
    /// <summary>
    /// The three hole ids must stay consecutive and in the order of HOLE_POSITIONS, because taps
    /// and hints compute them as HIT_HOLE_1 + hole.
    /// </summary>
    const int HIT_HOLE_1 = 3;
    const int HIT_HOLE_2 = 4;
    const int HIT_HOLE_3 = 5;
    const int HIT_KEY = 6;
    const int HIT_CAT2 = 7;

    const int HOLES = 3;
    const int OPEN = 0;
    const int TALK_TIME = 25;

    /// <summary>How far the squirrel sinks to hide, and how fast.</summary>
    const int HIDDEN_Y = 35, SINK_STEP = 7;

    /// <summary>
    /// These count down in updates and must fit HIDDEN_Y and SINK_STEP: from 15 down to 11 the
    /// squirrel sinks 5 times 7 = 35, at 10 it changes holes, and the last 5 updates raise it by 35
    /// again.
    /// </summary>
    const int MOVE_TIME = 15, PLUG_MOVE_TIME = 10, SWITCH_AT = 10, RISE_FROM = 4;
    const int HOLE_RADIUS = 30;

    const float CAT_GRAVITY = 0.5f;
    const int COTTON_Y = 515, GROUND_Y = 550;

    /// <summary>The knot holes, from the top.</summary>
    static readonly Vector2[] HOLE_POSITIONS = [new(-3, 276), new(-6, 341), new(5, 414)];

    static readonly Vector2 CAT_ON_BRANCH = new(199, 170), CAT_ON_GROUND = new(394, 550);

    readonly Level9 level;
    readonly Level9Resources resources;
    readonly ModelSquirrel model;
    readonly AnimationCat cat;
    readonly ItemInteractive itemSquirrel;
    readonly Prize itemKey;

    /// <summary>Per hole: open, or plugged with nut 1 or nut 2.</summary>
    readonly int[] holeState;

    /// <summary>
    /// squirrelY is the depth below the rim, 0 when fully up; squirrelTime is the number of updates
    /// left in a move, 0 at rest.
    /// </summary>
    int squirrelHole, squirrelY, squirrelTime;
    bool skipHole;

    Vector2 catPosition = CAT_ON_BRANCH, catSpeed;
    /// <summary>
    /// catFlying lasts for the whole way down, catJumping only for the first arc, from the branch
    /// to the cotton.
    /// </summary>
    bool catFlying, catJumping;

    public ElementTree1(Level9 level, int kind, int x) : base(level, kind, x, drawMargin: 500)
    {
        this.level = level;
        resources = level.resources;
        model = level.modelSquirrel;
        hitAreasList.add(HIT_CAT, [new(253, 149, 43), new(175, 162, 43)]);
        hitAreasList.add(HIT_COTTON, new Circle(284, 475, 160));
        hitAreasList.add(HIT_FEATHER, new Circle(-177, 196, 37));
        hitAreasList.add(HIT_HOLE_1, new Circle(-8, 281, 28));
        hitAreasList.add(HIT_HOLE_2, new Circle(-8, 344, 28));
        hitAreasList.add(HIT_HOLE_3, new Circle(-5, 413, 32));
        hitAreasList.add(HIT_KEY, new Circle(192, 158, 36));
        hitAreasList.add(HIT_CAT2, [new(380, 530, 43), new(440, 530, 43)]);
        cat = resources.catAnimationLoader.initArmatureComponent(new AnimationCat());
        itemSquirrel = add(new ItemInteractive(resources.tree1_squirrel));
        itemKey = addPrize(DD_KEY_SQUIRREL, INVENTORY_KEY_SQUIRREL, STATE_KEY_SQUIRREL_TAKEN, from: new(-6, 438),
            () => model.gameCompleted, speed: new(2, -8));
        holeState = readHoles(game);
        // A cat that has leapt in an earlier visit is put straight on the ground, without
        // replaying the leap.
        if (game.isSet(STATE_KEY_CAT_SEARCHED))
        {
            catPosition = CAT_ON_GROUND;
            cat.stay();
        }
        // Needs holeState to be loaded already, so that the squirrel never starts in a plugged
        // hole.
        squirrelHole = getFreeHoleId();
    }

    public bool isSquirrelMoving => squirrelTime > 0;

    public int squirrelHoleId => squirrelHole;

    public bool isCatFlying => catFlying;

    /// <summary>
    /// Becomes true as the leap starts, not when it ends, so from then on the cat cannot be sent
    /// off again and its key can be taken.
    /// </summary>
    bool catJumped => game.isSet(STATE_KEY_CAT_SEARCHED);

    public int getFreeHolesCount(bool skipCurrentHole)
    {
        int free = 0;
        for (int hole = 0; hole < HOLES; hole++)
            free += holeState[hole] == OPEN && !(skipCurrentHole && hole == squirrelHole) ? 1 : 0;
        return free;
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap) || tryPickUp(HIT_FEATHER, tap, INVENTORY_FEATHER_3, STATE_FEATHER_3_TAKEN))
            return true;
        // Without the cotton in use the tap must fall through, since this wide circle also reaches
        // over the place where the cat later sits.
        if (isHit(HIT_COTTON, tap)
            && game.inventory.tryUse(INVENTORY_COTTON, STATE_COTTON_PLACED, sounds.itemPick))
        {
            return true;
        }
        if (!catJumped && isHit(HIT_CAT, tap))
        {
            tapCat();
            return true;
        }
        if (catJumped && isHit(HIT_CAT2, tap))
        {
            sounds.cat.play();
            cat.mouthTime = TALK_TIME;
            cat.headShake();
            return true;
        }
        if (catJumped && !game.isSet(STATE_KEY_CAT_TAKEN) && isHit(HIT_KEY, tap))
        {
            game.inventory.pickUp(INVENTORY_KEY_CAT, STATE_KEY_CAT_TAKEN, sounds.keyPick);
            return true;
        }
        // Holes ignore taps during a move; a move begun halfway would start from a squirrelY other
        // than 0 and sink too deep.
        return squirrelTime == 0 && tapHoles(tap);
    }

    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_HOLE" => firstOpenHole() is { } hole ? hitAreasList.getMiddle(HIT_HOLE_1 + hole) : Vector2.Zero,
        "HIT_CAT" => hitAreasList.getMiddle(catJumped ? HIT_CAT2 : HIT_CAT),
        _ => base.findPosition(id),
    };

    protected override void update()
    {
        // Until the key is released its starting point follows the squirrel, so that it flies out
        // of the hole where the squirrel is then.
        if (!itemKey.released)
            itemKey.throwFrom(HOLE_POSITIONS[squirrelHole]);
        moveSquirrel();
        if (catFlying)
            fly();
        cat.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.tree1_black.draw(canvas, -32, 260);
        resources.tree1_black.draw(canvas, -32, 320);
        resources.tree1_black.draw(canvas, -29, 390);
        var hole = HOLE_POSITIONS[squirrelHole];
        // The mask cuts the squirrel off at the rim of its hole as squirrelY pushes it down. It
        // has to be cleared before the tree is drawn, or the tree would be clipped to the same
        // circle.
        canvas.setCircleMask(hole.X, hole.Y, HOLE_RADIUS);
        itemSquirrel.draw(canvas, hole.X - (squirrelHole == 2 ? 8 : 4), hole.Y - 10 + squirrelY,
            model.gameCompleted ? 1 : 0);
        canvas.clearMask();
        resources.tree1.draw(canvas, -362, 0);
        if (game.isSet(STATE_COTTON_PLACED))
        {
            resources.tree1_cotton_shadow.draw(canvas, 192, 539);
            // The height scale follows the cat: 1 down to Y 485, 11/15 or about 0.73 at Y 489, and
            // never below 0.7. It is 1 again once the cat starts to fall from its bounce.
            resources.tree1_cotton.draw(canvas, 198, 594, 0, new(1, cottonSquash()));
        }
        if (!game.isSet(STATE_KEY_CAT_TAKEN))
            resources.tree1_cat_key.draw(canvas, 142, 128);
        cat.draw(canvas, catPosition.X, catPosition.Y);
        if (!game.isSet(STATE_FEATHER_3_TAKEN))
            resources.tree1_feather.draw(canvas, -233, 176);
        for (int i = 0; i < HOLES; i++)
        {
            var at = HOLE_POSITIONS[i];
            if (holeState[i] == 1)
                resources.tree1_nut1.draw(canvas, at.X + (i == 2 ? -5 : 1), at.Y);
            else if (holeState[i] == 2)
                resources.tree1_nut2.draw(canvas, at.X - 6, at.Y);
        }
    }

    /// <summary>The holes as saved; a nut can plug one hole only, so a second hole with the same nut is open.</summary>
    static int[] readHoles(Game game)
    {
        int[] holes = game.getArrState(ARR_STATE_TREE_HOLES, new int[HOLES], OPEN, 2);
        // Each hole is compared with those above it and the upper one keeps the nut: [1, 1, 2]
        // becomes [1, 0, 2]. With two nuts at most, one hole always stays open.
        for (int i = 1; i < HOLES; i++)
        {
            for (int j = 0; j < i; j++)
            {
                if (holes[i] != OPEN && holes[i] == holes[j])
                    holes[i] = OPEN;
            }
        }
        return holes;
    }

    void tapCat()
    {
        sounds.cat.play();
        cat.mouthTime = TALK_TIME;
        if (!game.isSet(STATE_COTTON_PLACED))
        {
            cat.headShake();
            return;
        }

        (catFlying, catJumping, catSpeed) = (true, true, new(1, -8));
        cat.jump();
        sounds.jump.play();
        // Stored at take-off, so a leap cut short by leaving still counts and the cat is on the
        // ground next time.
        game.store(STATE_KEY_CAT_SEARCHED);
    }

    bool tapHoles(Vector2 tap)
    {
        for (int hole = 0; hole < HOLES; hole++)
        {
            if (!isHit(HIT_HOLE_1 + hole, tap))
                continue;
            // The pattern "is A or B" binds tighter than &&, so the hole must be open for either
            // nut. This comes before the squirrel's own test, so a nut can also be pushed into the
            // hole it sits in.
            if (holeState[hole] == OPEN && game.inventory.activeItem is INVENTORY_NUT_1 or INVENTORY_NUT_2)
            {
                plug(hole, game.inventory.activeItem);
                return true;
            }
            if (hole != squirrelHole)
                continue;
            tapSquirrel();
            return true;
        }
        return false;
    }

    void plug(int hole, int nut)
    {
        sounds.itemPick.play();
        // Gives 1 for nut 1 and 2 for nut 2, which relies on their inventory ids being
        // consecutive.
        holeState[hole] = nut - INVENTORY_NUT_1 + 1;
        game.inventory.removeItem(nut);
        game.store(ARR_STATE_TREE_HOLES, holeState);
        // A squirrel whose hole is plugged is hidden at once; starting the count at SWITCH_AT
        // skips the sinking, and the next update picks another open hole.
        if (hole == squirrelHole)
            (squirrelY, squirrelTime) = (HIDDEN_Y, PLUG_MOVE_TIME);
    }

    /// <summary>
    /// With two or three open holes the squirrel escapes to another; in the last one it has nowhere
    /// to go, so the tap opens the minigame, or just shakes the squirrel once that is won.
    /// </summary>
    void tapSquirrel()
    {
        if (getFreeHolesCount(skipCurrentHole: false) > 1)
        {
            sounds.swap2.play();
            squirrelTime = MOVE_TIME;
        }
        else if (model.gameCompleted)
        {
            sounds.voice13.play();
            itemSquirrel.shake();
        }
        else
        {
            sounds.click.play();
            level.openGame(MINI_GAME_SQUIRREL);
        }
    }

    void moveSquirrel()
    {
        if (squirrelTime == 0)
            return;

        int before = squirrelTime--;
        if (before > SWITCH_AT)
            squirrelY += SINK_STEP;
        // The hole changes only here, when the squirrel is fully hidden, so the jump between holes
        // is not seen.
        if (before == SWITCH_AT)
            squirrelHole = getFreeHoleId();
        if (squirrelTime <= RISE_FROM)
            squirrelY = Math.max(0, squirrelY - SINK_STEP);
    }

    /// <summary>
    /// A random open hole, but not the one it is in if the last move stayed put, so that a second tap always moves it.
    /// </summary>
    int getFreeHoleId()
    {
        int count = getFreeHolesCount(skipHole);
        if (count == 0)
            return squirrelHole;

        // n is the place of the chosen hole among the candidates, from 1 to count. With all holes
        // open, the squirrel in hole 1 and skipHole set, count is 2; n = 2 passes hole 0, skips
        // hole 1 and ends at hole 2.
        int n = 1 + (int)(Math.random() * count);
        int chosen = squirrelHole;
        for (int hole = 0; hole < HOLES && n > 0; hole++)
        {
            if (holeState[hole] != OPEN || (skipHole && hole == squirrelHole))
                continue;
            if (--n == 0)
                chosen = hole;
        }
        skipHole = chosen == squirrelHole;
        return chosen;
    }

    int? firstOpenHole()
    {
        for (int hole = 0; hole < HOLES; hole++)
        {
            if (holeState[hole] == OPEN)
                return hole;
        }
        return null;
    }

    /// <summary>
    /// Y grows downwards, so a negative speed lifts the cat until gravity turns it. Reaching
    /// COTTON_Y ends the first arc and starts a lower, faster one to the right; reaching GROUND_Y
    /// ends the flight. Both landings set Y exactly, as a step can overshoot.
    /// </summary>
    void fly()
    {
        catPosition += catSpeed;
        catSpeed.Y += CAT_GRAVITY;
        if (catJumping && catPosition.Y >= COTTON_Y)
        {
            (catPosition.Y, catJumping, catSpeed) = (COTTON_Y, false, new(6, -4));
            sounds.jump.play();
        }
        else if (!catJumping && catPosition.Y >= GROUND_Y)
        {
            (catPosition.Y, catFlying) = (GROUND_Y, false);
            cat.stay();
        }
    }

    /// <summary>The cotton squashes under the cat as it lands and springs back as it leaves.</summary>
    float cottonSquash() =>
        catFlying && (catJumping || catSpeed.Y < 0) ? Math.max(0.7f, Math.min(15, 500 - catPosition.Y) / 15) : 1;
}
