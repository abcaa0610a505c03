namespace com.nelo.brimble2.scenes.coin_games.volleyball;

/// <summary>Volleyball with the head against one of the other two friends, where every header pays.</summary>
sealed class CoinGameVolleyball : SCoinGame
{
    public const int GAME_ID = 2;

    const int SERVE_TIME = 60;
    const int PLAYER_SPEED = 10;
    const int OPPONENT_SPEED = 5;
    const int WIN_BONUS_TIME = 120;

    /// <summary>Floor, ceiling, the two sides, the net and its round top.</summary>
    static readonly (WallKind kind, int x, int y, int width, int height)[] COURT =
    [
        (WallKind.KIND_RECT, 0, 40, 1000, 100),
        (WallKind.KIND_RECT, 0, -1040, 1000, 100),
        (WallKind.KIND_RECT, -450, -500, 100, 1000),
        (WallKind.KIND_RECT, 450, -500, 100, 1000),
        (WallKind.KIND_RECT, 0, -90, 60, 300),
        (WallKind.KIND_ELLIPSE, 0, -235, 60, 60),
    ];

    static readonly (string name, int x, int y)[] TREES =
        [("tree1", -883, -332), ("tree2", -531, -312), ("tree1", 356, -335), ("tree1", 677, -322)];

    static readonly (string name, int x, int y)[] PLANTS =
    [
        ("bg_item6", -853, -66), ("bg_item2", -622, -66), ("bg_item4", -77, -60),
        ("bg_item6", 360, -70), ("bg_item7", 800, -55),
    ];

    readonly int ballId;
    readonly CharacterSettings characterSettings;
    readonly SimplePhysics simplePhysics = new();
    readonly GirlAnimation girlAnimation;
    readonly DragonBonesLoader athleteSkeleton;
    readonly DragonBonesLoader girlSkeleton;
    readonly SimpleSprite balls;
    readonly SimpleSprite net;
    readonly SimpleSprite line;
    readonly SimpleSprite shadow;
    int activationTime = SERVE_TIME;
    int winBonusTime;

    public CoinGameVolleyball(ScenesManager scenesManager) : base(scenesManager, "gameVolleyball")
    {
        ballId = settingsManager.activeCharacter[GAME_ID];
        characterSettings = CharacterSettings.BALLS[ballId];
        balls = resourceSet.sprite(SceneResources.ATLAS, "balls", CharacterSettings.BALLS.Length, 1, Pivot.CENTER);
        net = resourceSet.sprite(SceneResources.ATLAS, "vb_net", pivot: new(0.5f, 1));
        line = resourceSet.sprite(SceneResources.ATLAS, "vb_line", pivot: new(0.5f, 0));
        shadow = resourceSet.sprite(SceneResources.ATLAS, "small_shadow", pivot: Pivot.CENTER);
        athleteSkeleton = resourceSet.skeleton("gameVolleyball_ske", SmallHero.sprites(resourceSet));
        girlSkeleton = GirlAnimation.skeleton(resourceSet, balls);

        foreach (var wall in COURT)
            simplePhysics.addWall(new(wall.kind, wall.x, wall.y, wall.width, wall.height));
        opponent = new(anotherBoy(settingsManager.activeBoy), dir: -1, OPPONENT_SPEED, simplePhysics);
        player = new(settingsManager.activeBoy, dir: 1, PLAYER_SPEED, simplePhysics);
        girlAnimation = new(ballId);
        rally = new(this, characterSettings, simplePhysics);
        playerScore = new(resourcesManager, resourceSet);
        birdsItems = new(
            this, dispersionX: 2500, startY: -400, dispersionY: 100, characterSettings.birdBonus, simplePhysics);
        load();
    }

    public Athlete opponent { get; }
    public Athlete player { get; }
    public Rally rally { get; }
    public PlayerScore playerScore { get; }
    public BirdsItems birdsItems { get; }

    public override void makeAction(GameAction action)
    {
        if (action.action == GameAction.TOUCH_DOWN)
            gameTutor.clear(TutorKind.KIND_MOVE);
        else if (action.action == GameAction.TOUCH_UP && takesGestures)
            jump(player);
        base.makeAction(action);
    }

