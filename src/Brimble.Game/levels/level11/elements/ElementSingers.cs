/*
 * Runs a listen-and-repeat puzzle on counters that fall by one per update. A tap on the cat sets
 * helpTime, and update makes the dogs of CLICKS_SEQUENCE sing as it runs down. A tap on a dog goes
 * through sing to onDogClick, which checks the growing enteredCode against TARGET_CODE and tells
 * the model on a match. Later, update sees the model's completed flag and, after a delay, sets
 * keyDue, which the prize reads as won.
 */
using com.nelo.brimble2.scenes.game.level11.common;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;
using static com.nelo.brimble2.scenes.game.level11.minigames.ModelSingers;

namespace com.nelo.brimble2.scenes.game.level11.elements;

/// <summary>
/// Four puppies on a cat tree, each with a bark of its own, and a brown cat at the top. Tapped, the cat meows and
/// hums a tune in which the puppies sing one after another; barked back in that order, it earns the key of padlock 4.
/// </summary>
sealed class ElementSingers : SElement
{
    const int HIT_CAT = 0;
    /// <summary>
    /// The four dog ids must follow one another without a gap, since a dog's index, 0 to 3, is
    /// added to HIT_DOG_1.
    /// </summary>
    const int HIT_DOG_1 = 1;
    const int HIT_DOG_2 = 2;
    const int HIT_DOG_3 = 3;
    const int HIT_DOG_4 = 4;

    const int DOGS = 4;
    /// <summary>
    /// Must stay above the largest entry of HUM_NOTES, or the first note is never reached. From
    /// 110, the count gets to 80 on the 30th update, and the last note at 20 leaves 20 updates
    /// before taps count again.
    /// </summary>
    const int HUM_TIME = 110;

    /// <summary>The frames of the hum on which each dog of the tune sings, in its order.</summary>
    static readonly int[] HUM_NOTES = [80, 60, 40, 20];

    const int KEY_TIME = 40;
    const int SING_TIME = 10;
    const int BARK_TIME = 8;
    const int HEAD_SHAKE = 15;
    const int TURNS = 5;

    /// <summary>Where each dog's tail, body and head are drawn, and whether its tail points to the left.</summary>
    static readonly (Vector2 tail, float tailSwing, float tailSpeed, bool tailLeft, Vector2 body, Vector2 head)[] DOG_PLACES =
    [
        (new(-138, 419), 30, 1, true, new(-159, 354), new(-185, 321)),
        (new(-72, 273), 25, 1.7f, true, new(-94, 208), new(-120, 175)),
        (new(19, 365), 20, 1.4f, false, new(-38, 300), new(-64, 267)),
        (new(133, 412), 30, 2, false, new(76, 347), new(50, 314)),
    ];

    /// <summary>Each puppy's coat, laid over the one drawing: cream, golden, silver and toffee.</summary>
    static readonly Color[] DOG_COATS =
    [
        Color.WHITE, new(1, 0.84f, 0.56f), new(0.8f, 0.82f, 0.9f), new(0.92f, 0.7f, 0.56f),
    ];

    readonly ModelSingers model;
    readonly Level11Resources resources;
    readonly AnimationBrownCat catAnimation;
    readonly Prize itemKey;
    readonly AnimatedElement[] headAnimation = new AnimatedElement[DOGS];
    readonly EyeAnimation[] eyeAnimation = new EyeAnimation[DOGS];
    readonly ItemInteractive[] itemHead = new ItemInteractive[DOGS];
    readonly bool[] headDir = new bool[DOGS];
    readonly int[] headDelay = new int[DOGS];
    readonly int[] voiceTime = new int[DOGS];
    /// <summary>
    /// keySearched marks that the win has been noticed, so the countdown starts only once; keyDue
    /// marks that it has run out.
    /// </summary>
    bool keySearched, keyDue;
    int helpTime, keyTime;
    string enteredCode = "";
    float animationTime;
    bool catAnimationShown;

    public ElementSingers(Level11 level, int kind, int x) : base(level, kind, x, drawMargin: 250)
    {
        model = level.modelSingers;
        resources = level.resources;
        hitAreasList.add(HIT_CAT, new Circle(54, 160, 58));
        hitAreasList.add(HIT_DOG_1, new Circle(-130, 382, 58));
        hitAreasList.add(HIT_DOG_2, new Circle(-62, 236, 58));
        hitAreasList.add(HIT_DOG_3, new Circle(-3, 335, 58));
        hitAreasList.add(HIT_DOG_4, new Circle(117, 375, 58));
        catAnimation = resources.brownCatAnimationLoader.initArmatureComponent(new AnimationBrownCat());
        // If the puzzle is already solved when the element is built, the key is due at once, with
        // no countdown or meow.
        keySearched = keyDue = model.gameCompleted;
        itemKey = addPrize(DD_KEY_SINGERS, INVENTORY_KEY_SINGERS, STATE_KEY_SINGERS_TAKEN, from: new(53, 169),
            isWon: () => keyDue);
        for (int dog = 0; dog < DOGS; dog++)
        {
            headAnimation[dog] = new(TURNS);
            eyeAnimation[dog] = new();
            itemHead[dog] = add(new ItemInteractive());
            headDir[dog] = Math.random() < 0.5f;
            // The head starts at the end it faces, so it is at rest until its first delay runs
            // out.
            headAnimation[dog].setFrame(headDir[dog] ? TURNS - 1 : 0);
            setHeadDelay(dog);
        }
    }

