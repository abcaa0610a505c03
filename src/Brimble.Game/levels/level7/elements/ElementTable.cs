using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;

namespace com.nelo.brimble2.scenes.game.level7.elements;

/// <summary>
/// A little table with a horn gramophone that lacks its record and its crank, and two boxes below it. Wound with the
/// record on, it plays a tune with notes floating out of the horn, and then the horn coughs up a key. The lower box
/// holds the grid puzzle and its key; the upper one only rattles.
/// </summary>
sealed class ElementTable : SElement
{
    const int HIT_BOX_1 = 0;
    const int HIT_BOX_2 = 1;
    const int HIT_GRAMOPHONE = 2;
    const int HIT_HAND = 3;

    /// <summary>How long the melody plays, and how long the crank turns when there is no record to play.</summary>
    const int MELODY_TIME = 170;

    const int IDLE_TURN_TIME = 50;
    const int NOTES = 5;
    const int NOTE_EVERY = 40;

    /// <summary>No note starts in the last frames of the tune.</summary>
    const int LAST_NOTE_TIME = 26;

    const float NOTES_DRIFT_X = -120;
    const float NOTE_GONE_Y = -180;

    static readonly Vector2 TURNTABLE = new(-2, 295);

    readonly Level7Resources resources;
    readonly ModelGramophone modelGramophone;
    readonly ModelChinese modelChinese;
    readonly Prize keyGramophone;
    readonly Prize keyChinese;
    readonly Prop itemTableBox;
    readonly Prop itemBoxTop;
    readonly Prop itemTube;
    readonly AnimatedElement handAnimation = new(4);
    readonly Vector2[] notes = new Vector2[NOTES];
    readonly float[] noteTargetX = new float[NOTES];
    readonly float[] noteScale = new float[NOTES];
    readonly int[] noteFrame = new int[NOTES];
    readonly bool[] noteActive = new bool[NOTES];
    int noteId;
    float needleAngle;
    float needleTargetAngle;
    float vinylAngle;
    int musicTime;
    int animationTime;

    public ElementTable(Level7 level, int kind, int x) : base(level, kind, x, drawMargin: 200)
    {
        resources = level.resources;
        modelGramophone = level.modelGramophone;
        modelChinese = level.modelChinese;
        hitAreasList.add(HIT_BOX_1, new Circle(2, 518, 64));
        hitAreasList.add(HIT_BOX_2, [new(21, 392, 34), new(-29, 392, 34)]);
        hitAreasList.add(HIT_GRAMOPHONE, [new(-23, 146, 64), new(-2, 295, 64), new(51, 234, 32), new(43, 189, 32)]);
        hitAreasList.add(HIT_HAND, new Circle(82, 316, 41));
        itemTableBox = addShaking(HIT_BOX_2, resources.table_box2, at: new(-70, 358));
        itemBoxTop = addHopping(HIT_BOX_1, resources.table_box_top, at: new(-60, 445));
        itemTube = addShaking(HIT_GRAMOPHONE, sounds.doorShake);

        // The key drops when a tune that was played with the record on has ended, and only then.
        keyGramophone = addPrize(DD_KEY_GRAMOPHONE, INVENTORY_KEY_GRAMOPHONE, STATE_KEY_GRAMOPHONE_TAKEN,
            from: new(-38, 168), isWon: () => game.isSet(STATE_KEY_GRAMOPHONE_SEARCHED) && musicTime == 0,
            speed: new(-3, -5), name: "itemKeyGramophone");
        keyGramophone.onReleased = itemTube.stir;
        keyChinese = addPrize(DD_KEY_CHINESE, INVENTORY_KEY_CHINESE, STATE_KEY_CHINESE_TAKEN, from: new(1, 511),
            isWon: () => modelChinese.gameCompleted, speed: new(3, -8), name: "itemKeyChinese");
        keyChinese.onReleased = itemBoxTop.stir;
        needleAngle = needleTargetAngle = vinylPlaced ? 0 : 10;
    }

    /// <summary>Whether the gramophone is playing, or its crank turning.</summary>
    public bool isPlaying => musicTime > 0;

    bool vinylPlaced => game.isSet(STATE_VINYL_PLACED);

    bool handPlaced => game.isSet(STATE_GRAMOPHONE_HAND_PLACED);

    public override bool hitTest(Vector2 tap) =>
        keyGramophone.tryTake(tap) || keyChinese.tryTake(tap) || tryGramophone(tap)
        || (handPlaced && tryOpenGame(HIT_HAND, tap, MINI_GAME_GRAMOPHONE)) || tryChineseBox(tap)
        || itemTableBox.tryTap(tap);

