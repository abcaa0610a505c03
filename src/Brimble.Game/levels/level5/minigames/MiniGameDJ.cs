/*
 * Alternates between showing a tune and checking the player's copy of it. showSequence starts a
 * show, and updateShow moves the paw through it step by step until showTime stays at 0. Then
 * onPress accepts one control at a time, and judge rules on it when checkTime runs out: it moves
 * on a step, shows the next tune, finishes the model or goes back to the first tune. sequenceStep
 * serves both the show and the copying.
 */
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.minigames;

/// <summary>Pemu's console: his paw plays three ever longer tunes, and the player repeats each.</summary>
sealed class MiniGameDJ : SMiniGame
{
    /// <summary>The pads are the controls 0 to 8, row by row; the two records follow them.</summary>
    const int PADS_COUNT = 9;
    const int HIT_DISC_1 = 9;
    const int HIT_DISC_2 = 10;

    const int PRESS_TIME = 8;
    const int CHECK_TIME = 20;
    const int ERROR_TIME = 30;

    /// <summary>A step of the show counts down: the paw rises until the second time and sinks from the third.</summary>
    const int SHOW_TIME = 50, RISE_END = 36, SINK_START = 14;
    const int HAND_SPEED = 40;

    static readonly int[][] DJ_SEQUENCES =
    [
        [4, HIT_DISC_1, HIT_DISC_2],
        [HIT_DISC_1, HIT_DISC_2, 3, 8],
        [2, HIT_DISC_2, 3, HIT_DISC_1, 7],
    ];

    /// <summary>
    /// Indexed by control id, so the order must match the pads' numbers and the two HIT_DISC
    /// values.
    /// </summary>
    static readonly Vector2[] HAND_POSITIONS =
    [
        new(-28, 310), new(10, 310), new(48, 310),
        new(-28, 348), new(10, 348), new(48, 348),
        new(-28, 386), new(10, 386), new(48, 386),
        new(-215, 314), new(227, 314),
    ];

    readonly Level5Resources resources;
    readonly PuzzleModel model;
    readonly SimpleSprite[] discSprite;
    int sequenceId;
    int sequenceStep;
    int clickedId;
    int showTime;
    int errorTime;
    int checkTime;
    int animationTime;
    float handY = GAME_HEIGHT;
    float progress;
    float targetProgress;

    public MiniGameDJ(Level5 level) : base(level.game, level.modelDJ, HELP_DJ)
    {
        resources = level.resources;
        model = level.modelDJ;

        // The player sees the console from Pemu's side of the table.
        discSprite = [getDisc(STATE_TABLE_DISK_2), getDisc(STATE_TABLE_DISK_1)];

        for (int pad = 0; pad < PADS_COUNT; pad++)
            hitAreasList.add(pad, new Circle(-38 + 38 * (pad % 3), 315 + 38 * (pad / 3), 19), $"HIT_BUTTON_{pad}");
        hitAreasList.add(HIT_DISC_1, new Circle(-170, 355, 76));
        hitAreasList.add(HIT_DISC_2, new Circle(181, 355, 76));
        showSequence(0);
    }

    public override bool toggleMusic => false;

    /// <summary>
    /// errorTime needs no test: judge sets showTime along with it, and the show stands still until
    /// the error time is over.
    /// </summary>
    public bool awaitsPress => showTime == 0 && checkTime == 0 && !isFinished;

    /// <summary>The control that is being shown, or that has to be pressed next.</summary>
    public int expectedId => sequence[sequenceStep];

    int[] sequence => DJ_SEQUENCES[sequenceId];

    public override void redraw(GameCanvas canvas)
    {
        resources.dj_black.draw(canvas, -67, 444);
        resources.dj_progress.draw(canvas, -188 + 125 * progress, 445);
        resources.dj_bg.draw(canvas, -312, 162);
        discSprite[0].draw(canvas, -169, 356, rotationAngle: getScratch(HIT_DISC_1) * 20);
        discSprite[1].draw(canvas, 178, 356, rotationAngle: getScratch(HIT_DISC_2) * 20);

        for (int pad = 0; pad < PADS_COUNT; pad++)
        {
            // The cosine is negative while animationTime is 8 to 4, so a pad swells only in the
            // last three frames of a press.
            float swell = isPlaying(pad) ? Math.max(0, Math.cos(animationTime * 0.5f) * 0.08f) : 0;
            resources.dj_buttons.draw(canvas, -36 + 38 * (pad % 3), 315 + 38 * (pad / 3), 1 - pad % 2, new(1 + swell));
        }
        if (showTime > 0)
            drawHand(canvas, expectedId);
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -312, 162, resources.dj_bg.width, resources.dj_bg.height);

