/*
 * Plays a rhythm game in which numbered notes start off the right side one after another and are
 * judged against key presses. Each update first fails an active note that has left the window,
 * then moves the notes in index order, and the first unplayed one inside the window becomes
 * activeButtonId. A press stores clickedId and is compared with that one note, so both the press
 * and the update work through activeButtonId. Playing the last note completes the model, while a
 * wrong key or a missed note sets failTriggered; either one makes isFinished true.
 */
using com.nelo.brimble2.scenes.game.level9.common;
using static com.nelo.brimble2.scenes.game.level9.Level9Constants;

namespace com.nelo.brimble2.scenes.game.level9.minigames;

/// <summary>
/// The zebra's song: numbered notes glide in from the right, and the child presses the piano key of the same number
/// while each one passes the zebra in the middle. A wrong key, or a note let by, ends the try.
/// </summary>
sealed class MiniGamePiano : SMiniGame
{
    /// <summary>The tune, as key indexes; key k carries the number k + 1.</summary>
    public static readonly int[] DIRECTIONS = [2, 1, 3, 1, 0, 2, 4, 2, 3, 1, 0, 2, 4, 3, 4];

    /// <summary>Half the width of the window round the middle in which a note can be played.</summary>
    public const int DIST = 100;

    public const int KEYS = 5;
    public const int KEYS_LEFT = -225, KEYS_TOP = 432, KEY_WIDTH = 90, KEY_HEIGHT = 170;

    const int NOTE_START_X = 450, NOTE_GAP = 40, NOTE_Y = 100;
    /// <summary>
    /// These values are both a note's state and the picture frame that redraw passes to its sprite,
    /// so their order must match the sprite's frames.
    /// </summary>
    const int WAITING = 0, PLAYED = 1, MISSED = 2;
    const int BURST_TIME = 10, VOICE_TIME = 15;
    const float EASE = 0.3f;

    readonly ModelPiano model;
    readonly Level9Resources resources;
    readonly AnimationZebraMg zebra;
    readonly Note[] notes = new Note[DIRECTIONS.Length];
    readonly ItemInteractive itemButton = new();
    /// <summary>
    /// clickedId is the held key's index plus one, so 0 means that no key is held.
    /// </summary>
    int shakeButtonId = -1, clickedId;

    public MiniGamePiano(Level9 level) : base(level.game, level.modelPiano, HELP_PIANO)
    {
        model = level.modelPiano;
        resources = level.resources;
        zebra = resources.zebraMgAnimationLoader.initArmatureComponent(new AnimationZebraMg());
        // Note i appears on update 1 + 40 * i: the first at once, the second on update 41. At the
        // cruising speed of 5 a gap of 40 updates is 200 units, the full width of the window.
        for (int i = 0; i < notes.Length; i++)
            notes[i] = new() { x = NOTE_START_X, key = DIRECTIONS[i], liveTime = 1 + NOTE_GAP * i };
    }

    /// <summary>The note that can be played now, or -1.</summary>
    public int activeButtonId { get; private set; } = -1;

    /// <summary>
    /// Nothing here clears this, so a new try needs a new instance.
    /// </summary>
    public bool failTriggered { get; private set; }

    public override bool isFinished => model.gameCompleted || failTriggered;

    /// <summary>The key that note i asks for.</summary>
    public static Vector2 getKeyCentre(int key) => new(KEYS_LEFT + KEY_WIDTH * key + KEY_WIDTH / 2, KEYS_TOP + 100);

    /// <summary>Any tap belongs to the piano; only the back key closes it.</summary>
    protected override bool isOnPanel(Vector2 point) => true;

    protected override void onPress(Vector2 point)
    {
        for (int key = 0; key < KEYS; key++)
        {
            if (!isInBox(point, KEYS_LEFT + KEY_WIDTH * key, KEYS_TOP, KEY_WIDTH, KEY_HEIGHT))
                continue;
            clickedId = key + 1;
            checkAction();
            return;
        }
    }

    protected override void onRelease(Vector2 point, bool tap) => clickedId = 0;