    protected override void update()
    {
        if (modelGramophone.gameCompleted)
            startPlaying();
        base.update();
        if (musicTime > 0)
            play();
        updateNotes();
        needleAngle += (needleTargetAngle - needleAngle) * 0.25f;
    }

    protected override void draw(GameCanvas canvas)
    {
        if (handPlaced)
            resources.table_hand.draw(canvas, 54, 286, handAnimation.currentFrame);
        var shake = itemTube.offset;
        resources.table_tube_inside.draw(canvas, -89 + shake.X, 71 + shake.Y);
        for (int note = 0; note < NOTES; note++)
        {
            if (noteActive[note])
            {
                resources.table_note.draw(canvas, -12 + notes[note].X, 153 + notes[note].Y, noteFrame[note],
                    new Vector2(noteScale[note]));
            }
        }
        resources.table_tube.draw(canvas, -66 + shake.X, 71 + shake.Y);
        resources.table_base.draw(canvas, -126, 228);
        resources.table_needle.draw(canvas, 42 + shake.X, 236 + shake.Y, rotationAngle: needleAngle);
        if (vinylPlaced)
            resources.table_vinyl.draw(canvas, -5, 247, rotationAngle: vinylAngle);
        resources.table_box.draw(canvas, -56, 477);
        itemBoxTop.draw(canvas);
        float lid = itemBoxTop.offset.Y;
        for (int row = 0; row < ModelChinese.SIZE; row++)
        {
            for (int column = 0; column < ModelChinese.SIZE; column++)
            {
                if (modelChinese.hasBall(row, column))
                    resources.table_box_ball.draw(canvas, -11 + 7 * column, 488 + 7 * row + lid);
            }
        }
        itemTableBox.draw(canvas);
    }

    /// <summary>
    /// The middle of the gramophone's circles falls between them, so its hints point at the turntable instead, where a
    /// tap lands on the gramophone.
    /// </summary>
    protected override Vector2? findPosition(string id) =>
        id == "HIT_GRAMOPHONE" ? TURNTABLE : base.findPosition(id);

    bool tryGramophone(Vector2 tap)
    {
        if (!isHit(HIT_GRAMOPHONE, tap))
            return false;
        if (game.inventory.tryUse(INVENTORY_GRAMOPHONE_HAND, STATE_GRAMOPHONE_HAND_PLACED, sounds.itemPick))
            return true;
        if (game.inventory.tryUse(INVENTORY_VINYL, STATE_VINYL_PLACED, sounds.scratch[1]))
        {
            needleTargetAngle = 0;
            return true;
        }
        return musicTime == 0 && itemTube.tryTap(tap);
    }

    bool tryChineseBox(Vector2 tap)
    {
        if (!modelChinese.gameCompleted)
            return tryOpenGame(HIT_BOX_1, tap, MINI_GAME_CHINESE);
        return itemBoxTop.tryTap(tap);
    }

    /// <summary>The crank was wound: the record plays, or without one the crank only turns a while.</summary>
    void startPlaying()
    {
        sounds.wofSpin.play();
        modelGramophone.reset();
        handAnimation.setFrame(0);
        if (!vinylPlaced)
        {
            musicTime = IDLE_TURN_TIME;
            return;
        }
        musicTime = MELODY_TIME;
        sounds.melody.play();
        game.store(STATE_KEY_GRAMOPHONE_SEARCHED);
    }

    void play()
    {
        musicTime--;
        handAnimation.updateFramesRound();
        if (!vinylPlaced)
            return;

        animationTime++;
        vinylAngle = 2 * Math.cos(animationTime / 5f);
        needleTargetAngle = Math.cos(animationTime);
        if (musicTime >= LAST_NOTE_TIME && animationTime % NOTE_EVERY == 1)
            startNote();
    }

    void startNote()
    {
        int note = Array.IndexOf(noteActive, false);
        if (note < 0)
            return;

        (notes[note], noteTargetX[note], noteScale[note], noteFrame[note]) = (Vector2.Zero, 0, 0.3f, noteId);
        noteActive[note] = true;
        noteId = (noteId + 1) % resources.table_note.totalFrames;
    }

    void updateNotes()
    {
        for (int note = 0; note < NOTES; note++)
        {
            if (!noteActive[note])
                continue;

            // Each note floats up and off to the side, and sways the more the bigger it grows.
            notes[note].Y -= 1;
            if (noteTargetX[note] > NOTES_DRIFT_X)
                noteTargetX[note] += (NOTES_DRIFT_X - noteTargetX[note]) / 50;
            notes[note].X = noteTargetX[note] + Math.sin(notes[note].Y * 0.125f) * noteScale[note] * 20;
            noteScale[note] += (1.1f - noteScale[note]) * 0.01f;
            noteActive[note] = notes[note].Y >= NOTE_GONE_Y;
        }
    }
}
