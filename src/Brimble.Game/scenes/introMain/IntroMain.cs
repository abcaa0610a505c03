/*
 * Assembles the title menu from sprites, dancers and two side icons, and advances in update the
 * clocks that the drawing methods read. A release is offered to the icons first and goes on to the
 * base scene only if neither takes it; corner buttons then lead to their pages, and a tap
 * elsewhere leads to the choice of game mode. Popups are offered from update as soon as no
 * transition is running, under a flag kept in settingsManager. dailyBonusOpened ties the bonus
 * icon to the popups, as the icon is hidden while it is set.
 */
using static com.nelo.brimble2.MainControls;
using static com.nelo.brimble2.PromoKind;

namespace com.nelo.brimble2.scenes.introMain;

/// <summary>The title menu: the four friends dance under the game's name until a tap starts the game.</summary>
sealed class IntroMain : SMenuScene
{
    /// <summary>A tap that opens a page does not leave the scene, and a double one must not open it twice.</summary>
    const int FRAMES_BETWEEN_TAPS = 10;

    readonly SceneResources resources;
    readonly LightRays lightRays = new();
    readonly Dancers dancers;
    readonly MoreGamesIcon moreGamesIcon;
    readonly AnimatedElement textAnimation = new(3) { frameSpeed = 0.05f };
    readonly PromoKind availablePromoKind;
    float animationTime;
    float ballsTime;
    int releaseTimeout;
    bool dailyBonusOpened;

    public IntroMain(ScenesManager scenesManager)
        : base(scenesManager, NONE, BUTTON_SETTINGS, BUTTON_POLICY, BUTTON_ABOUT)
    {
        availablePromoKind = settingsManager.availablePromoKind();
        // Only news of another app needs the remote settings' consent; the other kinds pass
        // unchecked.
        if (availablePromoKind == PROMO_KIND_NEW_APP && !remoteSettingsManager.newAppPromoAllowed)
            availablePromoKind = PROMO_NONE;

        resources = new(resourceSet, getText("brimble_image"));
        dancers = new(resourceSet);
        moreGamesIcon = new(this, resources);
        dailyBonusIcon = new(this, showDailyBonusPopup);
        // Comes after everything that takes resourceSet has been built, so their pictures and
        // skeletons are already asked for.
        load(gameSounds.musicIntro);
    }

    public DailyBonusIcon dailyBonusIcon { get; }

    public override void update()
    {
        base.update();
        if (settingsManager.allowShowIntroPopup && !isAnimated())
            offerPopups();
        // Set along with the bonus popup and cleared once no popup is active. A promo that follows
        // the bonus therefore keeps the icon hidden too.
        dailyBonusOpened &= popupsManager.isActive();
        if (releaseTimeout > 0)
            releaseTimeout--;

        animationTime += 0.01f;
        ballsTime++;
        textAnimation.updateFramesLoop();
        dancers.update();
        dailyBonusIcon.update();
        moreGamesIcon.update();
    }

    protected override void onInitialized()
    {
        base.onInitialized();
        // Done here and not in the constructor, because the skeleton belongs to the set whose load
        // only starts there.
        resources.dailyBonusIconLoader.initArmatureComponent(dailyBonusIcon);
        dancers.start();
    }

    protected override void backPressed() => scenesManager.quit();

    protected override void checkTouch()
    {
        moreGamesIcon.checkTouch();
        dailyBonusIcon.checkTouch();
        base.checkTouch();
    }

    protected override void endTouch()
    {
        // A release taken by an icon ends here. Passed on to the base, the same tap could also
        // count as one elsewhere and start the game.
        if (moreGamesIcon.releaseTouch() || dailyBonusIcon.releaseTouch())
            resetTouch();
        else
            base.endTouch();
    }

    protected override void releaseTouch()
    {
        // An accepted release sets the count to ten and each update takes one off, so others are
        // ignored until it is back at zero. An ignored one does not start the wait anew.
        if (releaseTimeout > 0)
            return;

        releaseTimeout = FRAMES_BETWEEN_TAPS;
        base.releaseTouch();
    }

    protected override void cornerTapped(int code)
    {
        // The last branch serves BUTTON_POLICY, the remaining code given to the base constructor.
        // It opens its page without closing this scene, which is the case that releaseTimeout is
        // for.
        if (code == BUTTON_SETTINGS)
        {
            close(SCENE_MENU_SETTINGS);
        }
        else if (code == BUTTON_ABOUT)
        {
            settingsManager.aboutCloseScene = SCENE_INTRO_MAIN;
            close(SCENE_INTRO_ABOUT);
        }
        else
        {
            scenesManager.openPrivacyPage();
        }
    }

