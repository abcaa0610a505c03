/*
 * Turns two drags into a rising water level. updatePlug lets the plug be dragged and stores it as
 * afloat when it is let go past the water's edge; from then on updateHandle passes downward
 * strokes to pump. pump queues units in waterTime, and updateWater adds them to waterLevel after a
 * delay and saves it. At FULL the jet plays and the key rises, and hitTest lets it be taken.
 * update moves the plug before the hose, whose loose end is pinned to it.
 */
using static com.nelo.brimble2.scenes.game.level4.Level4Constants;

namespace com.nelo.brimble2.scenes.game.level4.elements;

/// <summary>
/// A dry fountain of two basins, and a hand pump beside it: drop the hose's plug into the lemonade and pump, and once the
/// fountain is full a jet lifts the key out of it.
/// </summary>
sealed class ElementFountain : SElement
{
    const int HIT_HAND = 0;
    const int HIT_KEY = 1;
    const int HIT_PLUG = 2;
    const int HIT_WATER = 3;

    public const int FULL = 50;

    /// <summary>The lower basin takes the first units, the upper one the rest.</summary>
    const int LOWER_BASIN = 30;

    /// <summary>A unit of water is on its way this long, and this many can be on their way at once.</summary>
    const int WATER_DELAY = 40;

    /// <summary>
    /// A steady stroke queues a unit every 4 frames and each takes 40 to arrive, so about 10 slots
    /// are in use at once.
    /// </summary>
    const int WATER_SLOTS = 25;
    const int KEY_RISE_TIME = 30;
    const int KEY_RISE_STEP = 3;
    const float HANDLE_SPEED = 0.25f;
    const float HANDLE_MAX = 55;
    const float HANDLE_SPRING = 0.8f;

    /// <summary>A plug let go this far to the right falls into the water.</summary>
    const int WATER_EDGE_X = 245;

    static readonly Vector2 PLUG_REST = new(185, 528);
    static readonly Vector2 PLUG_AFLOAT = new(330, 560);
    static readonly Vector2 HOSE_START = new(133, 481);

    readonly Level4 level;
    readonly Level4Resources resources;
    readonly Fountain pumpFountain;
    readonly Fountain particlesFountain;
    readonly AnimatedElement fountainAnimation = new(3);
    readonly ItemSpring pipe;
    readonly Drag plugDrag;
    readonly Drag handDrag;
    /// <summary>
    /// Frames left for each unit on its way, 0 marking a free slot. This isn't saved: only units
    /// that have arrived survive a reload.
    /// </summary>
    readonly int[] waterTime = new int[WATER_SLOTS];
    Vector2 plugPosition;
    /// <summary>
    /// Where the plug was when grabbed, which may be short of its rest if it was still springing
    /// back; the drag's movement is added to this.
    /// </summary>
    Vector2 plugStartDragPosition;
    int waterLevel;
    float dragPrevY;
    float handAngle;
    int draggingTime;
    bool waterSoundPlayed;
    int fountainTime;
    /// <summary>
    /// Frames left of the key's rise; 0 both before it and after it.
    /// </summary>
    int keyTime;
    float keyYOffset;
    float animationTime;

    public ElementFountain(Level4 level, int kind, int x) : base(level, kind, x)
    {
        this.level = level;
        resources = level.resources;
        pumpFountain = new(resources.fountain_drop, 25) { fixedAngle = true, liveTime = 40 };
        particlesFountain = new(resources.fountain_drop, 5) { fixedAngle = true };
        plugDrag = new(this);
        handDrag = new(this);
        hitAreasList.add(HIT_HAND, new Circle(208, 378, 30));
        hitAreasList.add(HIT_KEY, new Circle(-96, 212, 46));
        hitAreasList.add(HIT_PLUG, new Circle(185, 542, 30));
        hitAreasList.add(HIT_WATER, new Circle(300, 574, 59));
        // Has to be set before the hose is built below, as the hose's loose end is placed on it.
        plugPosition = plugInWater ? PLUG_AFLOAT : PLUG_REST;
        pipe = new(resources.pump_rope, spritePlug: null, length: 170, defaultBoneLength: 15) { mass = 0.5f };
        pipe.setPosition(startPoint: true, fixedPosition: true, HOSE_START);
        pipe.setPosition(startPoint: false, fixedPosition: true, plugPosition);
        pipe.reset();
        // isFull reads this field, so the level must be loaded before the test that follows.
        waterLevel = game.getState(STATE_FOUNTAIN_WATER_LEVEL, max: FULL);
        // Puts the key where a finished rise would have left it, 30 frames of 3 or 90 up, since
        // keyTime starts at 0 and no rise will play.
        if (isFull && !game.isSet(STATE_KEY_FOUNTAIN_TAKEN))
            keyYOffset = -KEY_RISE_TIME * KEY_RISE_STEP;
    }

