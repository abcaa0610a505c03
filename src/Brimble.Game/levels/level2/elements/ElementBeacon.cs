/*
 * Runs two key puzzles whose progress lives in the game state. A tap in hitTest changes that
 * state, update turns it into the beam's scale, the stuck key's height and a moving hit circle,
 * and the draw methods show the result. The prizes get conditions over the same values, so no code
 * here releases them by a direct call. The constructor sets the beam and the pushed key from the
 * stored state, so progress made earlier shows at once.
 */
using static com.nelo.brimble2.scenes.game.level2.Level2Constants;

namespace com.nelo.brimble2.scenes.game.level2.elements;

/// <summary>
/// The lighthouse on its rocks. The ship's lamp lights its lantern, and the sun key then drops from the top; the pebble
/// key stuck under the middle stone comes out after three taps made while that stone is lifted.
/// </summary>
sealed class ElementBeacon : SElement
{
    const int HIT_BEACON = 0;
    const int HIT_STONE1 = 1;
    const int HIT_STONE2 = 2;
    const int HIT_STONE3 = 3;
    const int HIT_KEY = 4;
    public const int STONE_TAPS_NEEDED = 3;
    const int KEY_PUSH = 15;
    const float LIGHT_SPEED = 0.05f;

    /// <summary>The key drops once the beam has grown past this.</summary>
    const float KEY_FALLS_AT = 0.9f;

    /// <summary>
    /// The code is drawn here and findPosition answers "lockCode" with the same point, so a change
    /// moves both together.
    /// </summary>
    public static readonly Vector2 CODE_POSITION = new(133, 30);

    readonly Level2 level;
    readonly Level2Resources resources;
    readonly Prop stone1;
    readonly Prop stone2;
    readonly Prop stone3;
    readonly ItemInteractive itemKey;
    readonly Prize beaconKey;
    readonly Prize stoneKey;
    float lightScale;
    float stoneKeyY;
    float animationTime;

    public ElementBeacon(Level2 level, int kind, int x) : base(level, kind, x, drawMargin: 400)
    {
        this.level = level;
        resources = level.resources;
        hitAreasList.add(HIT_BEACON, new Circle(133, 135, 53));
        hitAreasList.add(HIT_STONE1, new Circle(40, 481, 37));
        hitAreasList.add(HIT_STONE2, new Circle(133, 477, 37));
        hitAreasList.add(HIT_STONE3, new Circle(233, 487, 37));
        hitAreasList.add(HIT_KEY, new Circle(133, 477, 37));
        stone1 = addHopping(HIT_STONE1, resources.beacon_stone1, at: new(9, 458));
        // Each tap sends the middle stone up again, so quick taps hold it in the air.
        stone2 = add(new Prop(this, HIT_STONE2, resources.beacon_stone2, new(91, 452), sounds.itemJump,
            item => item.forceJump()));
        stone3 = addHopping(HIT_STONE3, resources.beacon_stone1, at: new(198, 464));
        itemKey = new(resources.beacon_stone_key);
        beaconKey = addPrize(DD_KEY_BEACON, INVENTORY_KEY_BEACON, STATE_KEY_BEACON_TAKEN, from: new(132, 100),
            () => lightScale > KEY_FALLS_AT, speed: new(-2, 5), bottomY: 499, name: "itemBeaconKey");
        stoneKey = addPrize(DD_KEY_STONE, INVENTORY_KEY_STONE, STATE_KEY_STONE_TAKEN, from: new(131, 499),
            () => stoneClicksCount >= STONE_TAPS_NEEDED, speed: new(1, -8), bottomY: 597, name: "itemStoneKey");
        if (game.isSet(STATE_LAMP_PLACED))
            lightScale = 1;
        stoneKeyY = KEY_PUSH * stoneClicksCount;
    }

    /// <summary>Whether the middle stone is off the key beneath it.</summary>
    public bool stoneLifted => stone2.offset.Y < -20;

    int stoneClicksCount => game.getState(STATE_STONE_CLICKS_COUNT, STONE_TAPS_NEEDED);

    /// <summary>
    /// The order decides who gets a tap where circles overlap. The middle stone must come before
    /// the stuck key, because at rest both have the same circle. The lamp is tried only until it is
    /// placed, and a failed use lets the tap go on to the stones.
    /// </summary>
    public override bool hitTest(Vector2 tap) =>
        beaconKey.tryTake(tap) || stoneKey.tryTake(tap)
        || !game.isSet(STATE_LAMP_PLACED) && isHit(HIT_BEACON, tap)
            && game.inventory.tryUse(INVENTORY_LAMP, STATE_LAMP_PLACED, sounds.itemPick)
        || stone1.tryTap(tap) || stone2.tryTap(tap) || tryStuckKey(tap) || stone3.tryTap(tap);

    protected override void update()
    {
        animationTime += 0.04f;
        // Steps of 0.05 take the beam past KEY_FALLS_AT after about 18 updates, which meets the
        // beacon key's condition.
        if (game.isSet(STATE_LAMP_PLACED) && lightScale < 1)
            lightScale += LIGHT_SPEED;
        int clicks = stoneClicksCount;
        // Covers half of the remaining way on each update: after the first tap the key goes 0,
        // 7.5, 11.25 and on towards 15. The third tap needs no easing, since draw then leaves the
        // stuck key out.
        if (clicks is > 0 and < STONE_TAPS_NEEDED)
            stoneKeyY += (KEY_PUSH * clicks - stoneKeyY) * 0.5f;
        // The stone's circle follows its hop while HIT_KEY stays put. At an offset of -40 it ends
        // at y 474, so a tap at (133, 500) misses the stone and reaches the key; at rest the stone
        // would take it.
        hitAreasList.replace(HIT_STONE2, new(133, 477 + stone2.offset.Y, 37));
        itemKey.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        if (game.isSet(STATE_LAMP_PLACED))
        {
            resources.beacon_light.draw(canvas, 133, 128, scale: new(lightScale), rotationAngle: 5 * animationTime);
            resources.beacon_lamp.draw(canvas, 114, 110);
        }
        resources.beacon_tower.draw(canvas, 15, 0);
        // Drawn before the stones, so that the middle one covers it.
        if (stoneClicksCount < STONE_TAPS_NEEDED)
            itemKey.draw(canvas, 104, 462 - stoneKeyY);
        stone1.draw(canvas);
        stone2.draw(canvas);
        stone3.draw(canvas);
        resources.beacon_rocks.draw(canvas, -66, 440);
        resources.bridge1.draw(canvas, -390, 374);
        game.resourcesManager.defaultFont.textOut(canvas, CODE_POSITION.X, CODE_POSITION.Y, COLOR_CODE[2], 0, 0,
            DrawFont.ALIGN_CENTER, scale: 0.45f);
    }

    protected override void drawFront(GameCanvas canvas)
    {
        beaconKey.draw(canvas);
        // The pebble key floats on the water.
        using (canvas.shift(0, level.waterOffset + 3 * Math.cos(animationTime)))
            stoneKey.draw(canvas);
    }

    protected override Vector2? findPosition(string id) => id == "lockCode" ? CODE_POSITION : base.findPosition(id);

    bool tryStuckKey(Vector2 tap)
    {
        if (!isHit(HIT_KEY, tap))
            return false;

        int clicks = stoneClicksCount;
        // The count is full, so the tap is used up without another shake or store.
        if (clicks >= STONE_TAPS_NEEDED)
            return true;

        itemKey.shake();
        sounds.doorShake.play();
        game.store(STATE_STONE_CLICKS_COUNT, clicks + 1);
        return true;
    }
}
