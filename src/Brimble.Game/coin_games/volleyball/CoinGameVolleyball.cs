/*
 * Plays a match of head volleyball, rally by rally. serve clears the rally and starts a countdown,
 * during which playIntro brings the girl down and hands the ball to the rally. In each frame
 * updateInternal moves both athletes, steps the simplePhysics that they share with the ball, and
 * then lets the rally judge the contacts; once a decided ball has dropped away, the winner gets a
 * point and the next serve follows. When time is up, winBonusTime counts out a prize show for a
 * player who is not behind, and the base finish comes after it.
 */
using static com.nelo.brimble2.scenes.coin_games.volleyball.CharacterAnimation;

namespace com.nelo.brimble2.scenes.coin_games.volleyball;

/// <summary>Volleyball with the head against one of the other two friends, where every header pays.</summary>
sealed class CoinGameVolleyball : SCoinGame
{
    public const int GAME_ID = 2;

    const int SERVE_TIME = 60;
    const int WIN_BONUS_TIME = 120;
    /// <summary>
    /// These marks are compared with framesLeft, which counts down, so the larger number comes
    /// first: she appears at 55, laughs at 50 and throws at 10. A mark above SERVE_TIME would be
    /// skipped.
    /// </summary>
    const int GIRL_SHOWN_AT = 55;
    const int LAUGH_AT = 50;
    const int THROW_AT = 10;
    const int BONUS_SHOWN_AT = 90;
    const int BONUS_ADDED_AT = 60;

    /// <summary>After the bonus is added, coins ring out until the show has this many frames left.</summary>
    const int RINGING_UNTIL = 40;

    /// <summary>Floor, ceiling, the two sides, the net and its round top.</summary>
    static readonly PhysicsWall[] COURT =
    [
        new(WallKind.KIND_RECT, 0, 40, 1000, 100),
        new(WallKind.KIND_RECT, 0, -1040, 1000, 100),
        new(WallKind.KIND_RECT, -450, -500, 100, 1000),
        new(WallKind.KIND_RECT, 450, -500, 100, 1000),
        new(WallKind.KIND_RECT, 0, -90, 60, 300),
        new(WallKind.KIND_ELLIPSE, 0, -235, 60, 60),
    ];

    static readonly (string name, int x, int y)[] TREES =
        [("tree1", -883, -332), ("tree2", -531, -312), ("tree1", 356, -335), ("tree1", 677, -322)];

    static readonly (string name, int x, int y)[] PLANTS =
    [
        ("bg_item6", -853, -66), ("bg_item2", -622, -66), ("bg_item4", -77, -60),
        ("bg_item6", 360, -70), ("bg_item7", 800, -55),
    ];

    readonly CharacterSettings characterSettings;
    readonly SimplePhysics simplePhysics = new();
    readonly GirlAnimation girlAnimation;
    readonly DragonBonesLoader characterSkeleton;
    readonly DragonBonesLoader girlSkeleton;
    readonly SimpleSprite balls;
    readonly SimpleSprite court;
    readonly SimpleSprite net;
    readonly SimpleSprite line;
    readonly SimpleSprite shadow;
    readonly SimpleSprite ring;
    readonly SimpleSprite pointer;
    /// <summary>
    /// Frames left of the prize show. 0 stands both for no prize and for a show that has ended, and
    /// either way processGameFinish goes on to the base.
    /// </summary>
    int winBonusTime;

