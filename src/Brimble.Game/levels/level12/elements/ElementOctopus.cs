/*
 * Runs the octopus, its gull and its four legs, one of which brings up a key. Each frame, update
 * moves the head with the water, answers a cannonball hit on the gull, lets pullLegs handle the
 * drag, sinks the legs that are not held and then moves the tap circles to match. The arrays legY,
 * legOffsetY and legAnimationTime share the index of LEG_POSITIONS and feed drawing, dragging and
 * tapping alike. Taps on the key, head and gull go through hitTest, while legs are pulled through
 * drag.
 */
using com.nelo.brimble2.scenes.game.level12.common;
using com.nelo.brimble2.scenes.game.level12.minigames;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;

namespace com.nelo.brimble2.scenes.game.level12.elements;

/// <summary>
/// An octopus bobbing in the sea with a gull on its head. Its four legs hang deep into the water and can be pulled up;
/// the third holds a key at its tip, which can be taken once that leg is up high enough, before it sinks back.
/// </summary>
sealed class ElementOctopus : SElement
{
    const int HIT_BIRD = 0;
    const int HIT_HEAD = 1;
    const int HIT_KEY = 2;

    /// <summary>Where the legs hang, from the middle of the head.</summary>
    public static readonly int[] LEG_POSITIONS = [-276, -166, 168, 278];

    /// <summary>
    /// An index into LEG_POSITIONS, counted from 0, so this is the leg at x 168.
    /// </summary>
    public const int KEY_LEG_ID = 2;

    /// <summary>How high a leg can be pulled, and how high the key leg must be for its key to be taken.</summary>
    public const float LEG_TOP = -480, KEY_REACH = -360;

    /// <summary>A let-go leg sinks this much a frame.</summary>
    public const float SINK_STEP = 4;

    /// <summary>The legs' tops below the head, and the key below the top of its leg.</summary>
    const int LEG_Y = 550, KEY_BELOW = 400;

    const int LEG_GRIP_LEFT = 25;
    const float SCREAM_AFTER = 10;
    const int SCREAM_TIME = 15, TALK_TIME = 30, CALL_TIME = 20;
    const int FEATHERS = 20;

    static readonly Vector2 BIRD_HEAD = new(6, 436);

    readonly Level12 level;
    readonly Level12Resources resources;
    readonly ModelCannonball cannonball;
    readonly AnimationBird bird;
    readonly EyeAnimation eyeAnimation = new();
    readonly AnimatedElement mouthAnimation = new(3);
    readonly Fountain penParticles;
    readonly Drag drag;
    /// <summary>
    /// Kept in a field so that the grab test, made each frame while no leg is held, reuses one
    /// delegate instead of creating a new one.
    /// </summary>
    readonly Func<Vector2, bool> findsLeg;
    /// <summary>
    /// A leg's top is drawn at LEG_Y + legOffsetY + legY: legY is the pull, from 0 at rest to -480,
    /// and legOffsetY is the bobbing of up to 12 either way.
    /// </summary>
    readonly float[] legY = new float[LEG_POSITIONS.Length];
    readonly float[] legOffsetY = new float[LEG_POSITIONS.Length];
    readonly float[] legAnimationTime = new float[LEG_POSITIONS.Length];
    float animationTime, headOffsetY, startDragY;
    int mouthTime, screamTime;
    /// <summary>
    /// A draggedId of -1 means that no leg is held. The value of legUnderFinger counts only right
    /// after findLeg has returned true.
    /// </summary>
    int draggedId = -1, legUnderFinger = -1;
    bool allowScream;

