/*
 * Runs a chop as a chain of countdowns and falls, all stepped by update. A tap with the axe in
 * hand starts axeTime and stores the new count at once; when the time runs out, the block vanishes
 * and whatever stood above it gets a lower targetY. Blocks and crown then fall to their targets,
 * with the hanging apples carried along by the crown. After the fifth landing keyTime runs down,
 * the apples fly off and keyDropped releases the prize. The saved count alone is enough to rebuild
 * the scene.
 */
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// The apple tree, whose crown sits on a trunk of five wooden blocks. The axe chops them out one at a time; when the
/// crown has come down to the lawn it shakes off its apples, and the golden one among them is the key of padlock 4.
/// </summary>
sealed class ElementTree1 : SElement
{
    const int HIT_BLOCK = 0;

    public const int BLOCKS = 5;
    const int BLOCK_HEIGHT = 48;
    const int BLOCK_X = -26;
    const int BLOCK_HALF = 24;
    const int CROWN_Y = 95;
    const int CHOP_FRAMES = 30;
    const int KEY_DELAY = 8;
    const float FALL = 0.5f;
    const int GONE_Y = 700;
    const int KEY_APPLE = 4;

    /// <summary>The apples with the crown at its first height; the fifth is the key.</summary>
    static readonly Vector2[] APPLE_POSITIONS = [new(-61, 252), new(62, 254), new(74, 157), new(-73, 157), new(3, 202)];

    readonly Level14Resources resources;
    readonly Prize itemKey;
    readonly ItemInteractive itemTop;
    readonly ItemInteractive[] itemApple = new ItemInteractive[APPLE_POSITIONS.Length];
    readonly PhysicsObject[] apples = new PhysicsObject[APPLE_POSITIONS.Length];
    readonly ItemInteractive[] itemBlocks = new ItemInteractive[BLOCKS];
    readonly PhysicsObject[] blocks = new PhysicsObject[BLOCKS];
    readonly PhysicsObject treeTop = new();
    readonly Fountain treeParticles;

    int blocksRemoved;
    int blockId;
    Vector2 axePosition;
    int axeTime;
    int keyTime;
    bool keyDropped;

    /// <summary>A chopped column, or the crown on it, is still coming down; no chop starts until all is still.</summary>
    bool droppingDown;

    public ElementTree1(Level14 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        resources = level.resources;
        // tryChop measures taps against each block's own position instead of this circle.
        hitAreasList.add(HIT_BLOCK, new Circle(1, 526, 38));
        blocksRemoved = game.getState(STATE_TREE_1_BLOCKS_REMOVED, max: BLOCKS);
        // Derived from the count, which is stored as the fifth chop begins, so leaving during that
        // chop still finds the key dropped on return.
        keyDropped = blocksRemoved == BLOCKS;
        itemKey = addPrize(DD_KEY_APPLE, INVENTORY_KEY_APPLE, STATE_KEY_APPLE_TAKEN, from: new(4, 455),
            isWon: () => keyDropped, speed: new(-1, -8), bottomY: 576);
        itemTop = add(new ItemInteractive(resources.tree1_top));
        treeParticles = new(resources.tree1_particle, 30) { mass = 0.5f };

        // The blocks that are gone are the top ones: the column that is left always stands from the lawn.
        for (int j = 0; j < BLOCKS; j++)
        {
            itemBlocks[j] = add(new ItemInteractive());
            float y = 502 - BLOCK_HEIGHT * j;
            blocks[j] = new() { x = BLOCK_X, y = y, targetY = y, active = j < BLOCKS - blocksRemoved };
        }
        // Each missing block lowers the crown by 48: with two gone it rests at 191 and blocks 0 to
        // 2 remain. Starting y equal to targetY keeps anything from falling on load.
        treeTop.y = treeTop.targetY = CROWN_Y + BLOCK_HEIGHT * blocksRemoved;
        for (int i = 0; i < apples.Length; i++)
        {
            itemApple[i] = add(new ItemInteractive());
            var at = APPLE_POSITIONS[i];
            apples[i] = new() { x = at.X, y = keyDropped ? GONE_Y : at.Y + BLOCK_HEIGHT * blocksRemoved };
        }
    }

    /// <summary>No chop runs and nothing is coming down, so the axe may chop again.</summary>
    public bool isStill => axeTime == 0 && !droppingDown && keyTime == 0;

    public override bool hitTest(Vector2 tap) => itemKey.tryTake(tap) || tryChop(tap) || tryApple(tap);

    bool tryChop(Vector2 tap)
    {
        // A second chop during a fall would overwrite blockId or move targets under falling
        // blocks, so both states refuse it.
        if (axeTime > 0 || droppingDown || game.inventory.activeItem != INVENTORY_AXE)
            return false;

        for (int j = 0; j < BLOCKS; j++)
        {
            var block = blocks[j];
            // Block x and y are the top left corner. The radius is half the block height, so
            // circles of neighbours at rest only touch and a tap finds one block at most.
            if (!block.active || Vector2.Distance(new(block.x + BLOCK_HALF, block.y + BLOCK_HALF), tap) >= BLOCK_HALF)
                continue;

            (axeTime, blockId) = (CHOP_FRAMES, j);
            itemBlocks[j].shake(CHOP_FRAMES);
            axePosition = new(block.x - 40, block.y + 20);
            blocksRemoved++;
            // The axe leaves the inventory as the last chop starts, yet stays drawn because
            // drawing depends on axeTime only.
            if (blocksRemoved == BLOCKS)
                game.inventory.removeItem(INVENTORY_AXE);
            game.store(STATE_TREE_1_BLOCKS_REMOVED, blocksRemoved);
            return true;
        }
        return false;
    }