    protected override void tappedElsewhere()
    {
        gameSounds.click.play();
        close(SCENE_MENU_GAME_MODE);
    }

    protected override void drawBackground(GameCanvas canvas)
    {
        resources.bg1.drawTiledBg(canvas);
        resources.bg2.drawTiledBg(canvas, 404);
    }

    protected override void draw(GameCanvas canvas)
    {
        using (canvas.shift(CENTER_X, 0))
            drawParty(canvas);
        // Of the three frames the prompt is drawn on the first two and left out on the last, which
        // makes it blink.
        if (textAnimation.currentFrame < textAnimation.totalFrames - 1)
            font.centered(canvas, CENTER_X, 590, getText("intro_start"), 0.6f);
        moreGamesIcon.redraw(canvas);
        if (!dailyBonusOpened)
            dailyBonusIcon.redraw(canvas);
    }

    /// <summary>Once a run, and not to somebody who has yet to play: the daily bonus, then the news.</summary>
    void offerPopups()
    {
        // Cleared before the check for a new player, so such a player uses up the offer as well
        // and gets no popup later in the run.
        settingsManager.allowShowIntroPopup = false;
        if (settingsManager.isNewPlayer())
            return;

        if (settingsManager.isDailyBonusReady())
            showDailyBonusPopup();
        if (availablePromoKind != PROMO_NONE)
            popupsManager.addPopup(new PromoPopup(this, resources, availablePromoKind));
        if (popupsManager.isActive())
            clearOverlay();
    }

    void showDailyBonusPopup()
    {
        dailyBonusOpened = true;
        popupsManager.addPopup(new DailyBonusPopup(this, resources));
    }

    void drawParty(GameCanvas canvas)
    {
        // The ball's centre comes to 102 - 5 = 97, just above the light's, because LightRays
        // leaves out the middle of the light and counts on the ball to cover it.
        const float LIGHT_Y = 102, BALL_Y = LIGHT_Y - LightRays.BALL_ABOVE;
        // ballsTime serves as an angle in degrees, one more each update. The opposite signs make
        // the two sides turn as mirror images.
        lightRays.draw(canvas, resources.light, -350, LIGHT_Y, ballsTime);
        lightRays.draw(canvas, resources.light, 350, LIGHT_Y, -ballsTime);
        resources.ball_rope.draw(canvas, -353, -22);
        resources.ball.draw(canvas, -350, BALL_Y, rotationAngle: -ballsTime);
        resources.ball_rope.draw(canvas, 347, -22);
        resources.ball.draw(canvas, 350, BALL_Y, rotationAngle: ballsTime);

        // A short beat with a rest between: the clamp gives 0 until the cosine passes 2/3, so the
        // scale stays 1, and at the cosine's peak it gives 1, for a scale of 0.97. One beat takes
        // about 57 updates.
        float thump = 1 - 0.03f * Math.clamp(3 * Math.cos(11 * animationTime) - 2, 0, 1);
        resources.title.draw(canvas, -5, 162, scale: new(thump));
        resources.title2.draw(canvas, -5, 340, scale: new(0.8f));
        resources.title_num_shadow.draw(canvas, -86, 506);
        resources.title_num.draw(canvas, -72, 384);
        drawLoudspeaker(canvas, -1, thump);
        drawLoudspeaker(canvas, 1, thump);

        // At the size that they have in the chapters they would hide the name of the game.
        dancers.pemu.draw(canvas, 256, 501, new(0.58f));
        dancers.tobo.draw(canvas, -252, 524, new(0.6f));
        dancers.zubo.draw(canvas, 185, 580, new(0.62f));
        dancers.girl.draw(canvas, -166, 570, new(0.78f));
    }

    /// <summary>
    /// side is -1 for the left and 1 for the right, and both mirrors the picture and flips its x.
    /// The box is stretched from its outer bottom corner, so the two parts on it must move along:
    /// with both cosines at 1 the box shrinks to 0.97 and they shift 3 outwards and 3 down.
    /// </summary>
    void drawLoudspeaker(GameCanvas canvas, int side, float thump)
    {
        var squash = new Vector2(Math.cos(15 * animationTime), Math.cos(12 * animationTime));
        var stretch = Vector2.One - 0.03f * squash;
        var sink = 3 * squash;
        resources.dynamic_base.draw(canvas, side * 520, 495, scale: new(-side * stretch.X, stretch.Y));
        resources.dynamic_1.draw(canvas, side * (393 + sink.X), 296 + sink.Y, scale: new(-side * thump, thump));
        resources.dynamic_2.draw(canvas, side * (402 + sink.X), 396 + sink.Y, scale: new(-side * thump, thump));
    }
}
