/*
 * Plays a looped hand animation for one gesture at a time, with time as its frame counter. A game
 * picks the gesture with setKind, and update hands each frame to the matching show method. That
 * method moves handDown and handOffset and puts time back to 0 at the end of its loop, and redraw
 * only reads the result.
 */
namespace com.nelo.brimble2.scenes.coin_games;

/// <summary>The hand that shows a game's gesture over and over, until the player has made it.</summary>
sealed class GameTutor(ResourceSet set)
{
    readonly TutorHand hand = new(
        set.sprite(SceneResources.ATLAS, "tutor_hand", 2, 1, new(0.1f, 0)),
        set.sprite(SceneResources.ATLAS, "tutor_click", 2, 1, new(0.55f, 0)));
    readonly SimpleSprite arrowSprite = set.sprite(SceneResources.ATLAS, "tutor_arrow", pivot: Pivot.CENTER);
    readonly SimpleSprite fruitSprite = set.sprite(SceneResources.ATLAS, "tutor_fruit", 2, 1, Pivot.CENTER);
    readonly SimpleSprite trailSprite = set.sprite(SceneResources.ATLAS, "sword_line", pivot: new(0, 0.7f));
    int time;
    bool handDown;
    Vector2 handOffset;
    Vector2 cut;

    public TutorKind kind { get; private set; }

    /// <summary>
    /// Only the count restarts: handDown and handOffset carry over from the gesture before.
    /// </summary>
    public void setKind(TutorKind kind) => (this.kind, time) = (kind, 0);

    /// <summary>Ends that gesture, if it is the one on show.</summary>
    public void clear(TutorKind kind)
    {
        if (this.kind == kind)
            setKind(TutorKind.KIND_NONE);
    }

    public void update()
    {
        time++;
        if (kind == TutorKind.KIND_TAP)
            showTap();
        else if (kind == TutorKind.KIND_LEFT)
            showSwipe();
        else if (kind == TutorKind.KIND_MOVE)
            showMove();
        else if (kind == TutorKind.KIND_CUT)
            showCut();
    }

    public void redraw(GameCanvas canvas)
    {
        if (kind == TutorKind.KIND_NONE)
            return;

        // The cut is centred; the other gestures sit 180 from the right edge once GAME_WIDTH
        // passes about 514, where that exceeds 65% of the width.
        var at = handOffset + (kind == TutorKind.KIND_CUT
            ? new Vector2(GAME_WIDTH * 0.5f, 320)
            : new Vector2(Math.max(GAME_WIDTH * 0.65f, GAME_WIDTH - 180), 390));
        if (kind == TutorKind.KIND_CUT)
            drawCut(canvas, at - handOffset);
        drawTutor(canvas, at.X, at.Y);
    }

    void drawCut(GameCanvas canvas, Vector2 middle)
    {
        // The product turns positive once the hand is past the middle, so the fruit splits there,
        // four easing steps in, and is whole again when the hand lifts.
        bool isCut = handDown && Vector2.Dot(handOffset, cut) > 0;
        fruitSprite.draw(canvas, middle.X, middle.Y, isCut ? 1 : 0, new(cut.X < 0 ? -1 : 1, 1));
        if (handDown)
            trailSprite.drawSegment(canvas, middle - cut, middle + handOffset, overlap: 0);
    }

    // The arrow lies clear of both the ring and the glove, so it may go down first.
    void drawTutor(GameCanvas canvas, float x, float y)
    {
        if (handDown && kind == TutorKind.KIND_LEFT)
            arrowSprite.draw(canvas, x - 80, y + 6, rotationAngle: 180);
        hand.draw(canvas, new(x, y - 53), new(x, y - 10), handDown, kind == TutorKind.KIND_TAP ? 0 : 1);
    }

    void showTap()
    {
        // The hand changes state every 11 frames, so a full tap takes 22.
        if (time == 11)
            (time, handDown) = (0, !handDown);
    }

    void showSwipe()
    {
        // Fourteen frames of 5 carry the hand 70 to the left; once lifted, it halves its distance
        // nine times, which leaves about 0.14.
        if (time is 5 or 20)
            handDown = time == 5;
        else if (time is > 5 and < 20)
            handOffset.X -= 5;
        else if (time is > 20 and < 30)
            handOffset.X *= 0.5f;
        else if (time == 30)
            time = 0;
    }

    void showMove()
    {
        // Covers a fifth of the remaining way per frame, towards -100 up to frame 29 and then back
        // towards 0.
        if (time == 5)
            handDown = true;
        else if (time is > 5 and < 55)
            handOffset.X += ((time < 30 ? -100 : 0) - handOffset.X) * 0.2f;
        else if (time == 55)
            (time, handDown) = (0, false);
    }

    void showCut()
    {
        if (time == 1)
        {
            cut = new(Math.random() < 0.5f ? 200 : -200, 100);
            handOffset = -cut;
        }
        else if (time < 25)
        {
            handOffset += (cut - handOffset) * 0.2f;
        }

        handDown = time < 15;
        if (time == 25)
            time = 0;
    }
}