    protected override void onPress(Vector2 point)
    {
        if (awaitsPress && hitAreasList.findHit(point) is { } id)
            onButtonClicked(id);
    }

    protected override void update()
    {
        if (checkTime > 0 && --checkTime == 0)
            judge();
        progress += (targetProgress - progress) * 0.3f;

        // After a mistake the new show is already set up, but it waits here until the error time
        // has passed.
        if (errorTime > 0)
            errorTime--;
        else if (showTime > 0)
            updateShow();

        if (animationTime > 0)
            animationTime--;
    }

    /// <summary>
    /// The state counts records from 1 and the array from 0, hence the bounds passed in and the 1
    /// taken off.
    /// </summary>
    SimpleSprite getDisc(int deckState) => resources.dj_discs[game.getState(deckState, 1, resources.dj_discs.Length) - 1];

    bool isPlaying(int id) => animationTime > 0 && id == (showTime > 0 ? expectedId : clickedId);

    float getScratch(int id) => isPlaying(id) ? Math.cos(animationTime) : 0;

    void onButtonClicked(int id)
    {
        clickedId = id;
        // Blocks further presses until the verdict. It outlasts PRESS_TIME, 20 frames to 8, so the
        // control's movement ends before judge changes the step.
        checkTime = CHECK_TIME;
        press(id);
    }

    void press(int id)
    {
        animationTime = PRESS_TIME;
        playSound(id);
    }

    /// <summary>
    /// Nine pads share five notes, so pads 0 and 5 sound the same; the records use scratch 0 and 1.
    /// </summary>
    void playSound(int id) => (id < PADS_COUNT ? sounds.note[id % 5] : sounds.scratch[id - HIT_DISC_1]).play();

    void showSequence(int id)
    {
        sequenceId = id;
        sequenceStep = 0;
        showTime = SHOW_TIME;
        targetProgress = id / (float)DJ_SEQUENCES.Length;
    }

    void judge()
    {
        if (clickedId != expectedId)
        {
            errorTime = ERROR_TIME;
            sounds.errorVoice.play();
            showSequence(0);
        }
        else if (sequenceStep + 1 < sequence.Length)
        {
            sequenceStep++;
            // Each tune fills a third of the bar: with two of the four steps of the second tune
            // done, (2/4 + 1) / 3 gives 0.5.
            targetProgress = (sequenceStep / (float)sequence.Length + sequenceId) / DJ_SEQUENCES.Length;
        }
        else if (sequenceId + 1 < DJ_SEQUENCES.Length)
        {
            showSequence(sequenceId + 1);
        }
        else
        {
            targetProgress = 1;
            sounds.complete.play();
            model.setGameComplete();
        }
    }

    void updateShow()
    {
        showTime--;
        float stopY = HAND_POSITIONS[expectedId].Y;
        // The rise has the 14 updates from 49 down to 36, so the paw can climb 560 at most; short
        // of its stop it would press nothing. Math.max lands exactly on stopY, which makes the
        // equality hold and, as handY is then no longer above it, the press happen once.
        if (showTime >= RISE_END && handY > stopY)
        {
            handY = Math.max(stopY, handY - HAND_SPEED);
            if (handY == stopY)
                press(expectedId);
        }
        else if (showTime <= SINK_START)
        {
            handY = Math.min(GAME_HEIGHT, handY + HAND_SPEED);
            // The next step waits for the paw to be fully down, so each rise starts from
            // GAME_HEIGHT.
            if (handY == GAME_HEIGHT)
                showNextStep();
        }
    }

    void showNextStep()
    {
        // Wrapping to 0 after the last step ends the show and also puts the player at the tune's
        // first step.
        sequenceStep = (sequenceStep + 1) % sequence.Length;
        showTime = sequenceStep == 0 ? 0 : SHOW_TIME;
    }

    void drawHand(GameCanvas canvas, int id)
    {
        if (id < PADS_COUNT)
            resources.dj_hands.draw(canvas, HAND_POSITIONS[id].X, handY, 2);
        else
            resources.dj_hands.draw(canvas, HAND_POSITIONS[id].X, handY + getScratch(id) * 10, id - HIT_DISC_1);
    }
}
