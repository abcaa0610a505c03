/*
 * Hands out cannonballs one at a time and counts the shots that hit the coconuts. The cannonball
 * model reports a hit through justHitNuts; update stores the new count in the game state and
 * starts nutTime, and when that runs out either a coconut falls or, at the third hit, the
 * condition of itemKey comes true. The constructor reads the same count, so coconuts knocked down
 * before stay down. Taps go to the key, the ball, the coconuts and the sign in that order.
 */
using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.elements;

/// <summary>
/// The palm on its little island: a barrel of cannonballs at its foot for the ship's gun, a bunch of coconuts that
/// three good shots knock down and with them a key, and a sign on the trunk with the keypad's number.
/// </summary>
sealed class ElementPalm : SElement
{
    const int HIT_BALL = 0;
    const int HIT_NUTS = 1;
    const int HIT_TABLE = 2;

    /// <summary>The third hit shakes the key loose; the first two each knock down a coconut.</summary>
    public const int HITS_NEEDED = 3;

    /// <summary>A taken ball is replaced by the next, which rises out of the barrel 4 a frame.</summary>
    const int BALL_DROP = 120, BALL_RISE = 4;

    const int NUT_DELAY = 15;
    const float NUT_GRAVITY = 0.5f;

    /// <summary>Below this a fallen coconut is out of sight under the water.</summary>
    const int SUNK_Y = 670;

    static readonly Vector2[] NUT_POSITIONS = [new(41, 136), new(6, 134)];
    static readonly Vector2[] NUT_SPEEDS = [new(2, -8), new(-2, -8)];

    readonly Level12 level;
    readonly Level12Resources resources;
    readonly ModelCannonball model;
    readonly Prize itemKey;
    readonly ItemInteractive itemTable, itemNut;
    readonly PhysicsObject[] nuts = [new(), new()];
    readonly Fountain drops;
    float ballY;
    int nutTime;

    public ElementPalm(Level12 level, int kind, int x) : base(level, kind, x, drawMargin: 300)
    {
        this.level = level;
        resources = level.resources;
        model = level.modelCannonball;
        hitAreasList.add(HIT_BALL, new Circle(-93, 396, 55));
        hitAreasList.add(HIT_NUTS, new Circle(22, 141, 43));
        hitAreasList.add(HIT_TABLE, new Circle(-8, 277, 49));
        // The key waits for nutTime as well as the count, so it drops after the same short delay
        // as the coconuts do.
        itemKey = addPrize(DD_KEY_NUT, INVENTORY_KEY_NUT, STATE_KEY_NUT_TAKEN, from: new(23, 147),
            () => nutsCount == HITS_NEEDED && nutTime == 0, speed: new(1.5f, -8), bottomY: 580);
        itemTable = add(new ItemInteractive(resources.palm_table));
        itemNut = add(new ItemInteractive());
        drops = new Fountain(resources.fish_drop, 20) { fixedAngle = true };
        for (int i = 0; i < nuts.Length; i++)
        {
            // Coconuts already knocked down start under the water. With a count of 1 the first is
            // sunk and the second hangs; a count of 3 is cut to 2, as there are two falling
            // coconuts.
            var at = i < Math.min(2, nutsCount) ? new Vector2(NUT_POSITIONS[i].X, SUNK_Y) : NUT_POSITIONS[i];
            (nuts[i].x, nuts[i].y) = (at.X, at.Y);
        }
        // The target for the cannonball has the same middle as the tap circle, with the element's
        // x added.
        model.nutsPosition = new(x + 22, 141);
    }

    int nutsCount => game.getState(STATE_NUTS_COUNT, HITS_NEEDED);

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        // A ball can be taken only when the last one has been replaced and the inventory holds
        // none. The test for exactly 0 works because BALL_DROP is a multiple of BALL_RISE: 120 at
        // 4 a frame reaches 0 after 30 frames. Steps that jumped past 0 would leave the barrel
        // shut for good.
        if (ballY == 0 && !game.inventory.isInventoryItemExist(INVENTORY_BALL) && isHit(HIT_BALL, tap))
        {
            sounds.itemPick.play();
            ballY = BALL_DROP;
            game.inventory.addItem(INVENTORY_BALL);
            game.saveState();
            return true;
        }
        // Tapping the coconuts just shakes them; the count goes up through cannon hits alone.
        if (nutsCount < HITS_NEEDED && isHit(HIT_NUTS, tap))
        {
            sounds.doorShake.play();
            itemNut.shake();
            return true;
        }
        if (!isHit(HIT_TABLE, tap))
            return false;

