/*
 * Runs the bike coin game by joining a rider, a ramp, a trick arrow, birds, coins and smoke into
 * one scene. Touches come in through makeAction: a press pushes the rider and a release may be
 * judged as a trick. Each update sets the rider's speed, moves him, and only then lets the arrow,
 * smoke and birds look at him. The rider owns position, angle and direction; playerX and playerY
 * are copies that ride() refreshes, and collisions, bonuses and drawing use them.
 */
namespace com.nelo.brimble2.scenes.coin_games.bikes;

/// <summary>The half-pipe: tap to ride up its walls, and swipe the arrow's way in the air to shake out coins.</summary>
sealed class CoinGameBikes : SCoinGame
{
    public const int GAME_ID = 0;

    const int RAMP_WIDTH = 1400;
    const int BIRD_DISTANCE = 100;
    const int SKATE_SOUND_TIME = 60;
    const int SMOKE_TIME = 60;
    const int SHOUT_TIME = 10;

    /// <summary>The coins that a swipe the wrong way still throws.</summary>
    static readonly int[] LOSE_BONUS = [0, 2];

    static readonly (string name, int x, int y)[] TREES =
    [
        ("tree1", -883, -342), ("tree2", -531, -362), ("tree1", -253, -382),
        ("tree2", 88, -327), ("tree1", 356, -355), ("tree1", 677, -342),
    ];

    readonly CharacterSettings characterSettings;
    readonly DragonBonesLoader riderSkeleton;
    readonly CharacterAnimation characterAnimation;
    readonly Ramp ramp;
    readonly RampCoin[] levelBonuses;
    readonly BirdsItems birdsItems;
    readonly Dust dust;
    int skateSoundTime;
    int smokeTime;

    public CoinGameBikes(ScenesManager scenesManager) : base(scenesManager, GAME_ID, "gameBikes")
    {
        // BIKES has eight entries, as many as this game's row in SettingsManager.CHARACTER_PRICE;
        // a vehicle added to one needs its entry in the other, or the index and the price no
        // longer match.
        characterSettings = CharacterSettings.BIKES[characterId];
        riderSkeleton = CharacterAnimation.skeleton(resourceSet, characterId);
        characterAnimation =
            new() { activeBoy = settingsManager.activeBoy, actionsCount = characterSettings.actionsCount };
        rider = new(characterSettings);
        arrow = new(resourceSet, gameTutor);
        ramp = new(resourceSet);
        levelBonuses = Array.ConvertAll(RampCoin.RAMP_BONUS_POSITIONS[characterSettings.rampBonusPatternId],
            place => new RampCoin(this, place, characterSettings.rampBonusTime));
        birdsItems = new(this, dispersionX: 2000, startY: -900, dispersionY: 400);
        dust = new(resourceSet);
        load(characterSettings.extraTime);
    }

    public Rider rider { get; }
    public TrickArrow arrow { get; }

    /// <summary>The base comes last, because it forgets the press that a swipe is measured from.</summary>
    public override void makeAction(GameAction action)
    {
        // A press pushes at once, without waiting to see whether it becomes a swipe, so one touch
        // can both pedal and, if the arrow waits by the time of release, answer it.
        if (takesGestures && action.action == GameAction.TOUCH_DOWN && rider.canPedal)
            pedal();
        else if (takesGestures && action.action == GameAction.TOUCH_UP && action.hasPress && arrow.isWaiting)
            tryTrick(action.currentPosition - action.startPosition);
        base.makeAction(action);
    }

    protected override void initialize()
    {
        riderSkeleton.initArmatureComponent(characterAnimation);
        gameTutor.setKind(TutorKind.KIND_TAP);
        // Places the rider and the camera before the first update; no speed is worked out here.
        ride();
    }

    protected override void updateInternal()
    {
        ramp.update(facesRight: rider.dirScale > 0);
        skateSoundTime = Math.max(skateSoundTime - 1, 0);
        rider.updateSpeed(isTimeUp: time == 0);
        // The hint to tap comes back only when no other hint is showing, so it replaces none; the
        // next push clears it.
        if (rider.isDawdling && gameTutor.kind == TutorKind.KIND_NONE)
            gameTutor.setKind(TutorKind.KIND_TAP);

        // Must follow updateSpeed and precede the arrow, the smoke and the bird test, which would
        // otherwise work with the place of the frame before.
        ride();
        arrow.update(rider, isTimeUp: time == 0);
        characterAnimation.wheelRotation += rider.wheelSpeed;
        characterAnimation.update();
        birdsItems.update();
        dust.update();
        if (characterSettings.smokeEnabled)
            updateSmoke();
        if (birdsItems.checkPlayerCollision(playerX, playerY, BIRD_DISTANCE))
            hitBird();
        foreach (var place in levelBonuses)
            place.update();
    }

