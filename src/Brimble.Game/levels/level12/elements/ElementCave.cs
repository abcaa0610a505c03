/*
 * Draws the cave scene, handles its taps and runs two independent ways to a key. Taps reach
 * hitTest, which tries the prizes, the bone puzzle, the digging, the stones and the bird in that
 * order. A dig marks its patch in sandState and starts the digTime countdown; update runs that
 * down while it moves the shovel and throws sand, and draw shows the hole when it reaches zero.
 * The skeleton and cannonball models are shared through the level: the first supplies the bones'
 * positions and the puzzle's result, the second reports a hit on the bird.
 */
using com.nelo.brimble2.scenes.game.level12.common;
using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.elements;

/// <summary>
/// A rock cave on a sandbank, with the pirate's bones inside and a bird on its roof. The bones are a puzzle that gives a
/// key; in the eight sand patches in front, the shovel from the chest digs up another, in one of the last patches dug.
/// </summary>
sealed class ElementCave : SElement
{
    const int HIT_BIRD = 0;
    const int HIT_CAVE = 1;
    const int HIT_STONE_1 = 2;
    const int HIT_STONE_2 = 3;
    const int HIT_STONE_3 = 4;

    /// <summary>The sand patches, in the order in which a hint points at them.</summary>
    public static readonly Vector2[] SAND_POSITIONS =
    [
        new(-331, 578), new(-239, 560), new(-149, 570), new(-55, 574),
        new(31, 554), new(148, 573), new(222, 548), new(328, 568),
    ];

    /// <summary>How near a patch's middle a tap with the shovel digs it.</summary>
    public const float DIG_RADIUS = 30;

    /// <summary>Once no more patches than this are left, each dig may turn up the key.</summary>
    public const int LUCKY_FROM = 3;

    /// <summary>
    /// Tested on each dig that leaves 3, 2 or 1 patches, so the chance that the key waits for the
    /// eighth dig is 0.8 * 0.8 * 0.8, about 51%.
    /// </summary>
    const float LUCK = 0.2f;
    const int DIG_TIME = 20;
    const int CALL_TIME = 20;
    const int FEATHERS = 20;

    /// <summary>The bones inside the cave are the puzzle's, a third of its size, from this point.</summary>
    static readonly Vector2 BONES_AT = new(112, 310);
    const float BONES_SCALE = 3;
    /// <summary>
    /// Added to the distance between a bone's two ends, in cave pixels after the scaling, so that
    /// the picture reaches past its joints.
    /// </summary>
    const int BONE_OVERHANG = 15;

    /// <summary>
    /// The bird is drawn from BIRD_AT; BIRD_HEAD is the middle of its tap circle, of its burst of
    /// feathers and of the cannonball's target.
    /// </summary>
    static readonly Vector2 BIRD_AT = new(46, 143);
    static readonly Vector2 BIRD_HEAD = new(43, 109);

    /// <summary>
    /// The first number is an index into the pebbles array, so 0 draws shovel_stone1 and 3 draws
    /// shovel_stone4.
    /// </summary>
    static readonly (int sprite, Vector2 at)[] PEBBLES =
    [
        (0, new(-290, 578)), (1, new(-114, 584)), (1, new(266, 570)), (1, new(-200, 551)), (2, new(-26, 556)),
        (3, new(186, 578)),
    ];

    readonly Level12Resources resources;
    readonly ModelCannonball cannonball;
    readonly ModelSkeleton skeleton;
    readonly AnimationBird bird;
    readonly Prop stone1, stone2, stone3;
    readonly Prize itemKeyShell;
    readonly Fountain sandFountain, penParticles;
    readonly SimpleSprite[] pebbles;
    /// <summary>
    /// One entry for each of SAND_POSITIONS, by the same index: 0 is untouched sand, 1 is dug.
    /// </summary>
    readonly int[] sandState;
    /// <summary>
    /// digTime counts updates down to 0, and digId matters only while it is above 0, so -1 is never
    /// used as an index.
    /// </summary>
    int digTime, digId = -1;
    Vector2 shovelOffset;
    float shovelAngle;