    bool plugInWater => game.isSet(STATE_FOUNTAIN_PLUG_IN_WATER);

    bool isFull => waterLevel == FULL;

    public override bool hitTest(Vector2 tap)
    {
        if (!isFull || game.isSet(STATE_KEY_FOUNTAIN_TAKEN) || !isHit(HIT_KEY, tap))
            return false;

        game.inventory.pickUp(INVENTORY_KEY_FOUNTAIN, STATE_KEY_FOUNTAIN_TAKEN, sounds.keyPick);
        return true;
    }

    protected override void update()
    {
        animationTime += 0.03f;
        updatePlug();
        updateHandle();
        updateWater();
        // fountainTime advances only while the fountain is full, so a drop flies every fifth frame
        // of the jet.
        if (isFull && ++fountainTime % 5 == 0)
            particlesFountain.addItems(1, Vector2.Zero, new(3 - 6 * Math.random(), -(2 + 2 * Math.random())));
        if (keyTime > 0)
        {
            keyTime--;
            keyYOffset -= KEY_RISE_STEP;
        }
        pipe.setPosition(startPoint: false, fixedPosition: true, plugPosition + new Vector2(0, 5));
        pipe.update();
        pumpFountain.update();
        fountainAnimation.updateFramesRound();
        particlesFountain.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.fountain_back1.draw(canvas, -206, 393);
        resources.fountain_back2.draw(canvas, -176, 318);
        // At level 20 only the lower water is raised, by 20; at 50 the lower stands at its limit
        // of 30 and the upper is raised by 20.
        resources.fountain_water1.draw(canvas, -186, 434 - Math.min(LOWER_BASIN, waterLevel));
        resources.fountain_water2.draw(canvas, -157, 345 - Math.max(0, waterLevel - LOWER_BASIN));
        resources.pump_hand.draw(canvas, 170, 375, rotationAngle: handAngle);
        resources.pump.draw(canvas, 65, 339);
        pumpFountain.draw(canvas, 0, 0);
        // The basins' fronts go over the water and the pumped drops, so both appear to be inside.
        resources.fountain_front1.draw(canvas, -244, 384);
        resources.fountain_front2.draw(canvas, -176, 294);
        if (isFull)
            drawJet(canvas);
        pipe.draw(canvas);
        resources.pump_rope_plug.draw(canvas, plugPosition.X, plugPosition.Y);
    }

    void drawJet(GameCanvas canvas)
    {
        particlesFountain.draw(canvas, -90, 245);
        resources.fountain_water.draw(canvas, -90, 230, fountainAnimation.currentFrame);
        if (game.isSet(STATE_KEY_FOUNTAIN_TAKEN))
            return;

        // The key bobs only after its rise, by up to 15 either way.
        float bob = keyTime == 0 ? 15 * Math.cos(4 * animationTime) : 0;
        // With 10 frames of the rise left the key is at two thirds of its size.
        float grown = (KEY_RISE_TIME - keyTime) / (float)KEY_RISE_TIME;
        resources.fountain_key.draw(canvas, -90, 295 + keyYOffset + bob, scale: new(grown),
            rotationAngle: 360 * Math.cos(2 * animationTime));
    }

