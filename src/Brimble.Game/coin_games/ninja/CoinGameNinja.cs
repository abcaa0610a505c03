/*
 * Runs the fruit game on top of SCoinGame's clock, coins and intro. On each frame updateInternal
 * may start a toss, lets the ninjas release fruit into slots, tests the sword against it, then
 * frees finished fruit and steps the physics; makeAction tests the sword once more when the
 * pointer is released. A cut fruit pays through addBonus and leaves the physics, but keeps its
 * slot until it may be removed. Fruit, ninjas and sword share coordinates with x from the middle
 * of the canvas.
 */
namespace com.nelo.brimble2.scenes.coin_games.ninja;

/// <summary>Two ninjas toss fruit, ever faster, and each one that a swipe slices bursts into coins.</summary>
sealed class CoinGameNinja : SCoinGame
{
    public const int GAME_ID = 3;

    const int INTRO_TIME = 15;
    const int MAX_FRUITS = 50;

    /// <summary>No pause between tosses is shorter than this at first; each toss takes a step off it.</summary>
    const int START_DELAY = 80;

    const int START_DELAY_DEC = 10;

    /// <summary>The heads and bodies that fruit bounces off.</summary>
    static readonly PhysicsWall[] NINJAS =
    [
        new(WallKind.KIND_ELLIPSE, -350, 450, 140, 140),
        new(WallKind.KIND_RECT, -350, 550, 80, 200),
        new(WallKind.KIND_ELLIPSE, 350, 440, 140, 160),
        new(WallKind.KIND_RECT, 350, 550, 80, 200),
    ];

    readonly CharacterSettings characterSettings;
    readonly FruitKind[] levelFruits;
    readonly CharacterAnimation[] characterAnimations;
    readonly Sword sword;
    readonly SimplePhysics physics = new();
    readonly FruitObj?[] slots = new FruitObj?[MAX_FRUITS];
    /// <summary>
    /// Each filled slot has taken one of these, so whenever a slot is free there is a spare to
    /// dequeue.
    /// </summary>
    readonly Queue<FruitObj> spares = new(Enumerable.Range(0, MAX_FRUITS).Select(_ => new FruitObj()));
    int throwTime;
    int startDelay = START_DELAY;

    public CoinGameNinja(ScenesManager scenesManager) : base(scenesManager, GAME_ID, "gameNinja")
    {
        characterSettings = CharacterSettings.SETS[characterId];
        levelFruits = Array.ConvertAll(characterSettings.levelFruits, id => new FruitKind(resourceSet, id));
        characterAnimations =
        [
            new(resourceSet, number: 1, charPosition: new(-350, 640), charScale: new(0.95f)),
            new(resourceSet, number: 2, charPosition: new(350, 640), charScale: new(-1, 1)),
        ];
        foreach (var wall in NINJAS)
            physics.addWall(wall);
        sword = new(resourceSet, gameSounds);
        load(characterSettings.extraTime);
    }

    /// <summary>Every fruit in the air, whole or in pieces; a free slot is null.</summary>
    public ReadOnlySpan<FruitObj?> fruitList => slots;

    protected override bool hasStillSky => true;

    public override void makeAction(GameAction action)
    {
        base.makeAction(action);
        // Set before the checks below, so that a release is tested with the pointer's last
        // position.
        if (action.touchDown || action.action == GameAction.TOUCH_UP)
            sword.tip = action.currentPosition - new Vector2(CENTER_X, 0);
        if (isAnimated() || mainControls.isAnyButtonClicked() || time <= 0)
            return;

        if (action.action == GameAction.TOUCH_DOWN)
            sword.start();
        else if (action.action == GameAction.TOUCH_UP && active && sword.isSwinging)
            checkCut();
    }

    protected override void initialize()
    {
        foreach (var ninja in characterAnimations)
            ninja.build();
        startIntro(INTRO_TIME);
    }

    protected override void playIntro(int framesLeft)
    {
        if (framesLeft == 0)
            gameTutor.setKind(TutorKind.KIND_CUT);
    }