    public ElementCave(Level12 level, int kind, int x) : base(level, kind, x, drawMargin: 500)
    {
        resources = level.resources;
        cannonball = level.modelCannonball;
        skeleton = level.modelSkeleton;
        hitAreasList.add(HIT_BIRD, new Circle(BIRD_HEAD.X, BIRD_HEAD.Y, 49));
        hitAreasList.add(HIT_CAVE, new Circle(112, 415, 92));
        hitAreasList.add(HIT_STONE_1, new Circle(-39, 481, 49));
        hitAreasList.add(HIT_STONE_2, new Circle(246, 483, 49));
        hitAreasList.add(HIT_STONE_3, new Circle(-188, 493, 49));
        stone1 = addHopping(HIT_STONE_1, resources.cave_stone1, new(-94, 422));
        stone2 = addHopping(HIT_STONE_2, resources.cave_stone2, new(195, 424));
        stone3 = addHopping(HIT_STONE_3, resources.cave_stone3, new(-249, 454));

        sandState = game.getArrState(ARR_STATE_SAND, new int[SAND_POSITIONS.Length], 0, 1);
        // The digTime test holds the key back until the shovel has finished, although the search
        // is recorded at the tap itself.
        itemKeyShell = addPrize(DD_KEY_SHELL, INVENTORY_KEY_SHELL, STATE_KEY_SHELL_TAKEN, from: SAND_POSITIONS[0],
            isWon: () => keyShellSearched && digTime == 0, bottomY: 600, name: "itemKeyShell");
        // In a resumed game the key has to come from the patch where it was found, not from patch
        // 0 given above.
        if (keyShellSearched)
            itemKeyShell.throwFrom(SAND_POSITIONS[game.getState(STATE_KEY_SHELL_ID, SAND_POSITIONS.Length - 1)]);
        addPrize(DD_KEY_SKELETON, INVENTORY_KEY_SKELETON, STATE_KEY_SKELETON_TAKEN, from: new(109, 436),
            isWon: () => skeleton.gameCompleted, bottomY: 580, name: "itemKeySkeleton");

        bird = resources.bird2AnimationLoader.initArmatureComponent(new AnimationBird());
        penParticles = new(resources.bird_pen, FEATHERS);
        sandFountain = new(resources.shovel_sand_particle, 10);
        pebbles = [resources.shovel_stone1, resources.shovel_stone2, resources.shovel_stone3, resources.shovel_stone4];
        // The target is on the level's strip, so the element's own x is added to the local head
        // position.
        cannonball.bird2Position = new(x + BIRD_HEAD.X, BIRD_HEAD.Y);
    }

    bool keyShellSearched => game.isSet(STATE_KEY_SHELL_SEARCHED);

    /// <summary>How many patches are still to be dug.</summary>
    public int sandCount => Array.FindAll(sandState, dug => dug == 0).Length;

    public bool isDigging => digTime > 0;

    public bool isDug(int patch) => sandState[patch] == 1;

    /// <summary>
    /// Order matters where areas overlap: the skeleton key starts inside the cave's circle, and
    /// patch 6 lies 69 from the middle of stone 2, less than their radii of 30 + 49. There an
    /// active shovel digs before the stone can hop.
    /// </summary>
    public override bool hitTest(Vector2 tap)
    {
        foreach (var prize in allPrizes)
        {
            if (prize.tryTake(tap))
                return true;
        }
        if (!skeleton.gameCompleted && tryOpenGame(HIT_CAVE, tap, MINI_GAME_SKELETON))
            return true;
        if (tryDig(tap))
            return true;
        if (stone1.tryTap(tap) || stone2.tryTap(tap) || stone3.tryTap(tap))
            return true;
        if (!isHit(HIT_BIRD, tap))
            return false;

        sounds.birds.play();
        bird.mouthTime = CALL_TIME;
        return true;
    }

    bool tryDig(Vector2 tap)
    {
        // A running dig blocks the next one, since digId and digTime can follow a single patch.
        if (digTime > 0 || game.inventory.activeItem != INVENTORY_SHOVEL)
            return false;
        int patch = findPatch(tap);
        if (patch < 0)
            return false;

        sounds.digShort.play();
        (digId, sandState[patch], digTime) = (patch, 1, DIG_TIME);
        shovelAngle = 15;
        // Counted after this patch is marked, so the fifth dig gives 3 and is the first that can
        // be lucky. The eighth gives 0 and yields the key without a draw, so the search cannot end
        // empty.
        int left = sandCount;
        if (left == 0 || (left <= LUCKY_FROM && Math.random() < LUCK))
        {
            itemKeyShell.throwFrom(SAND_POSITIONS[patch]);
            // Without the shovel no further patch can be dug, which keeps the key to one find.
            game.inventory.removeItem(INVENTORY_SHOVEL);
            game.setState(STATE_KEY_SHELL_SEARCHED, 1);
            game.setState(STATE_KEY_SHELL_ID, patch);
        }
        game.store(ARR_STATE_SAND, sandState);
        return true;
    }