    public ElementOctopus(Level12 level, int kind, int x) : base(level, kind, x, drawMargin: 400)
    {
        this.level = level;
        resources = level.resources;
        cannonball = level.modelCannonball;
        hitAreasList.add(HIT_BIRD, new Circle(BIRD_HEAD.X, BIRD_HEAD.Y, 51));
        hitAreasList.add(HIT_HEAD, new Circle(4, 567, 102));
        hitAreasList.add(HIT_KEY, new Circle(169, 775, 43));
        bird = resources.bird1AnimationLoader.initArmatureComponent(new AnimationBird());
        eyeAnimation.setPointPositions([new(0, 0), new(-6, 0), new(6, 0)]);
        penParticles = new(resources.bird_pen, FEATHERS);
        drag = new(this);
        findsLeg = findLeg;
        // Random starting phases keep the legs from bobbing in step.
        for (int leg = 0; leg < LEG_POSITIONS.Length; leg++)
            legAnimationTime[leg] = Math.random() * Math.PI;
        // The cannonball model gets the gull's place with the element's x added, as the ball does
        // not fly in this element's own coordinates.
        cannonball.bird1Position = new(x + BIRD_HEAD.X, BIRD_HEAD.Y);
    }

    bool keyTaken => game.isSet(STATE_KEY_OCTOPUS_TAKEN);

    /// <summary>How far a leg is pulled up, from 0 down to <see cref="LEG_TOP"/>.</summary>
    public float legLift(int leg) => legY[leg];

    /// <summary>Where a leg can be held, in the element's coordinates.</summary>
    public Vector2 legGrip(int leg) => new(LEG_POSITIONS[leg], LEG_Y + legOffsetY[leg] + legY[leg] + 20);

    public override bool hitTest(Vector2 tap)
    {
        // The key hangs 400 below its leg's top, so it is at about y 950 at rest and 590 at the
        // required lift of -360. Let go at -480, the leg sinks 4 a frame and stays high enough for
        // 30 frames.
        if (!keyTaken && isHit(HIT_KEY, tap) && legY[KEY_LEG_ID] <= KEY_REACH)
        {
            game.inventory.pickUp(INVENTORY_KEY_OCTOPUS, STATE_KEY_OCTOPUS_TAKEN, sounds.keyPick);
            return true;
        }
        // The head is tested before the gull because their circles overlap: the head's begins at y
        // 465 and the gull's ends at 487, so a tap on the middle line between them goes to the
        // head.
        if (isHit(HIT_HEAD, tap))
        {
            sounds.voice7.play();
            mouthTime = TALK_TIME;
            return true;
        }
        if (!isHit(HIT_BIRD, tap))
            return false;

        sounds.birds.play();
        bird.mouthTime = CALL_TIME;
        return true;
    }

    public override void destroy() => bird.destroy();

    protected override void update()
    {
        animationTime += 0.04f;
        headOffsetY = Math.cos(animationTime) * 5 + level.waterOffset;
        if (cannonball.justHitBird1)
        {
            // The model raises this flag and it is lowered here, so one hit gives one scream and
            // one burst of feathers.
            cannonball.justHitBird1 = false;
            sounds.birds.play();
            sounds.voice6.play();
            bird.mouthTime = CALL_TIME;
            screamTime = SCREAM_TIME;
            penParticles.addItems(FEATHERS, BIRD_HEAD + new Vector2(15 - 30 * Math.random(), 5 - 30 * Math.random()));
        }
        // Must come before the loop that sinks the legs: a leg grabbed in this frame is then
        // already skipped, and one let go starts to sink at once.
        pullLegs();
        if (screamTime > 0)
            screamTime--;
        if (mouthTime > 0)
        {
            mouthTime--;
            mouthAnimation.updateFramesRandom(false);
            // The random frames stop wherever they are when the talk ends, so the mouth is put
            // back to its resting frame.
            if (mouthTime == 0)
                mouthAnimation.setFrame(0);
        }
        for (int leg = 0; leg < LEG_POSITIONS.Length; leg++)
        {
            // The held leg keeps its bobbing phase and offset, so it does not sway under the
            // finger and goes on from the same point when let go.
            if (leg == draggedId)
                continue;
            legAnimationTime[leg] += 0.04f;
            legOffsetY[leg] = Math.cos(legAnimationTime[leg]) * 12;
            legY[leg] = Math.min(0, legY[leg] + SINK_STEP);
        }
        // The circles are rebuilt from the new offsets, so taps meet the head, gull and key where
        // they are drawn.
        hitAreasList.replace(HIT_BIRD, 0, new Circle(BIRD_HEAD.X, headOffsetY + BIRD_HEAD.Y, 51));
        hitAreasList.replace(HIT_HEAD, 0, new Circle(4, headOffsetY + 567, 102));
        hitAreasList.replace(HIT_KEY, 0, new Circle(LEG_POSITIONS[KEY_LEG_ID],
            legOffsetY[KEY_LEG_ID] + LEG_Y + KEY_BELOW + legY[KEY_LEG_ID], 43));
        bird.update();
        eyeAnimation.update();
        penParticles.update();
    }

