/*
 * Runs a round in which the hero chases a held pointer and takes falling coins. The constructor
 * picks the basket's settings and calls load; initialize binds the skeletons and starts the intro,
 * whose countdown drives playIntro. makeAction only switches walkingActive, which run reads each
 * frame together with the pointer's current place. In updateInternal the order matters: run moves
 * playerX first, so that the camera and catchOrDrop work with the hero's new position. CoinRain
 * and BirdsItems add the bonuses that catchOrDrop then pulls, takes or drops.
 */
namespace com.nelo.brimble2.scenes.coin_games.catcher;

/// <summary>Coins rain on the park, and the hero runs after the pointer to catch them in his basket.</summary>
sealed class CoinGameCatcher : SCoinGame
{
    public const int GAME_ID = 1;

    /// <summary>
    /// The intro's marks are frames left, so a larger number comes earlier: the laugh at 90, the
    /// throw at 70, the descent below 25. playIntro compares for equality, so a mark that the
    /// countdown skipped would not fire.
    /// </summary>
    const int INTRO_TIME = 100;
    const int LAUGH_AT = 90;
    const int THROW_AT = 70;
    const int DESCEND_FROM = 25;
    const int COIN_GONE_AT = 15;
    const int PARK_WIDTH = 2000;
    const int FALL_SPEED = 10;
    const int LOST_Y = 100;
    const int COLLECT_DISTANCE = 50;
    const int MAGNET_REACH = 400;
    const int BIRD_TAP_DISTANCE = 50;

    /// <summary>The hero stops this near to the pointer, or he would jitter round it.</summary>
    const int NEAR_ENOUGH = 10;

    /// <summary>How far from the middle of the screen the hero gets before the camera follows.</summary>
    const int CAMERA_SLACK = 100;

    readonly CharacterSettings characterSettings;
    readonly DragonBonesLoader heroSkeleton;
    readonly DragonBonesLoader balloonSkeleton;
    readonly CharacterAnimation characterAnimation;
    readonly BalloonAnimation balloonAnimation = new();
    readonly CoinRain coinRain;
    float speed;
    float dirScale = 1;
    bool walkingActive;
    float levelYSpeed;
    float balloonAnimationTime;

    public CoinGameCatcher(ScenesManager scenesManager) : base(scenesManager, GAME_ID, "gameCatcher")
    {
        // characterId counts from 0 as an index into BASKETS, while basketId counts from 1, hence
        // the added 1 below.
        characterSettings = CharacterSettings.BASKETS[characterId];
        characterAnimation = new() { activeBoy = settingsManager.activeBoy, basketId = characterId + 1 };
        heroSkeleton = CharacterAnimation.skeleton(resourceSet);
        balloonSkeleton = BalloonAnimation.skeleton(resourceSet);
        birdsItems = new(this);
        coinRain = new(this);
        load(characterSettings.extraTime);
    }

    public BirdsItems birdsItems { get; }

    protected override bool magnetAllowed => true;

    public override void makeAction(GameAction action)
    {
        base.makeAction(action);
        var touch = action.currentPosition;
        // A release counts even when gestures are not taken, or the hero would go on walking. A
        // press that takes a bird does not set him walking; drawX and drawY turn the touch into a
        // point of the world.
        if (action.action == GameAction.TOUCH_UP)
            walkingActive = false;
        else if (action.action == GameAction.TOUCH_DOWN && takesGestures)
            walkingActive = !birdsItems.checkPlayerCollision(touch.X - drawX, touch.Y - drawY, BIRD_TAP_DISTANCE);
    }

    protected override void initialize()
    {
        levelY = 1250;
        heroSkeleton.initArmatureComponent(characterAnimation);
        balloonSkeleton.initArmatureComponent(balloonAnimation);
        startIntro(INTRO_TIME);
    }

    /// <summary>The release of a pointer that is held now will go to the popup.</summary>
    protected override void openPauseMenu()
    {
        walkingActive = false;
        base.openPauseMenu();
    }

