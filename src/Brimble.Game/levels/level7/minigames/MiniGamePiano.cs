namespace com.nelo.brimble2.scenes.game.level7.minigames;

/// <summary>
/// The piano up close: a music box drum above six keys. The dots of a tune roll down the drum one after another, and
/// each has to be played on its key while it passes the band over the keys; a wrong key or a missed dot starts the
/// tune again.
/// </summary>
sealed class MiniGamePiano : SMiniGame
{
    /// <summary>The tune, as the keys from the left.</summary>
    public static readonly int[] NOTES = [0, 3, 2, 4, 5, 1, 2, 5, 4, 3];

    /// <summary>A dot can be played while it lies strictly between these, and it rolls slowly between the others.</summary>
    public const float CLICK_TOP = 30;

    public const float CLICK_BOTTOM = 150;

    const float SLOW_TOP = 30;
    const float SLOW_BOTTOM = 90;
    const float SPEED_SLOW = 1.5f;
    const float SPEED_FAST = 4;
    const int NOTES_DELAY = 50;
    const int RESTART_DELAY = 20;
    const int ERROR_TIME = 50;
    const float DOT_STOP = 160;

    /// <summary>Each key from the left: whether it is black, where it is drawn, and where it takes a press.</summary>
    static readonly (bool black, float x, Circle[] circles)[] KEYS =
    [
        (false, -132, [new(-130, 467, 42), new(-134, 363, 42), new(-134, 415, 42)]),
        (true, -87, [new(-85, 356, 34), new(-85, 416, 34)]),
        (false, -41, [new(-38, 467, 42), new(-36, 363, 42), new(-37, 415, 42)]),
        (false, 50, [new(52, 467, 42), new(48, 363, 42), new(48, 415, 42)]),
        (true, 94, [new(96, 356, 34), new(96, 416, 34)]),
        (false, 141, [new(146, 467, 42), new(149, 363, 42), new(148, 415, 42)]),
    ];

    /// <summary>The black keys lie over the white ones, so they are asked first.</summary>
    static readonly int[] KEYS_ORDER = [1, 4, 0, 2, 3, 5];

    readonly PuzzleModel model;
    readonly Level7Resources resources;
    readonly ItemInteractive itemPiano = new();
    readonly float[] noteY = new float[NOTES.Length];
    int buttonId = -1;
    int noteId;
    int playNoteId;
    int noteTime = NOTES_DELAY;
    int errorTime;

    public MiniGamePiano(Level7 level) : base(level.game, level.modelPiano, Level7Constants.HELP_PIANO)
    {
        model = level.modelPiano;
        resources = level.resources;
        for (int key = 0; key < KEYS.Length; key++)
            hitAreasList.add(key, KEYS[key].circles, $"HIT_KEY_{key}");
    }

    /// <summary>The next dot to be played, and how far down the drum it has rolled.</summary>
    public int nextNote => playNoteId;

    public float getNoteY(int note) => noteY[note];

    public bool showsError => errorTime > 0;

    public static Vector2 getKeyCentre(int key) => KEYS[key].circles[^1].centre;

    public override void redraw(GameCanvas canvas)
    {
        var shake = itemPiano.offset;
        resources.piano_cilinder.draw(canvas, -141 + shake.X, 138 + shake.Y);
        for (int note = 0; note <= noteId; note++)
            resources.piano_dot.draw(canvas, -93 + 40 * NOTES[note] + shake.X, 131 + noteY[note] + shake.Y,
                NOTES[note]);
        resources.piano_bg.draw(canvas, -271 + shake.X, 70 + shake.Y);
        // The long keys first, so that the short ones lie over them as they are asked first; each key is the
        // frame of its own number, in its lane's colour.
        foreach (bool black in (ReadOnlySpan<bool>)[false, true])
            for (int key = 0; key < KEYS.Length; key++)
            {
                if (KEYS[key].black != black)
                    continue;
                var sprite = black ? resources.piano_button2 : resources.piano_button1;
                sprite.draw(canvas, KEYS[key].x + shake.X, (black ? 315 : 314) + shake.Y, key,
                    scale: new Vector2(1, key == buttonId ? 0.9f : 1));
            }
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, -271, 70, resources.piano_bg.width, resources.piano_bg.height);

    protected override void onPress(Vector2 point)
    {
        if (errorTime > 0 || buttonId >= 0)
            return;

        foreach (int key in KEYS_ORDER)
        {
            if (!hitAreasList.hitTest(key, point))
                continue;

            buttonId = key;
            sounds.note.play();
            float y = noteY[playNoteId];
            if (key != NOTES[playNoteId] || y <= CLICK_TOP || y >= CLICK_BOTTOM)
            {
                showError();
            }
            else if (++playNoteId == NOTES.Length)
            {
                playNoteId--;
                model.setGameComplete();
                sounds.complete.play();
            }
            return;
        }
    }

    protected override void onRelease(Vector2 point, bool tap) => buttonId = -1;

    protected override void update()
    {
        if (errorTime > 0 && --errorTime == 0)
            restart();
        if (noteTime > 0 && --noteTime == 0 && noteId < NOTES.Length - 1)
        {
            noteId++;
            noteTime = NOTES_DELAY;
        }
        for (int note = 0; note <= noteId; note++)
        {
            if (noteY[note] >= DOT_STOP)
                continue;
            bool waiting = errorTime == 0 && note >= playNoteId && !model.gameCompleted;
            noteY[note] += waiting && noteY[note] >= SLOW_TOP && noteY[note] <= SLOW_BOTTOM ? SPEED_SLOW : SPEED_FAST;
        }
        if (errorTime == 0 && !model.gameCompleted && noteY[playNoteId] > CLICK_BOTTOM)
            showError();
        itemPiano.update();
    }

    void showError()
    {
        sounds.errorVoice.play();
        noteTime = 0;
        errorTime = ERROR_TIME;
        itemPiano.shake();
    }

    /// <summary>The dots are flushed, and the first rolls again at once; the next one comes a little later.</summary>
    void restart()
    {
        Array.Clear(noteY);
        (noteId, playNoteId, noteTime) = (0, 0, RESTART_DELAY);
    }
}