    public CoinGameVolleyball(ScenesManager scenesManager) : base(scenesManager, GAME_ID, "gameVolleyball")
    {
        // characterId picks the settings here and the frame of the balls sheet in drawCourt and in
        // the girl's hand, so BALLS and the pictures must keep the same order.
        characterSettings = CharacterSettings.BALLS[characterId];
        balls = resourceSet.sprite(SceneResources.ATLAS, "balls", CharacterSettings.BALLS.Length, 1, Pivot.CENTER);
        court = resourceSet.sprite(SceneResources.ATLAS, "vb_court", pivot: new(0.5f, 0));
        net = resourceSet.sprite(SceneResources.ATLAS, "vb_net", pivot: new(0.5f, 1));
        line = resourceSet.sprite(SceneResources.ATLAS, "vb_line", pivot: new(0.5f, 0));
        shadow = resourceSet.sprite(SceneResources.ATLAS, "small_shadow", pivot: Pivot.CENTER);
        ring = resourceSet.sprite(SceneResources.ATLAS, "vb_ring", pivot: Pivot.CENTER);
        pointer = resourceSet.sprite(SceneResources.ATLAS, "vb_pointer", pivot: Pivot.CENTER);
        characterSkeleton = resourceSet.skeleton("gameVolleyball_ske", SmallHero.sprites(resourceSet));
        // The girl's skeleton takes balls for the ball she holds, so that sheet has to be loaded
        // before it.
        girlSkeleton = GirlAnimation.skeleton(resourceSet, balls);

        foreach (var wall in COURT)
            simplePhysics.addWall(wall);
        opponent = new(OPPONENT, anotherBoy(settingsManager.activeBoy), simplePhysics);
        player = new(PLAYER, settingsManager.activeBoy, simplePhysics);
        girlAnimation = new(characterId);
        rally = new(this, characterSettings, simplePhysics);
        playerScore = new(resourcesManager, resourceSet);
        birdsItems = new(this, birdBonus: characterSettings.birdBonus, simplePhysics: simplePhysics);
        load(characterSettings.extraTime);
    }

    public CharacterAnimation opponent { get; }
    public CharacterAnimation player { get; }
    public Rally rally { get; }
    public PlayerScore playerScore { get; }
    public BirdsItems birdsItems { get; }

    public override void makeAction(GameAction action)
    {
        // While the finger is down it leads the player, and lifting it makes him jump, so one
        // touch can both place him and launch him.
        if (action.action == GameAction.TOUCH_DOWN)
            gameTutor.clear(TutorKind.KIND_MOVE);
        else if (action.action == GameAction.TOUCH_UP && takesGestures)
            jump(player);
        base.makeAction(action);
    }

    /// <summary>A clock that comes after time reopens the match: no prize yet, and no point for that rally.</summary>
    public override void takeTime()
    {
        // A ball called off at time 0 leaves lastWinPlayer as an earlier rally set it. Without a
        // new serve, updateInternal would see isOver with time on the clock again and give that
        // side a point.
        if (time == 0)
        {
            winBonusTime = 0;
            playerScore.setWinBonusVisible(false);
            if (rally.ballRemoved)
                serve();
        }
        base.takeTime();
    }

    protected override void initialize()
    {
        characterSkeleton.initArmatureComponent(opponent);
        characterSkeleton.initArmatureComponent(player);
        girlSkeleton.initArmatureComponent(girlAnimation);
        gameTutor.setKind(TutorKind.KIND_MOVE);
        serve();
    }

    protected override void playIntro(int framesLeft)
    {
        switch (framesLeft)
        {
            case GIRL_SHOWN_AT:
                girlAnimation.isShown = true;
                // Puts the ball back in her hand and clears the countdown of the last throw, which
                // could otherwise send her up again too early.
                girlAnimation.setBallThrown(false);
                break;
            case LAUGH_AT:
                gameSounds.girlHaha.play();
                girlAnimation.mouthTime = 30;
                break;
            case THROW_AT:
                gameSounds.throwSound.play();
                girlAnimation.setBallThrown(true);
                // Subtracting levelY turns the height of her hand on the canvas into court height.
                // Her own y is left out, which relies on her having come down to about 0 by now.
                rally.start(girlAnimation.ballPosition - new Vector2(0, levelY));
                break;
        }
    }

    protected override void triggerGameFinish()
    {
        // A draw earns the prize too, even 0:0. After a defeat winBonusTime stays 0, so there is
        // no show.
        if (playerScore.score[PLAYER] >= playerScore.score[OPPONENT])
            winBonusTime = WIN_BONUS_TIME;
    }

