namespace com.nelo.brimble2.scenes.coin_games.bikes;

/// <summary>The half-pipe: tap to ride up its walls, and swipe the arrow's way in the air to shake out coins.</summary>
sealed class CoinGameBikes : SCoinGame
{
    public const int GAME_ID = 0;

    const int RAMP_WIDTH = 1400;
    const int BIRD_BONUS = 6;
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

    static readonly (string name, int x, int y)[] PLANTS = [("bg_item2", -379, -70), ("bg_item4", 119, -70)];

    readonly CharacterSettings characterSettings;
    readonly DragonBonesLoader riderSkeleton;
    readonly RiderAnimation characterAnimation = new();
    readonly Ramp ramp;
    readonly RampCoin[] levelBonuses;
    readonly BirdsItems birdsItems;
    readonly Dust dust;
    int skateSoundTime;
    int smokeTime;

    public CoinGameBikes(ScenesManager scenesManager) : base(scenesManager, "gameBikes")
    {
        int bikeId = settingsManager.activeCharacter[GAME_ID];
        characterSettings = CharacterSettings.BIKES[bikeId];
        riderSkeleton = RiderAnimation.skeleton(resourceSet, bikeId);
        characterAnimation.activeBoy = settingsManager.activeBoy;
        characterAnimation.actionsCount = characterSettings.actionsCount;
        rider = new(characterSettings);
        arrow = new(resourceSet, gameTutor);
        ramp = new(resourceSet);
        levelBonuses = Array.ConvertAll(RampCoin.RAMP_BONUS_POSITIONS[characterSettings.rampBonusPatternId],
            place => new RampCoin(this, place, characterSettings.rampBonusTime));
        birdsItems = new(this, dispersionX: 2000, startY: -900, dispersionY: 400, BIRD_BONUS);
        dust = new(resourceSet);
        load();
    }

    public Rider rider { get; }
    public TrickArrow arrow { get; }

    /// <summary>The base comes last, because it forgets the press that a swipe is measured from.</summary>
    public override void makeAction(GameAction action)
    {
        if (takesGestures && action.action == GameAction.TOUCH_DOWN && rider.canPedal)
            pedal();
        else if (takesGestures && action.action == GameAction.TOUCH_UP && arrow.isWaiting)
            tryTrick(action.currentPosition - action.startPosition);
        base.makeAction(action);
    }

    protected override void initialize()
    {
        time += characterSettings.extraTime * SECOND;
        riderSkeleton.initArmatureComponent(characterAnimation);
        gameTutor.setKind(TutorKind.KIND_TAP);
        ride();
    }

    protected override void updateInternal()
    {
        ramp.update(facesRight: rider.dirScale > 0);
        skateSoundTime = Math.max(skateSoundTime - 1, 0);
        rider.updateSpeed(isTimeUp: time == 0);
        if (Math.abs(rider.speed) < 0.3f && Math.abs(rider.k) < 9 && gameTutor.kind == TutorKind.KIND_NONE)
            gameTutor.setKind(TutorKind.KIND_TAP);

        ride();
        arrow.update(rider, isTimeUp: time == 0);
        characterAnimation.wheelRotation += rider.wheelSpeed;
        characterAnimation.update();
        cloudItems.update();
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
        scenery.drawBackground(canvas);
        cloudItems.draw(canvas);
        birdsItems.draw(canvas);
        scenery.drawTrees(canvas, TREES);
        using (canvas.shift(drawX, drawY))
            ramp.draw(canvas);
        scenery.drawPlants(canvas, PLANTS);
        scenery.drawGround(canvas);
        dust.draw(canvas, drawX, drawY);
        characterAnimation.draw(
            canvas, playerX + drawX, playerY + drawY, new(rider.dirScale, 1), rider.angle, Rider.PIVOT);
        arrow.draw(canvas, playerX + drawX, 100);
        drawBonuses(canvas);
    }

    /// <summary>Moves the rider, and the camera with him as far as the ramp reaches.</summary>
    void ride()
    {
        rider.move();
        (playerX, playerY) = (rider.position.X, rider.position.Y);
        int room = Math.max(RAMP_WIDTH - GAME_WIDTH, 0) / 2;
        levelX = Math.clamp(-playerX, -room, room);
        levelY = Math.max(GROUND_Y, 300 - playerY);
    }

    void pedal()
    {
        rider.pedal();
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
        if (TrickArrow.directionOf(swipe) is not { } direction)
            return;

        bool succeeds = arrow.answer(direction);
        if (succeeds)
        {
            gameSounds.swap.play();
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
        var exhaust = characterAnimation.getPosition("smoke_point", new(rider.dirScale, 1), rider.angle, Rider.PIVOT);
        dust.startPoint = rider.position + new Vector2(exhaust.X, exhaust.Y);
        smokeTime = Math.max(smokeTime - 1, 0);
        dust.active = smokeTime > 0;
    }

    void hitBird()
    {
        characterAnimation.mouthTime = SHOUT_TIME;
        gameSounds.kidsHop.play();
        rider.hitBird();
    }
}