        sounds.doorShake.play();
        itemTable.shake();
        return true;
    }

    protected override void update()
    {
        if (model.justHitNuts)
        {
            // The flag is cleared even when the count is full, so a late hit is dropped and the
            // count stays at 3.
            model.justHitNuts = false;
            if (nutsCount < HITS_NEEDED)
            {
                sounds.doorShake.play();
                nutTime = NUT_DELAY;
                itemNut.shake();
                game.store(STATE_NUTS_COUNT, nutsCount + 1);
            }
        }
        // A hit takes a moment to tell: then a coconut falls, or after the third the key.
        if (nutTime > 0 && --nutTime == 0 && nutsCount < HITS_NEEDED)
        {
            sounds.jump.play();
            // The count already includes this hit, so the first hit releases nuts[0] and the
            // second nuts[1]. The check above keeps the third hit out, for which the array has no
            // entry.
            var nut = nuts[nutsCount - 1];
            (nut.speedX, nut.speedY, nut.active) = (NUT_SPEEDS[nutsCount - 1].X, NUT_SPEEDS[nutsCount - 1].Y, true);
        }
        if (ballY > 0)
            ballY -= BALL_RISE;
        foreach (var nut in nuts)
            fallNut(nut);
        drops.update();
    }

    void fallNut(PhysicsObject nut)
    {
        if (!nut.active)
            return;

        // A coconut moves before gravity changes its speed. Starting at y 136 with -8, it rises 68
        // in 16 frames, to y 68, and then falls.
        nut.x += nut.speedX;
        nut.y += nut.speedY;
        nut.speedY += NUT_GRAVITY;
        nut.angle += nut.speedX * 3;
        float water = level.waterOffset + Level12.WATER_Y + 10;
        // Holds for each frame between the waterline and SUNK_Y, so the splash goes on until the
        // coconut is out of sight.
        if (nut.y >= water)
        {
            for (int i = 0; i < 20; i++)
            {
                var at = new Vector2(nut.x + 15 - 30 * Math.random(), water + 25 - 30 * Math.random());
                drops.addItems(1, at, new Vector2(3 - 6 * Math.random(), -(3 + 2 * Math.random())));
            }
        }
        if (nut.y > SUNK_Y)
            nut.active = false;
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.bg_sand1.draw(canvas, -338, 482);
        resources.bg_sand3.draw(canvas, -62, 482);
        // Drawn before the palm's base, which covers the ball while it rises.
        resources.palm_ball.draw(canvas, -112, 383 + ballY);
        resources.palm_base.draw(canvas, -182, -25);
        itemTable.draw(canvas, -62, 226);
        var shake = itemTable.offset;
        game.resourcesManager.defaultFont.textOut(canvas, -8 + shake.X, 266 + shake.Y, PALM_CODE, 0, 0,
            DrawFont.ALIGN_CENTER, 0.35f);
        var nutShake = itemNut.offset;
        // The third coconut stays up through the delay after the last hit. One shake offset moves
        // all three differently, swapped, reversed and as it is: (4, 0) pushes this one down, the
        // first left and the second right, so they jostle.
        if (nutsCount < HITS_NEEDED || nutTime > 0)
            resources.palm_nut3.draw(canvas, 25 + nutShake.Y, 139 + nutShake.X);
        resources.palm_nut1.draw(canvas, nuts[0].x - nutShake.X, nuts[0].y - nutShake.Y, 0, Vector2.One, nuts[0].angle);
        resources.palm_nut2.draw(canvas, nuts[1].x + nutShake.X, nuts[1].y + nutShake.Y, 0, Vector2.One, nuts[1].angle);
        resources.bg_item5.draw(canvas, -260, 548);
        resources.bg_item4.draw(canvas, -150, 536);
        resources.bg_item1.draw(canvas, 83, 545);
        drops.draw(canvas, 0, 0);
    }
}