    protected override void processGameFinish()
    {
        if (winBonusTime == 0)
        {
            base.processGameFinish();
            return;
        }

        // From 120, the 30th call reaches 90 and shows the prize, and the 60th reaches 60 and pays
        // it. The 120th reaches 0, which matches no case, so the base finish starts with the call
        // after that.
        switch (--winBonusTime)
        {
            case BONUS_SHOWN_AT:
                gameSounds.complete.play();
                playerScore.setWinBonusVisible(true);
                break;
            case BONUS_ADDED_AT:
                coins += PlayerScore.WIN_BONUS;
                break;
            case > RINGING_UNTIL and < BONUS_ADDED_AT when !Blink.isOn(winBonusTime):
                gameSounds.coin.play();
                break;
        }
    }

    protected override void updateInternal()
    {
        // He aims 10 left of the ball, and his head sits another 10 to the left, so the ball
        // bounces off towards the net: for a ball at -200 he makes for -210 with his head at -220.
        // Otherwise he goes home.
        opponent.update(!rally.ballRemoved && rally.ball.x < 20 ? rally.ball.x - 10 : -HOME_X);
        bool isLed = gameAction.touchDown && !mainControls.isAnyButtonClicked();
        // With no finger to follow, his target is the place where he stands, so the way left is 0
        // and he stops.
        player.update(isLed ? gameAction.currentPosition.X - CENTER_X : player.x);
        birdsItems.update();
        simplePhysics.update();
        playerScore.update();
        if (isOpponentsSecondTouchDue())
            jump(opponent);

        rally.update();
        // With no time left a fallen ball brings neither point nor serve, and the finish can go on
        // undisturbed.
        if (rally.isOver && time > 0)
        {
            playerScore.addScore(rally.lastWinPlayer);
            serve();
        }
        girlAnimation.update();
    }

    protected override void redrawInternal(GameCanvas canvas)
    {
        playerScore.draw(canvas, GAME_WIDTH * 0.75f - 30, 0, opponent.activeBoy, player.activeBoy);
        birdsItems.draw(canvas);
        scenery.drawTrees(canvas, TREES);
        scenery.drawGround(canvas, PLANTS);
        using (canvas.shift(drawX, drawY))
            drawCourt(canvas);
        drawBonuses(canvas);
    }

    static int anotherBoy(int boy)
    {
        int other = Math.randomInt(2);
        return other == boy ? other + 1 : other;
    }

    void jump(CharacterAnimation character)
    {
        gameSounds.kidsHop.play();
        character.jump();
    }

    void serve()
    {
        // The ball must be out of simplePhysics by now, because rally.start adds it again. The
        // later callers see to that by serving only after ballRemoved.
        rally.reset();
        startIntro(SERVE_TIME);
    }

    bool isOpponentsSecondTouchDue()
    {
        // y grows downwards, so the ball has to be falling and no more than 100 above his head.
        // Standing, his head is at -135, which means a ball below -235. Asking for exactly one
        // touch keeps him from jumping for a third, which loses the rally with most balls.
        var fromHead = rally.ball.position - opponent.head;
        return rally.hitId == OPPONENT && rally.hitsCount == 1 && !rally.ballRemoved && !opponent.isJumping
            && rally.ball.ySpeed > 0 && fromHead.Y > -100 && Math.abs(fromHead.X) < 100;
    }

    void drawCourt(GameCanvas canvas)
    {
        court.draw(canvas, 0, -46);
        net.draw(canvas, 0, 0);
        line.draw(canvas, -400, -15);
        line.draw(canvas, 400, -15);
        shadow.draw(canvas, opponent.x, -8);
        ring.draw(canvas, player.x, -8);
        opponent.drawOnCourt(canvas);
        player.drawOnCourt(canvas);
        if (!active)
            pointer.draw(canvas, player.x, -272);
        // Her height is measured on the canvas, so taking off drawY undoes the shift of the court.
        girlAnimation.draw(canvas, 0, girlAnimation.y - drawY);
        if (rally.ballVisible)
            balls.draw(canvas, rally.ball.x, rally.ball.y, characterId, rotationAngle: rally.ball.angle);
    }
}