    protected override void redrawInternal(GameCanvas canvas)
    {
        birdsItems.draw(canvas);
        scenery.drawTrees(canvas, TREES);
        using (canvas.shift(drawX, drawY))
            ramp.draw(canvas);
        scenery.drawGround(canvas);
        using (canvas.shift(drawX, drawY))
        {
            dust.draw(canvas);
            characterAnimation.draw(canvas, playerX, playerY, new(rider.dirScale, 1), rider.angle, Rider.PIVOT);
        }
        // Drawn outside the shift, so drawX is added by hand: the arrow follows the rider sideways
        // but stays at height 100 however high he flies.
        arrow.draw(canvas, playerX + drawX, 100);
        drawBonuses(canvas);
    }

    /// <summary>Moves the rider, and the camera with him as far as the ramp reaches.</summary>
    void ride()
    {
        rider.move();
        (playerX, playerY) = (rider.position.X, rider.position.Y);
        pan(-playerX, RAMP_WIDTH);
        // Y grows downwards, so a rider in the air has a negative playerY. At -900 the second
        // value is 1200, which keeps playerY + levelY at 300; lower down, GROUND_Y is the larger
        // and the view rests.
        levelY = Math.max(GROUND_Y, 300 - playerY);
    }

    void pedal()
    {
        rider.pedal();
        // Quick taps all push, but the sound starts again only after 60 updates.
        if (skateSoundTime == 0)
        {
            (characterSettings.smokeEnabled ? gameSounds.motor : gameSounds.skate).play();
            skateSoundTime = SKATE_SOUND_TIME;
        }

        if (characterSettings.smokeEnabled)
            (smokeTime, dust.active) = (SMOKE_TIME, true);
        gameTutor.clear(TutorKind.KIND_TAP);
        characterAnimation.setRun(characterSettings.runPlayTimes);
    }

    void tryTrick(Vector2 swipe)
    {
        // A swipe with no clear direction returns before the arrow is answered, so it costs the
        // player nothing and throws no coins.
        if (TrickArrow.directionOf(swipe) is not { } direction)
            return;

        bool succeeds = arrow.answer(direction);
        if (succeeds)
        {
            gameSounds.swap.play();
            // A sideways swipe sets the way of the spin, true for right and false for left; an
            // upward or downward one has no side, so chance picks it. A wrong answer skips the
            // spin but still gets the trick animation and a draw from LOSE_BONUS.
            rider.startSpin(direction is SwipeDirection.UP or SwipeDirection.DOWN
                ? Math.random() <= 0.5f
                : direction == SwipeDirection.RIGHT);
        }

        (succeeds ? gameSounds.kidsWow : gameSounds.kidsHop).play();
        gameSounds.coin.play();
        int count = Common.randomInRange(succeeds ? characterSettings.winBonus : LOSE_BONUS);
        addBonus(count, playerX, playerY, collected: true, mass: 1);
        characterAnimation.mouthTime = SHOUT_TIME;
        characterAnimation.setAction();
    }

    void updateSmoke()
    {
        // Scale, angle and pivot must be the same as those that redrawInternal draws the rider
        // with, or the smoke would leave from beside the vehicle.
        var exhaust = characterAnimation.getPosition("smoke_point", new(rider.dirScale, 1), rider.angle, Rider.PIVOT);
        dust.startPoint = rider.position + exhaust.AsVector2();
        // Each push sets this back to 60, so the smoke stops on the 60th update after the last
        // one.
        smokeTime = Math.max(smokeTime - 1, 0);
        dust.active = smokeTime > 0;
    }

    /// <summary>
    /// Opens the mouth for as long as a trick does, but throws no coins and starts no trick
    /// animation; the effect on the ride is left to the rider.
    /// </summary>
    void hitBird()
    {
        characterAnimation.mouthTime = SHOUT_TIME;
        gameSounds.kidsHop.play();
        rider.hitBird();
    }
}
