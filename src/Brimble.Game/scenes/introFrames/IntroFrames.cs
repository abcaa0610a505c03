/*
 * Plays a chapter's pictures one at a time, then leaves for the game or the bonus scene. A tap
 * only sets swapTime; update lowers it step by step, draw turns it into the picture's horizontal
 * place, and updateSlide changes the frame or leaves once the picture is out. Taps are ignored
 * while swapTime is not 0, so one slide finishes before another begins.
 */
using static com.nelo.brimble2.MainControls;

namespace com.nelo.brimble2.scenes.introFrames;

/// <summary>The story before or after a chapter, in pictures with a line under each; any tap brings the next.</summary>
sealed class IntroFrames : SMenuScene
{
    const int LEVEL_BONUS = 100;
    const float SWAP_STEP = 0.2f;

    readonly bool isEnding;
    readonly int level;
    readonly Story story;
    readonly SimpleSprite introFrames;
    readonly SimpleSprite border;
    readonly SimpleSprite? topSprite;
    readonly string[] captions;
    readonly string timeLine;

    /// <summary>0 at rest; it falls below -1 as a picture leaves, and then from 1 as the next one comes.</summary>
    float swapTime;

    public IntroFrames(ScenesManager scenesManager, bool isEnding) : base(scenesManager, NONE, NONE, NONE, BUTTON_NEXT)
    {
        this.isEnding = isEnding;
        level = settingsManager.activeLevel;
        story = Story.of(level, isEnding);

        // Opening and ending share the level's atlas and differ in strip name: level 3 has
        // captions level3_intro_0 to level3_intro_4, and level3_end_0 to level3_end_2.
        var (atlas, strip) = ($"level{level}_intro/images", isEnding ? "end" : "intro");
        introFrames = resourceSet.sprite(atlas, strip, story.framesCount);
        border = resourceSet.sprite(atlas, "intro_border");
        topSprite = story.topFrame is null ? null : resourceSet.sprite(atlas, "top");

        string textsPrefix = $"level{level}_{strip}_";
        captions = [.. Enumerable.Range(0, story.framesCount).Select(i => getText(textsPrefix + i))];
        int gameTime = settingsManager.getState(level, SettingsManager.STATE_GAME_TIME);
        timeLine = timeText("level_time", gameTime).Replace('\n', ' ');
        resourceSet.picturesAreOptional = true;
        load(gameSounds.musicIntro);
    }

    public int frame { get; private set; }

    public bool isSliding => swapTime != 0;

    bool isLastFrame => frame >= introFrames.totalFrames - 1;

    public override void update()
    {
        base.update();

        // A slide that went on after the back key would leave a second time.
        if (!isClosing)
            updateSlide();
    }

    protected override void backPressed()
    {
        if (isEnding)
            nextLevel();
        else
            close(SCENE_INTRO_MAIN);
    }

    /// <summary>
    /// The base method is not called, so a tap on the corner button moves the story on like a tap
    /// anywhere else.
    /// </summary>
    protected override void releaseTouch()
    {
        if (isSliding)
            return;

        if (!isLastFrame)
            gameSounds.swap3.play();
        swapTime = -SWAP_STEP;
    }

    protected override void draw(GameCanvas canvas)
    {
        // Cubing keeps the sign and makes the slide start slowly: -0.2 shifts the picture 6.4 to
        // the left, -0.8 shifts it 409.6.
        if (Math.abs(swapTime) < 1)
            drawPicture(canvas, swapTime * swapTime * swapTime * 800 + (CENTER_X - border.width / 2));
        if (isSliding)
            return;

        font.centered(canvas, CENTER_X, introFrames.height + 175, captions[frame], 0.6f, 790, -10);
        if (isEnding && isLastFrame)
            font.centered(canvas, CENTER_X, 570, timeLine, 0.6f);
    }

    void drawPicture(GameCanvas canvas, float x)
    {
        introFrames.draw(canvas, x + 30, 130, frame);
        border.draw(canvas, x, 100);
        if (frame == story.topFrame)
            topSprite?.draw(canvas, x + story.topX, 30);
    }

    void updateSlide()
    {
        // After a tap it steps from -0.2 to about -1.2, jumps to 1 with the next frame and falls
        // towards 0. Rounding can leave a tiny remainder there, so anything under 0.05 becomes
        // exactly 0; otherwise isSliding would stay true.
        swapTime = Math.abs(swapTime) < 0.05f ? 0 : swapTime - SWAP_STEP;
        if (swapTime >= -1)
            return;

        if (!isLastFrame)
            (frame, swapTime) = (frame + 1, 1);
        else if (isEnding)
            nextLevel();
        else
            close(SCENE_GAME);
    }

    void nextLevel()
    {
        int[] order = SettingsManager.LEVELS_ORDER_MAPPING;
        // The last level in the order stays active after itself; a level missing from the order
        // has index -1 and so leads to the first entry.
        settingsManager.activeLevel = order[Math.min(Array.IndexOf(order, level) + 1, order.Length - 1)];
        settingsManager.lastCompletedLevel = level;
        settingsManager.levelBonus = LEVEL_BONUS;
        close(SCENE_INTRO_LEVEL_BONUS);
    }
}