    bool tryApple(Vector2 tap)
    {
        for (int i = 0; i < apples.Length; i++)
        {
            // Active apples are in flight and ignore taps; the rest hang in the crown or have been
            // put below the scene.
            if (apples[i].active || Vector2.Distance(new(apples[i].x, apples[i].y), tap) >= 25)
                continue;
            sounds.doorShake.play();
            itemApple[i].shake();
            return true;
        }
        return false;
    }

    protected override void update()
    {
        if (axeTime > 0)
            chop();
        bool fell = false;
        // The non-short-circuit |= matters: every block must take its step even after one has
        // reported a fall.
        foreach (var block in blocks)
            fell |= fallTowardsTarget(block);
        // The crown may fall alone, when the top block was chopped, so its own check is needed
        // besides the blocks'. The flag clears only on an update in which nothing moved.
        if (treeTop.y < treeTop.targetY)
            dropCrown();
        else if (!fell)
            droppingDown = false;

        // Runs after dropCrown, so the landing update already takes one from the delay of 8.
        if (keyTime > 0 && --keyTime == 0)
            shakeOffApples();
        foreach (var apple in apples)
        {
            if (!apple.active)
                continue;
            (apple.x, apple.y) = (apple.x + apple.speedX, apple.y + apple.speedY);
            apple.angle += apple.speedX;
            apple.speedY += FALL;
            if (apple.y > GONE_Y)
                apple.active = false;
        }
        treeParticles.update();
    }

    void chop()
    {
        // Counting down before the tests makes the first value 29, so the hammer sounds at 29, 19
        // and 9, and chips fly at 28, 24 and so on to 0.
        axeTime--;
        if (axeTime % 10 == 9)
            sounds.hammer.play();
        if (axeTime % 4 == 0)
        {
            for (int i = 0; i < 2; i++)
                treeParticles.addItems(1, axePosition + new Vector2(74 - 20 * Math.random(), 6 - 20 * Math.random()));
        }
        if (axeTime > 0)
            return;

        blocks[blockId].active = false;
        // Only what stands above the chopped block moves down. Chopping block 1 sends block 2 from
        // 406 to 454, the place block 1 had.
        for (int j = blockId + 1; j < BLOCKS; j++)
            blocks[j].targetY += BLOCK_HEIGHT;
        treeTop.targetY += BLOCK_HEIGHT;
        droppingDown = true;
    }

    /// <summary>
    /// Moves by the speed before raising it, so a fall from rest begins with a step of 0 and 48
    /// units take 15 updates. The landing clamps to the target and resets the speed for the next
    /// fall; that update still returns true.
    /// </summary>
    static bool fallTowardsTarget(PhysicsObject item)
    {
        if (item.y >= item.targetY)
            return false;

        item.y += item.speedY;
        item.speedY += FALL;
        if (item.y >= item.targetY)
            (item.y, item.speedY) = (item.targetY, 0);
        return true;
    }

    /// <summary>The crown comes down with its apples; it is the last to land, so the chop is over only then.</summary>
    void dropCrown()
    {
        float before = treeTop.y;
        fallTowardsTarget(treeTop);
        // Uses the distance the crown really moved, clamped landing included, so the apples keep
        // their places in it.
        foreach (var apple in apples)
            apple.y += treeTop.y - before;
        if (treeTop.y < treeTop.targetY)
            return;

        foreach (var apple in itemApple)
            apple.shake();
        sounds.doorShake.play();
        if (blocksRemoved == BLOCKS && !keyDropped)
        {
            itemTop.shake();
            keyTime = KEY_DELAY;
        }
    }

    void shakeOffApples()
    {
        sounds.jump.play();
        keyDropped = true;
        for (int i = 0; i < apples.Length; i++)
        {
            var apple = apples[i];
            if (i == KEY_APPLE)
            {
                // The key apple does not fly: it is put out of the way as the prize takes over,
                // matching where the constructor puts apples once the key has dropped.
                apple.y = GONE_Y;
                continue;
            }
            // Apples left of the trunk fly left and the others right, at 2 to 4 a frame, with an
            // upward start that FALL turns into an arc.
            float speedX = 2 + 2 * Math.random();
            (apple.speedX, apple.speedY, apple.active) = (apple.x < 0 ? -speedX : speedX, -(7 + 4 * Math.random()), true);
        }
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.tree1_shadow.draw(canvas, -89, 525);
        for (int j = 0; j < BLOCKS; j++)
        {
            if (blocks[j].active)
            {
                var (block, shake) = (blocks[j], itemBlocks[j].offset);
                resources.tree1_block.draw(canvas, block.x + shake.X, block.y + shake.Y);
            }
        }
        itemTop.draw(canvas, -134, treeTop.y);
        resources.tree1_front.draw(canvas, 1, 514);
        for (int i = 0; i < apples.Length; i++)
        {
            if (!apples[i].active)
                resources.tree1_apple.draw(canvas, apples[i].x + itemApple[i].offset.X, apples[i].y + itemApple[i].offset.Y);
        }
        if (axeTime > 0)
        {
            // Swings between 30 and 70 degrees, about once in 10 frames, close to the beat of the
            // hammer.
            float swing = 50 - 20 * Math.cos(axeTime * 0.6f);
            resources.tree1_axe.draw(canvas, axePosition.X, axePosition.Y, rotationAngle: swing);
        }
        treeParticles.draw(canvas, 0, 0);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        base.drawFront(canvas);
        // Flying apples are drawn here and the others in draw, so the active flag decides which
        // pass shows each one.
        foreach (var apple in apples)
        {
            if (apple.active)
                resources.tree1_apple.draw(canvas, apple.x, apple.y, rotationAngle: apple.angle);
        }
    }
}