    void setHeadDelay(int dog) => headDelay[dog] = 60 + (int)(Math.random() * 50);

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        // During the hum neither cat nor dogs answer, so the tune can't be restarted or mixed with
        // the player's notes. The key is tested before this and can still be taken.
        if (helpTime > 0)
            return false;
        if (isHit(HIT_CAT, tap))
        {
            meow();
            if (!model.gameCompleted)
                helpTime = HUM_TIME;
            return true;
        }
        for (int dog = 0; dog < DOGS; dog++)
        {
            // A dog still barking is passed over, so a quick second tap doesn't enter its note
            // twice.
            if (voiceTime[dog] > 0 || !isHit(HIT_DOG_1 + dog, tap))
                continue;
            sing(dog, BARK_TIME);
            onDogClick(dog);
            return true;
        }
        return false;
    }

    void meow()
    {
        sounds.cat.play();
        catAnimation.headShake();
    }

    void sing(int dog, int time)
    {
        sounds.dog[dog].play();
        voiceTime[dog] = time;
        itemHead[dog].shake(HEAD_SHAKE);
    }

    /// <summary>A note is kept only while the notes so far begin the tune; a wrong one clears them all.</summary>
    void onDogClick(int dog)
    {
        // The digit added is the table's entry for this dog, not the dog's own index, and
        // TARGET_CODE is compared in those digits.
        enteredCode += (char)('0' + CLICKS_SEQUENCE[dog]);
        int kept = 0;
        // Looks for the longest beginning of the target found anywhere in the entry; the entry
        // survives only if it is no longer than that. With a target abcd, ab stays, but aba finds
        // only ab, 2 against 3, and is cleared whole, so its last a does not count as a new first
        // note.
        for (int length = TARGET_CODE.Length; length > 0 && kept == 0; length--)
        {
            if (enteredCode.Contains(TARGET_CODE[..length], StringComparison.Ordinal))
                kept = length;
        }
        if (enteredCode.Length > kept)
            enteredCode = "";
        if (enteredCode != TARGET_CODE)
            return;

        enteredCode = "";
        sounds.complete.play();
        model.setGameComplete();
    }

    protected override void update()
    {
        animationTime += 0.08f;
        // The win is read from the model, not passed on by onDogClick, so the countdown starts
        // however the model came to be completed.
        if (model.gameCompleted && !keySearched)
        {
            keySearched = true;
            keyTime = KEY_TIME;
        }
        if (keyTime > 0)
        {
            keyTime--;
            if (keyTime == KEY_TIME / 2)
                meow();
            else if (keyTime == 0)
                keyDue = true;
        }
        if (helpTime > 0)
        {
            helpTime--;
            int note = Array.IndexOf(HUM_NOTES, helpTime);
            if (note >= 0)
                sing(CLICKS_SEQUENCE[note], SING_TIME);
            if (helpTime == 0)
                catAnimationShown = true;
        }
        for (int dog = 0; dog < DOGS; dog++)
        {
            if (voiceTime[dog] > 0)
                voiceTime[dog]--;
            // The delay stands still during the hum, so no head sets off on a new turn then,
            // though one already turning finishes.
            if (helpTime == 0 && --headDelay[dog] <= 0)
            {
                headDir[dog] = !headDir[dog];
                setHeadDelay(dog);
            }
            var head = headAnimation[dog];
            if (headDir[dog] && head.frame < TURNS - 1)
                head.updateFramesInc(true);
            else if (!headDir[dog] && head.frame > 0)
                head.updateFramesDec(true);
            eyeAnimation[dog].update();
        }
        catAnimation.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.singers_base.draw(canvas, -197, 178);
        catAnimation.draw(canvas, 55, 183);
        float t = animationTime;
        for (int dog = 0; dog < DOGS; dog++)
        {
            var place = DOG_PLACES[dog];
            resources.singers_dog_tail.draw(canvas, place.tail.X, place.tail.Y, 0, new(place.tailLeft ? -1 : 1, 1),
                place.tailSwing * Math.cos(place.tailSpeed * t), color: DOG_COATS[dog]);
        }
        // Bodies and heads have a loop of their own after the tails, so no dog's tail covers
        // another dog.
        for (int dog = 0; dog < DOGS; dog++)
        {
            var place = DOG_PLACES[dog];
            var shake = itemHead[dog].offset;
            resources.singers_dog_body.draw(canvas, place.body.X, place.body.Y, color: DOG_COATS[dog]);
            resources.singers_dog_head.draw(canvas, place.head.X + shake.X, place.head.Y + shake.Y, headFrame(dog),
                color: DOG_COATS[dog]);
        }
    }

    /// <summary>Five turns with three blinks each, then the singing faces at the two ends of the turn.</summary>
    int headFrame(int dog)
    {
        // With turn 4 and blink 1 the frame is 13, and singing makes it 19; with turn 0 and blink
        // 1 it goes from 1 to 16. In the turns between, a singing dog keeps its ordinary face.
        int turn = headAnimation[dog].currentFrame;
        int frame = 3 * turn + eyeAnimation[dog].getFrame();
        if (voiceTime[dog] > 0 && turn == 0)
            frame += 15;
        else if (voiceTime[dog] > 0 && turn == TURNS - 1)
            frame += 6;
        return frame;
    }

    protected override Vector2? findPosition(string id)
    {
        if (id != "HIT_SONG")
            return base.findPosition(id);
        // The hint stays on the cat until one hum has played to its end since this element was
        // built. After that the number of notes kept picks the next dog: with two right, entry 2
        // of the sequence. The length test keeps that index within the four dogs.
        if (!catAnimationShown || enteredCode.Length >= DOGS)
            return hitAreasList.getMiddle(HIT_CAT);
        return hitAreasList.getMiddle(HIT_DOG_1 + CLICKS_SEQUENCE[enteredCode.Length]);
    }

    public override void destroy()
    {
        base.destroy();
        catAnimation.destroy();
    }
}