    /// <summary>The plug is carried off the pump; let go over the water it floats, else it springs back.</summary>
    void updatePlug()
    {
        if (!plugInWater && plugDrag.tryGrab(HIT_PLUG))
        {
            sounds.itemPick.play();
            plugStartDragPosition = plugPosition;
        }
        if (plugDrag.isHeld)
        {
            var wanted = plugStartDragPosition + plugDrag.moved;
            // Keeps the plug within reach of the hose's picture: no further right than where it
            // floats and no lower than its rest.
            plugPosition = new(Math.clamp(wanted.X, -50, 330), Math.clamp(wanted.Y, 300, 528));
            return;
        }
        // Dragged 60 to the right from its rest at 185, the plug is just at the edge and counts as
        // dropped in. The state is stored before the test below, so it starts to float in the same
        // frame.
        if (plugDrag.tryRelease() && plugPosition.X >= WATER_EDGE_X)
            game.store(STATE_FOUNTAIN_PLUG_IN_WATER);

        if (plugInWater)
        {
            // The plug follows the level's moving water: each frame it closes an eighth of the gap
            // in height, with a small bob, but only a hundredth of the gap sideways.
            float surface = level.waterOffset + 570;
            plugPosition += new Vector2((PLUG_AFLOAT.X - plugPosition.X) / 100,
                ((surface - plugPosition.Y) * 0.5f + 3 * Math.cos(2 * animationTime)) * 0.25f);
        }
        else
        {
            plugPosition += (PLUG_REST - plugPosition) * 0.125f;
        }
    }

    /// <summary>Each stroke down draws water up the hose, if its plug is in the lemonade.</summary>
    void updateHandle()
    {
        if (handDrag.tryGrab(HIT_HAND))
        {
            sounds.click.play();
            draggingTime = 0;
            dragPrevY = pointer.Y;
        }
        if (!handDrag.isHeld)
        {
            if (handDrag.tryRelease())
                waterSoundPlayed = false;
            // A handle let go returns upwards by losing a fifth of its angle a frame.
            handAngle *= HANDLE_SPRING;
            return;
        }

        float y = (int)pointer.Y;
        // Moving 220 down swings the handle from 0 to its limit of 55 degrees.
        handAngle = Math.clamp(handAngle + (y - dragPrevY) * HANDLE_SPEED, 0, HANDLE_MAX);
        // Screen y grows downwards, so a greater y is a downward stroke. An upward one clears the
        // flag, so that the next stroke down sounds again.
        if (plugInWater && dragPrevY < y)
            pump();
        else if (dragPrevY > y)
            waterSoundPlayed = false;
        dragPrevY = y;
    }

    void pump()
    {
        // Counts only the frames that move down since the handle was grabbed, so filling an empty
        // fountain takes at least 200 of them.
        draggingTime++;
        if (!waterSoundPlayed)
        {
            waterSoundPlayed = true;
            sounds.waterOn.play();
        }
        if (draggingTime % 2 == 0)
            pumpFountain.addItems(1, new(98, 360), new(-3 - Math.random(), -1 - 2 * Math.random()));
        if (draggingTime % 4 == 0 && waterLevel < FULL)
            addWaterTime();
    }

    void addWaterTime()
    {
        // With no slot free the unit is dropped.
        int free = Array.IndexOf(waterTime, 0);
        if (free >= 0)
            waterTime[free] = WATER_DELAY;
    }

    void updateWater()
    {
        for (int i = 0; i < waterTime.Length; i++)
        {
            // Skips free slots and units still on their way. The countdown comes before the test
            // for FULL, so units that arrive too late are discarded and their slots are freed.
            if (waterTime[i] == 0 || --waterTime[i] > 0 || waterLevel >= FULL)
                continue;

            waterLevel++;
            // Reached once, by the unit that fills the fountain, as later ones are stopped above.
            if (isFull)
            {
                sounds.water.play();
                keyTime = KEY_RISE_TIME;
            }
            game.store(STATE_FOUNTAIN_WATER_LEVEL, waterLevel);
        }
    }
}
