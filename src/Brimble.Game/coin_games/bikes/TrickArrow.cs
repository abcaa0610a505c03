namespace com.nelo.brimble2.scenes.coin_games.bikes;

/// <summary>The arrow over a rider in the air: swipe its way for a trick. The first ones point left.</summary>
sealed class TrickArrow(ResourceSet set, GameTutor tutor)
{
    const int FRAME_WAITING = 0;
    const int FRAME_SUCCESS = 1;
    const int FRAME_MISS = 2;
    const int RESULT_TIME = 10;
    const int LEAST_SWIPE = 10;

    /// <summary>No arrow comes up for a rider who falls faster than this, since he would land in mid-trick.</summary>
    const float FALLING_SPEED = 0.5f;

    readonly SimpleSprite button = set.sprite(SceneResources.ATLAS, "dir_button", 3, 1, Pivot.CENTER);
    readonly SimpleSprite arrow = set.sprite(SceneResources.ATLAS, "dir_arrow", pivot: Pivot.CENTER);
    bool arrowActive;
    int arrowFrame;
    float arrowScale;
    int swapTime;
    bool tutorCompleted;

    public SwipeDirection arrowDir { get; private set; }

    public bool isWaiting => arrowActive && arrowFrame == FRAME_WAITING;

    /// <summary>Null for a move too short to be a swipe.</summary>
    public static SwipeDirection? directionOf(Vector2 swipe) =>
        Math.abs(swipe.X) <= LEAST_SWIPE && Math.abs(swipe.Y) <= LEAST_SWIPE ? null : Swipe.directionOf(swipe);

    /// <summary>Shows and returns whether the swipe went the arrow's way.</summary>
    public bool answer(SwipeDirection swipe)
    {
        bool isRight = swipe == arrowDir;
        arrowFrame = isRight ? FRAME_SUCCESS : FRAME_MISS;
        tutorCompleted |= isRight;
        swapTime = RESULT_TIME;
        tutor.setKind(TutorKind.KIND_NONE);
        return isRight;
    }

    public void update(Rider rider, bool isTimeUp)
    {
        swapTime = Math.max(swapTime - 1, 0);
        if (!isTimeUp && rider.isInAir && arrowFrame == FRAME_WAITING)
        {
            if (!arrowActive && rider.climbingSpeed > -FALLING_SPEED)
                comeUp();
        }
        else if (swapTime == 0)
        {
            tutor.clear(TutorKind.KIND_LEFT);
            arrowActive = false;
        }

        arrowScale += ((!arrowActive ? 0 : swapTime > 0 ? 1.1f : 1) - arrowScale) * 0.5f;
        if (!arrowActive && arrowScale < 0.1f)
            (arrowScale, arrowFrame) = (0, FRAME_WAITING);
    }

    public void draw(GameCanvas canvas, float x, float y)
    {
        if (arrowScale == 0)
            return;

        button.draw(canvas, x, y, arrowFrame, new(arrowScale));
        arrow.draw(canvas, x, y, 0, new(arrowScale), (int)arrowDir * 90);
    }

    void comeUp()
    {
        arrowActive = true;
        arrowDir = tutorCompleted ? (SwipeDirection)Math.randomInt(4) : SwipeDirection.LEFT;
        if (!tutorCompleted)
            tutor.setKind(TutorKind.KIND_LEFT);
    }
}