    protected override void playIntro(int framesLeft)
    {
        switch (framesLeft)
        {
            case LAUGH_AT:
                gameSounds.girlHaha.play();
                balloonAnimation.mouthTime = 15;
                break;
            case THROW_AT:
                gameSounds.throwSound.play();
                balloonAnimation.throwCoin();
                break;
            case COIN_GONE_AT:
                balloonAnimation.coinVisible = false;
                break;
            case 0:
                gameTutor.setKind(TutorKind.KIND_MOVE);
                break;
        }

        if (framesLeft < DESCEND_FROM)
            descend();
    }

    protected override void updateInternal()
    {
        run();
        // levelX + playerX is how far the hero stands from the middle of the screen. With levelX 0
        // and playerX 300 the clamp gives 100, so the camera is asked for -200, which leaves him
        // 100 to the right.
        pan(Math.clamp(levelX + playerX, -CAMERA_SLACK, CAMERA_SLACK) - playerX, PARK_WIDTH);
        if (active)
        {
            levelY += (GROUND_Y + 5 * Math.sin(0.01f * playerX) - levelY) * 0.3f;
            coinRain.update();
        }

        foreach (var bonus in bonuses)
        {
            if (bonus is not null)
                catchOrDrop(bonus);
        }

        dirScale = SmallHero.turnTowards(dirScale, speed);
        // Once he stops walking, speed keeps a fifth of itself each frame: 10, 2, 0.4, 0.08. The
        // run animation therefore gives way to idling on the third frame.
        characterAnimation.setWalking(Math.abs(speed) > 0.2f);
        characterAnimation.update();
        balloonAnimationTime += 0.1f;
        balloonAnimation.update();
        birdsItems.update();
    }

    protected override void redrawInternal(GameCanvas canvas)
    {
        birdsItems.draw(canvas);
        scenery.drawTrees(canvas, Scenery.TREES);
        scenery.drawGround(canvas, Scenery.PLANTS);
        characterAnimation.draw(canvas, drawX + playerX, drawY - 10, new(dirScale, 1));
        balloonAnimation.draw(canvas, drawX, drawY - 800 + 10 * Math.cos(balloonAnimationTime),
            rotation: 5 * Math.cos(0.5f * balloonAnimationTime));
        drawBonuses(canvas);
    }

    /// <summary>The camera drops from the balloon, speeding up to halfway and then slowing down.</summary>
    void descend()
    {
        if (levelY <= GROUND_Y)
        {
            levelY = GROUND_Y;
            return;
        }

        // From 1250 the speed grows by 4 a call to 52, reaching 886 after 13 calls, then shrinks
        // by 4 a call. After 25 calls it is down to 4 and levelY is 574, unless GROUND_Y stopped
        // it sooner.
        levelYSpeed += levelY >= 900 ? 4 : -4;
        levelY -= levelYSpeed;
    }

    /// <summary>A mouse can be dragged out of the window, but the hero stays in sight.</summary>
    void run()
    {
        float toPointer = Math.clamp(gameAction.currentPosition.X, 0, GAME_WIDTH) - (playerX + drawX);
        speed = walkingActive && Math.abs(toPointer) > NEAR_ENOUGH
            ? characterSettings.speed * Common.numberDir(toPointer)
            : speed * 0.2f;
        if (Math.abs(speed) > 0.5f)
            gameTutor.clear(TutorKind.KIND_MOVE);
        playerX += speed;
    }

    void catchOrDrop(Bonus bonus)
    {
        float distance = Common.distance(playerX, playerY, bonus.x, bonus.y);
        bonus.magnet |= distance < (magnetTime > 0 ? MAGNET_REACH : characterSettings.magnetDistance);
        if (bonus.magnet)
        {
            // The nearer the bonus, the larger the share of the gap it covers: 0.3 at a distance
            // of 100 or more, 0.7 at 50. The distance is not measured again after the pull, so a
            // bonus drawn within reach here is taken in the next frame.
            float pull = 1.1f - 0.008f * Math.min(100, distance);
            bonus.x += (playerX - bonus.x) * pull;
            bonus.y += (playerY - bonus.y) * pull;
        }

        if (distance < COLLECT_DISTANCE)
            bonus.setCollected(moveToBalance: false);
        // A collected bonus must not reach the lines below: they would make it fall, and would
        // overwrite the readyToRemove that it sets when it pays.
        if (bonus.collected)
            return;

        bonus.y += FALL_SPEED;
        bonus.readyToRemove = bonus.y > LOST_Y;
    }
}