    protected override void update()
    {
        // This tests the position left by the previous update, and fail needs the index before it
        // is reset to -1.
        if (activeButtonId >= 0 && notes[activeButtonId].x < -DIST)
        {
            sounds.horse.play();
            fail(activeButtonId);
            activeButtonId = -1;
        }
        for (int i = 0; i < notes.Length; i++)
            move(ref notes[i], i);
        itemButton.update();
        zebra.update();
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.piano_line.draw(canvas, -4, 13);
        var font = game.resourcesManager.defaultFont;
        for (int i = 0; i < notes.Length; i++)
        {
            ref readonly var note = ref notes[i];
            if (!note.active)
                continue;
            // All notes share one shaker, so only the note judged last takes its offset.
            var shake = i == shakeButtonId ? itemButton.offset : Vector2.Zero;
            resources.piano_button.draw(canvas, note.x + shake.X, NOTE_Y + shake.Y, note.frame, new(note.scale));
            font.textOut(canvas, note.x + shake.X, 65 - 32 + shake.Y, note.key + 1, 0, 0, DrawFont.ALIGN_CENTER);
        }
        for (int key = 0; key < KEYS; key++)
        {
            bool held = clickedId == key + 1;
            var sprite = key % 2 == 0 ? resources.piano_white : resources.piano_black;
            sprite.draw(canvas, -235 + KEY_WIDTH * key, KEYS_TOP, 0, new(1, held ? 0.9f : 1));
            font.textOut(canvas, -235 + KEY_WIDTH * key + 55, (held ? 446 : 450) - 22, key + 1, 0, 0,
                DrawFont.ALIGN_CENTER, 0.7f);
        }
        zebra.draw(canvas, -2, 324);
    }

    /// <summary>Judges a key press against the note that can be played now.</summary>
    void checkAction()
    {
        // A press while no note is in the window costs nothing.
        if (activeButtonId < 0)
            return;

        ref var note = ref notes[activeButtonId];
        if (note.key != clickedId - 1)
        {
            sounds.horse.play();
            fail(activeButtonId);
        }
        else
        {
            sounds.horseSong[clickedId - 1].play();
            zebra.voiceTime = VOICE_TIME;
            if (activeButtonId == notes.Length - 1)
            {
                sounds.complete.play();
                model.setGameComplete();
            }
            (note.time, note.frame) = (BURST_TIME, PLAYED);
            shake(activeButtonId);
        }
        // Clearing this after either result stops a second press from judging the same note and
        // lets the next one become active.
        activeButtonId = -1;
    }

    void fail(int id)
    {
        failTriggered = true;
        zebra.voiceTime = VOICE_TIME;
        notes[id].frame = MISSED;
        shake(id);
    }

    void shake(int id)
    {
        shakeButtonId = id;
        itemButton.shake();
    }

    void move(ref Note note, int id)
    {
        // Notes still waiting stop counting down after a failure, so no more of them appear.
        if (!failTriggered && note.liveTime > 0 && --note.liveTime == 0)
            (note.active, note.speedX) = (true, 0);
        // Choosing the note before the speed and scale targets are set lets it slow down and grow
        // in this same update. A judged note is no longer WAITING, so it can't be chosen twice.
        if (note.active && note.frame == WAITING && note.x > -DIST && note.x < DIST && activeButtonId < 0)
            activeButtonId = id;

        float targetSpeed;
        // A played note rushes off at up to 10 a step for ten updates, then eases back to the
        // usual 5.
        if (note.time > 0)
        {
            note.time--;
            targetSpeed = -10;
        }
        else
        {
            targetSpeed = failTriggered ? 0 : id == activeButtonId ? -4 : -5;
        }
        if (!note.active)
            return;

        // Each update closes 30% of the gap, so a new note's speed goes 0, -1.5, -2.55 towards -5.
        note.speedX += (targetSpeed - note.speedX) * EASE;
        note.x += note.speedX;
        float targetScale = note.x < -NOTE_START_X ? 0 : id == activeButtonId ? 1 : 0.9f;
        note.scale += (targetScale - note.scale) * EASE;
        // A new note grows from 0 to 0.27 in its first step and so passes this test; one beyond
        // -450 shrinks from 0.9 and goes after about seven updates.
        if (note.scale < 0.1f)
            note.active = false;
    }

    /// <summary>
    /// liveTime counts the updates until the note appears, and time those left of its burst after
    /// being played.
    /// </summary>
    struct Note
    {
        public float x, speedX, scale;
        public int key, frame, liveTime, time;
        public bool active;
    }
}