    /// <summary>A clock that comes after time reopens the match: no prize yet, and no point for that rally.</summary>
    public override void takeTime()
    {
        if (time == 0)
        {
            winBonusTime = 0;
            playerScore.setWinBonusVisible(false);
            if (rally.ballRemoved)
                serveAgain();
        }
        base.takeTime();
    }

    protected override void initialize()
    {
        time += characterSettings.extraTime * SECOND;
        playerY = -120;
        athleteSkeleton.initArmatureComponent(opponent);
        athleteSkeleton.initArmatureComponent(player);
        girlSkeleton.initArmatureComponent(girlAnimation);
        gameTutor.setKind(TutorKind.KIND_MOVE);
    }

    protected override void setActive()
    {
        if (isAnimated())
            return;

        switch (--activationTime)
        {
            case 55:
                girlAnimation.comeDown();
                break;
            case 50:
                gameSounds.girlHaha.play();
                girlAnimation.mouthTime = 30;
                break;
            case 10:
                gameSounds.throwSound.play();
                rally.start(girlAnimation.throwBall() - new Vector2(0, levelY));
                break;
            case 0:
                active = true;
                break;
        }
    }

    protected override void triggerGameFinish()
    {
        if (playerScore.player >= playerScore.opponent)
            winBonusTime = WIN_BONUS_TIME;
    }

    protected override void processGameFinish()
    {
        if (winBonusTime == 0)
        {
            base.processGameFinish();
            return;
        }

        switch (--winBonusTime)
        {
            case 90:
                gameSounds.complete.play();
                playerScore.setWinBonusVisible(true);
                break;
            case 60:
                coins += PlayerScore.WIN_BONUS;
                break;
            case > 40 and < 60 when winBonusTime / 3 % 2 == 0:
                gameSounds.coin.play();
                break;
        }
    }

    protected override void updateInternal()
    {
        opponent.update(!rally.ballRemoved && rally.ball.x < 20 ? rally.ball.x - 10 : -Athlete.HOME_X);
        player.update(gameAction.touchDown ? gameAction.currentPosition.X - CENTER_X : player.x);
        cloudItems.update();
        birdsItems.update();
        simplePhysics.update();
        playerScore.update();
        if (isOpponentsSecondTouchDue())
            jump(opponent);

        rally.update();
        if (rally.isOver && time > 0)
        {
            playerScore.addScore(rally.isWonByPlayer);
            serveAgain();
        }
        girlAnimation.update();
    }

    protected override void redrawInternal(GameCanvas canvas)
    {
        scenery.drawBackground(canvas);
        cloudItems.draw(canvas);
        playerScore.draw(canvas, GAME_WIDTH * 0.75f - 30, 0);
        birdsItems.draw(canvas);
        scenery.drawTrees(canvas, TREES);
        net.draw(canvas, drawX, drawY);
        scenery.drawPlants(canvas, PLANTS);
        scenery.drawGround(canvas);
        using (canvas.shift(drawX, drawY))
            drawCourt(canvas);
        drawBonuses(canvas);
    }

    static int anotherBoy(int boy)
    {
        int other = Math.randomInt(2);
        return other == boy ? other + 1 : other;
    }

    void jump(Athlete athlete)
    {
        gameSounds.kidsHop.play();
        athlete.jump();
    }

    void serveAgain()
    {
        rally.reset();
        activationTime = SERVE_TIME;
        active = false;
    }

    bool isOpponentsSecondTouchDue()
    {
        var fromHead = rally.ball.position - opponent.head;
        return rally.hitter == opponent && rally.hitsCount == 1 && !rally.ballRemoved && !opponent.isJumping
            && rally.ball.ySpeed > 0 && fromHead.Y > -100 && Math.abs(fromHead.X) < 100;
    }

    void drawCourt(GameCanvas canvas)
    {
        line.draw(canvas, -400, -15);
        line.draw(canvas, 400, -15);
        shadow.draw(canvas, opponent.x, -8);
        shadow.draw(canvas, player.x, -8);
        opponent.drawOnCourt(canvas);
        player.drawOnCourt(canvas);
        girlAnimation.draw(canvas, 0, girlAnimation.y - drawY);
        if (rally.ballVisible)
            balls.draw(canvas, rally.ball.x, rally.ball.y, ballId, rotationAngle: rally.ball.angle);
    }
}