    void pullLegs()
    {
        if (draggedId < 0)
        {
            if (drag.tryGrab(findsLeg))
                (draggedId, allowScream, startDragY) = (legUnderFinger, true, legY[legUnderFinger]);
            return;
        }
        if (drag.isHeld)
        {
            float pulled = drag.moved.Y;
            // The pull is measured from where the leg stood when grabbed. From -100, a drag of
            // -300 gives -400, while one of -500 would give -600 and is held at -480.
            legY[draggedId] = Math.min(0, Math.max(LEG_TOP, startDragY + pulled));
            // One scream per grab, and only after more than 10 of movement, so merely touching a
            // leg stays silent.
            if (allowScream && Math.abs(pulled) > SCREAM_AFTER)
            {
                allowScream = false;
                sounds.voice6.play();
                screamTime = SCREAM_TIME;
            }
            return;
        }
        if (drag.tryRelease())
        {
            sounds.click.play();
            draggedId = -1;
        }
    }

    /// <summary>Notes the first leg under the finger, and says whether there is one.</summary>
    bool findLeg(Vector2 point)
    {
        // The field itself is the loop counter, so it stays on the leg that was found. With no
        // match it ends at 4, which is not a valid index.
        for (legUnderFinger = 0; legUnderFinger < LEG_POSITIONS.Length; legUnderFinger++)
        {
            if (isOnLeg(legUnderFinger, point))
                return true;
        }
        return false;
    }

    bool isOnLeg(int leg, Vector2 point)
    {
        var sprite = resources.octopus_leg;
        float left = LEG_POSITIONS[leg] - LEG_GRIP_LEFT;
        float top = legOffsetY[leg] + LEG_Y + legY[leg];
        return point.X >= left && point.X < left + sprite.width && point.Y >= top && point.Y < top + sprite.height;
    }

    /// <summary>
    /// The key's point is 30 above its middle but no lower than y 600, so a key deep in the water
    /// at 950 gives 600 and not 920.
    /// </summary>
    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_LEG" => new(LEG_POSITIONS[KEY_LEG_ID] - LEG_GRIP_LEFT,
            legOffsetY[KEY_LEG_ID] + LEG_Y + legY[KEY_LEG_ID] - 20),
        "HIT_KEY" => hitAreasList.getMiddle(HIT_KEY) is var key ? new(key.X, Math.min(600, key.Y - 30)) : null,
        _ => base.findPosition(id),
    };

    protected override void draw(GameCanvas canvas)
    {
        float head = headOffsetY;
        resources.octopus_head.draw(canvas, -107, 463 + head);
        var look = eyeAnimation.pointPosition;
        resources.octopus_eye_point.draw(canvas, -45 + look.X, 560 + head + look.Y);
        resources.octopus_eye_point.draw(canvas, 48 + look.X, 562 + head + look.Y);
        resources.octopus_eye.draw(canvas, -65, 538 + head, eyeAnimation.getFrame());
        // A scream overrides the talking mouth while it lasts.
        resources.octopus_mouth.draw(canvas, -25, 549 + head, screamTime > 0 ? 2 : mouthAnimation.currentFrame);
        bird.draw(canvas, 7, 484 + head);
        for (int leg = 0; leg < LEG_POSITIONS.Length; leg++)
            resources.octopus_leg.draw(canvas, LEG_POSITIONS[leg], LEG_Y + legOffsetY[leg] + legY[leg]);
        if (!keyTaken)
        {
            resources.octopus_key.draw(canvas, LEG_POSITIONS[KEY_LEG_ID],
                LEG_Y + KEY_BELOW + legOffsetY[KEY_LEG_ID] + legY[KEY_LEG_ID]);
        }
        penParticles.draw(canvas, 0, 0);
    }
}