    protected override void updateInternal()
    {
        if (active && --throwTime < 0)
        {
            // The first toss sets throwTime to 70 and the next to 60; with delays of 30 to 50,
            // startDelay has no more effect from the fifth on. Tosses go on after the clock runs
            // out, as active stays true.
            startDelay -= START_DELAY_DEC;
            throwTime = Math.max(startDelay, Common.randomInRange(characterSettings.delay));
            throwItem();
        }

        foreach (var ninja in characterAnimations)
            updateNinja(ninja);
        if (sword.update())
            checkCut();
        updateFruit();
        physics.update();
    }

    protected override void redrawInternal(GameCanvas canvas)
    {
        scenery.drawTrees(canvas, Scenery.TREES);
        scenery.drawGround(canvas, Scenery.PLANTS);
        // Fruit lies behind the ninjas, as a held one does, so it keeps its layer when let go.
        foreach (var fruit in slots)
            fruit?.draw(canvas);
        foreach (var ninja in characterAnimations)
            ninja.redraw(canvas);
        drawBonuses(canvas);
        sword.draw(canvas);
    }

    FruitKind getRandomFruit() => levelFruits[Math.randomInt(levelFruits.Length)];

    /// <summary>When both ninjas are busy, the fruit flies in from a side.</summary>
    void throwItem()
    {
        var kind = getRandomFruit();
        int first = Math.random() > 0.5f ? 1 : 0;
        // The other ninja is taken if the first is busy; should he be busy too, the test below
        // sends the fruit in from x 600 or -600.
        var ninja = characterAnimations[characterAnimations[first].throwExecuted ? 1 - first : first];
        if (ninja.throwExecuted)
            addItem(kind, new(Math.random() < 0.5f ? 600 : -600, 250 + 200 * Math.random()), inwardSpeed: 10);
        else
            ninja.setThrow(kind);
    }

    void updateNinja(CharacterAnimation ninja)
    {
        // A toss set earlier in this frame already counts here as the first of its 5, so the fruit
        // leaves on the fifth call.
        if (ninja.letGo() is { } kind)
            addItem(kind, ninja.handPoint, inwardSpeed: 5 + 5 * Math.random());
        ninja.update();
    }

    void addItem(FruitKind kind, Vector2 position, float inwardSpeed)
    {
        // With all 50 slots full the fruit is lost, though the ninja still plays out his toss.
        int free = Array.IndexOf(slots, null);
        if (free < 0)
            return;

        var speed = new Vector2(position.X < 0 ? inwardSpeed : -inwardSpeed, -25 - 10 * Math.random());
        var fruit = slots[free] = spares.Dequeue().toss(kind, position, speed);
        physics.addBall(fruit.ball);
    }

    void updateFruit()
    {
        // Taken by reference, so that the null below empties the slot itself.
        foreach (ref var fruit in slots.AsSpan())
        {
            fruit?.update();
            if (fruit is not { removeAllowed: true })
                continue;
            physics.removeBall(fruit.ball);
            spares.Enqueue(fruit);
            fruit = null;
        }
    }

    void checkCut()
    {
        // A stroke that has moved ends the hint, even if it hits nothing.
        if (sword.hasMoved)
            gameTutor.clear(TutorKind.KIND_CUT);
        foreach (var fruit in slots)
        {
            if (fruit is { catched: false } && sword.crosses(fruit.ball))
                slice(fruit);
        }
    }

    void slice(FruitObj fruit)
    {
        gameSounds.coin.play();
        gameSounds.fruit.play();
        int count = Common.randomInRange(characterSettings.fruitBonus);
        // The ball's y counts from the top of the canvas and a bonus's from the ground: with
        // levelY at 550, 300 becomes -250. Fewer coins than count come out if the bonus slots run
        // short.
        addBonus(count, fruit.ball.x, fruit.ball.y - levelY, collected: true, mass: 0);
        physics.removeBall(fruit.ball);
        fruit.setCatched();
    }
}
