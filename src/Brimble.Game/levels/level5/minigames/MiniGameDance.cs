/*
 * Runs a rhythm game in which a fixed row of arrows glides leftwards past a mark and each has to
 * be swiped in its own direction. update starts the arrows one by one and moves them through
 * glide, which hands a waiting arrow near the mark to activeButton. A swipe reaches that arrow
 * through onRelease and makeSwipeAction, while update itself fails an arrow that slid by. Both
 * ways end in judge, which frees activeButton for the next arrow. A miss sets failTriggered and
 * ends the game; a hit on the last arrow completes the model.
 */
using com.nelo.brimble2.scenes.game.level5.common;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;
using static com.nelo.brimble2.scenes.game.SwipeDirection;

namespace com.nelo.brimble2.scenes.game.level5.minigames;

/// <summary>Zubo's dance: swipe the way of each arrow as it passes the mark. One slip ends it.</summary>
sealed class MiniGameDance(Level5 level) : SMiniGame(level.game, level.modelDance, HELP_DANCE)
{
    /// <summary>The frames of an arrow's button.</summary>
    const int WAITING = 0, HIT = 1, MISSED = 2;

    /// <summary>An arrow can be swiped this far on either side of the mark.</summary>
    const int DIST = 100;

    const int TRACK_END = 450;
    const int ARROW_INTERVAL = 40;
    const int EXIT_TIME = 10;
    const int TALK_TIME = 15;
    const int SWIPE_SHOW_TIME = 30;

    static readonly SwipeDirection[] DIRECTIONS =
        [RIGHT, RIGHT, RIGHT, DOWN, DOWN, LEFT, RIGHT, UP, DOWN, LEFT, RIGHT, LEFT, DOWN, UP, RIGHT];

    // Zubo faces the player, so his left is to the right.
    static readonly string[] MOVES = ["left", "down", "right", "jump"];

    readonly Level5Resources resources = level.resources;
    readonly PuzzleModel model = level.modelDance;
    readonly AnimationZuboMg characterAnimation =
        level.resources.zuboAnimationLoader.initArmatureComponent(new AnimationZuboMg());
    readonly ItemInteractive itemButton = new();
    /// <summary>
    /// liveTime counts the updates until an arrow appears: arrow 0 has 1 and appears on the first
    /// update, arrow 14 has 1 + 40 * 14 = 561.
    /// </summary>
    readonly PhysicsObject[] buttons =
    [
        .. DIRECTIONS.Select((dir, i) =>
            new PhysicsObject(TRACK_END) { dir = (int)dir, scale = 0, liveTime = 1 + ARROW_INTERVAL * i }),
    ];
    PhysicsObject? activeButton;
    PhysicsObject? shakeButton;
    bool failTriggered;
    int animationTime;

    public override bool isFinished => failTriggered || base.isFinished;

    /// <summary>The arrow that a swipe would be judged against now, in quarter turns.</summary>
    public int? dueDirection => activeButton?.dir;

    public override void redraw(GameCanvas canvas)
    {
        resources.dance_bg.draw(canvas, -520, 0);
        resources.dance_line.draw(canvas, -4, 13);
        foreach (var button in buttons)
        {
            if (!button.active)
                continue;

            // The buttons share one shaker, so its offset is added only to the arrow judged last.
            var at = new Vector2(button.x, 100) + (button == shakeButton ? itemButton.offset : Vector2.Zero);
            resources.dance_button.draw(canvas, at.X, at.Y, button.frame, new(button.scale));
            resources.dance_arrow.draw(canvas, at.X, at.Y, scale: new(button.scale), rotationAngle: button.dir * 90);
        }
        resources.dance_bottom.draw(canvas, -227, 450);
        characterAnimation.draw(canvas, -1, 485);
        if (buttons[0].frame == WAITING && !isFinished)
            drawSwipe(canvas);
    }

    // A swipe that comes out too short is a tap, and must not end the dance.
    protected override bool isOnPanel(Vector2 point) => true;

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (tap || isFinished)
            return;

        sounds.swap1.play();
        makeSwipeAction(Swipe.directionOf(moved));
    }

    protected override void update()
    {
        animationTime++;
        // Checked before the arrows move, so that a miss already stops the countdown and slows the
        // row in this same update.
        if (!isFinished && activeButton is { x: < -DIST } passed)
            miss(passed);

        foreach (var button in buttons)
        {
            // liveTime stays at 0 once it has run out, so an arrow that has shrunk away is not
            // started again.
            if (button.liveTime > 0 && !failTriggered && --button.liveTime == 0)
                button.active = true;
            if (button.active)
                glide(button);
        }
        itemButton.update();
        characterAnimation.update();
    }

    void makeSwipeAction(SwipeDirection dir)
    {
        // A swipe while no arrow is near the mark costs nothing.
        if (activeButton is not { } button)
            return;
        if (button.dir != (int)dir)
        {
            miss(button);
            return;
        }

        sounds.kidsHop.play();
        button.time = EXIT_TIME;
        // MOVES is indexed by the direction's number, so its order has to follow SwipeDirection.
        judge(button, HIT, MOVES[(int)dir]);
        // A miss ends the game, so a hit on the last arrow means that the others were hit too.
        if (button == buttons[^1])
        {
            sounds.complete.play();
            model.setGameComplete();
        }
    }

    void miss(PhysicsObject button)
    {
        sounds.zhuboOops.play();
        failTriggered = true;
        judge(button, MISSED, AnimationZuboMg.FAIL);
    }

    void judge(PhysicsObject button, int frame, string move)
    {
        characterAnimation.mouthTime = TALK_TIME;
        characterAnimation.setAnimation(move);
        // An arrow left at WAITING would be picked again by glide as soon as activeButton is
        // cleared.
        button.frame = frame;
        itemButton.shake();
        shakeButton = button;
        activeButton = null;
    }

    void glide(PhysicsObject button)
    {
        // Crossing the 200 units at speed 4 takes about 50 updates, but arrows start 40 apart, so
        // two can be in reach; ??= keeps the earlier one until it is judged.
        if (button is { frame: WAITING, x: > -DIST and < DIST })
            activeButton ??= button;

        bool isDue = button == activeButton;
        float targetSpeed = button.time > 0 ? -10 : failTriggered ? 0 : isDue ? -4 : -5;
        if (button.time > 0)
            button.time--;
        // Speed covers 30% of the gap to its target on each update: from 0 towards -5 it goes to
        // -1.5, then -2.55.
        button.speedX += (targetSpeed - button.speedX) * 0.3f;
        button.x += button.speedX;

        float targetScale = button.x < -TRACK_END ? 0 : isDue ? 1 : 0.9f;
        button.scale += (targetScale - button.scale) * 0.3f;
        // A new arrow passes at once, as its scale grows from 0 to 0.9 * 0.3 = 0.27 in its first
        // update; beyond -TRACK_END it shrinks until it is dropped here.
        button.active = button.scale >= 0.1f;
    }

    /// <summary>A paw that shows the first swipe over and over, to a player who would tap.</summary>
    void drawSwipe(GameCanvas canvas)
    {
        // The paw rests for 5 updates, moves for 15 and waits for the rest of the 30: at 12, way
        // is 7 / 15 and the paw is at -366 + 70 = -296.
        float way = Math.clamp((animationTime % SWIPE_SHOW_TIME - 5) / 15f, 0, 1);
        resources.dance_trail.draw(canvas, -360, 370);
        resources.dance_paw.draw(canvas, -366 + 150 * way, 398);
    }
}