    /// <summary>The first patch not yet dug under the tap, or -1.</summary>
    int findPatch(Vector2 tap)
    {
        for (int patch = 0; patch < SAND_POSITIONS.Length; patch++)
        {
            // Neighbouring patches are at least 78 apart, more than two radii, so no tap can match
            // two of them.
            if (sandState[patch] == 0 && Vector2.Distance(SAND_POSITIONS[patch], tap) < DIG_RADIUS)
                return patch;
        }
        return -1;
    }

    public override void destroy() => bird.destroy();

    protected override void update()
    {
        bird.update();
        if (cannonball.justHitBird2)
        {
            // Cleared here so that one hit gives one call and one burst of feathers, not one on
            // every update.
            cannonball.justHitBird2 = false;
            sounds.birds.play();
            bird.mouthTime = CALL_TIME;
            penParticles.addItems(FEATHERS, BIRD_HEAD + new Vector2(15 - 30 * Math.random(), 5 - 30 * Math.random()));
        }
        if (digTime > 0)
        {
            digTime--;
            // The shovel follows an arc of radius 20: from about (16, -12) at digTime 19, down
            // through the lowest point near 8, to the left at the end, while its angle grows by 2
            // an update.
            shovelOffset = new(-20 * Math.cos(digTime / 5f), 20 * Math.sin(digTime / 5f));
            shovelAngle += 2;
            var spot = SAND_POSITIONS[digId];
            for (int grain = 0; grain < 2; grain++)
                sandFountain.addItems(1, spot, new(2 - 4 * Math.random(), -(2 + 2 * Math.random())));
        }
        sandFountain.update();
        penParticles.update();
    }

    protected override Vector2? findPosition(string id)
    {
        if (id != "HIT_SAND")
            return base.findPosition(id);
        // The hint moves on to the first patch still undug, and points 30 above its middle.
        int patch = Array.IndexOf(sandState, 0);
        return patch < 0 ? Vector2.Zero : SAND_POSITIONS[patch] - new Vector2(0, 30);
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.bg_sand1.draw(canvas, -434, 482);
        resources.bg_sand2.draw(canvas, -158, 478);
        resources.bg_sand3.draw(canvas, 164, 482);
        resources.cave_back.draw(canvas, -49, 270);
        drawBones(canvas);
        resources.cave_front.draw(canvas, -94, 125);
        bird.draw(canvas, BIRD_AT.X, BIRD_AT.Y);
        stone1.draw(canvas);
        stone2.draw(canvas);
        resources.cave_stone3_shadow.draw(canvas, -265, 491);
        stone3.draw(canvas);
        for (int patch = 0; patch < SAND_POSITIONS.Length; patch++)
        {
            // The patch is marked as dug at the tap, but keeps its sand until the shovel stops.
            bool showsSand = sandState[patch] == 0 || (patch == digId && digTime > 0);
            var at = SAND_POSITIONS[patch];
            (showsSand ? resources.shovel_sand : resources.shovel_hole).draw(canvas, at.X, at.Y);
        }
        foreach (var (sprite, at) in PEBBLES)
            pebbles[sprite].draw(canvas, at.X, at.Y);
        if (digTime > 0)
        {
            var at = SAND_POSITIONS[digId] + new Vector2(10, 0) + shovelOffset;
            resources.shovel.draw(canvas, at.X, at.Y, rotationAngle: shovelAngle);
        }
        sandFountain.draw(canvas, 0, 0);
        penParticles.draw(canvas, 0, 0);
    }

    /// <summary>The bones in the cave lie as they were last left in the puzzle, at a third of the size.</summary>
    void drawBones(GameCanvas canvas)
    {
        for (int bone = 0; bone < ModelSkeleton.BONES; bone++)
        {
            // Each bone owns two consecutive balls, its ends: bone 3 lies between balls 6 and 7.
            var from = skeleton.ballPosition(2 * bone) / BONES_SCALE;
            var to = skeleton.ballPosition(2 * bone + 1) / BONES_SCALE;
            var sprite = resources.cave_bones[ModelSkeleton.kindOf(bone)];
            var middle = BONES_AT + (from + to) / 2;
            // Only the length is stretched. Ends 120 apart in the puzzle are 40 apart here, so a
            // picture 50 wide is drawn at 55 / 50 = 1.1. The max avoids dividing by a zero width.
            float stretch = (Vector2.Distance(from, to) + BONE_OVERHANG) / Math.max(1, sprite.width);
            sprite.draw(canvas, middle.X, middle.Y, 0, new(stretch, 1), Common.getAngle(from, to) * Common.ANGLE_TO_180);
        }
    }
}
