namespace com.nelo.brimble2.scenes.game;

/// <summary>Cards that are turned over two at a time; a pair that match is taken away, others turn back.</summary>
abstract class MiniGameMemoryCards : SMiniGame
{
    const int BACK = 0;
    const float FACE_DOWN = 0, FACE_UP = 1, GONE = 2;
    const float TURN_SPEED = 0.2f;

    /// <summary>A card that has shrunk to a twentieth is gone: any smaller, it only leaves a speck on the tray.</summary>
    const float LAST_SIZE = 0.05f;
    const int TRY_TIME = 30;

    /// <summary>The countdown of a try at which a wrong pair says so, and that at which the pair is judged.</summary>
    const int ERROR_TIME = 21, JUDGE_TIME = 11;

    const int CHEER_TIME = 10;
    const int CLOSE_DELAY = 40;

    public readonly MemoryModel model;
    public readonly MemoryLayout layout;
    readonly SimpleSprite cardsSprite;
    readonly float[] cardState;
    readonly float[] cardStateTarget;
    int? openedCard1, openedCard2;
    int animationTime;

    /// <param name="cardsSprite">The back in frame 0, and a picture in each frame after it; drawn centred.</param>
    protected MiniGameMemoryCards(Game game, MemoryModel model, int helpSettingsId, MemoryLayout layout,
        SimpleSprite cardsSprite) : base(game, model, helpSettingsId, CLOSE_DELAY)
    {
        this.model = model;
        this.layout = layout;
        this.cardsSprite = cardsSprite;
        cardState = new float[model.cardsCount];
        cardStateTarget = new float[model.cardsCount];
        for (int card = 0; card < model.cardsCount; card++)
            cardState[card] = cardStateTarget[card] = model.field[card] != 0 ? GONE : FACE_DOWN;
    }

    /// <summary>Whether a card may be turned now.</summary>
    public bool acceptsTap => !isFinished && animationTime == 0;

    /// <summary>How far a card has turned: 0 face down, 1 face up, 2 taken away.</summary>
    public float getCardState(int card) => cardState[card];

    public Vector2 getCardCentre(int card) => layout.getCardCentre(card);

    /// <summary>Whether the cards left in play shrink away when a hint solves the puzzle, or stay as they lie.</summary>
    protected virtual bool cardsGoWhenSkipped => true;

    /// <summary>The panel under the cards.</summary>
    protected abstract void drawBackground(GameCanvas canvas);

    public override void redraw(GameCanvas canvas)
    {
        drawBackground(canvas);
        for (int card = 0; card < cardState.Length; card++)
        {
            float state = cardState[card];
            if (state >= GONE - LAST_SIZE)
                continue;

            // Below 1 the card turns about its upright middle, and shows its back mirrored; above 1 it shrinks away.
            var scale = state < FACE_UP ? new Vector2((state - 0.5f) * 2, 1) : new Vector2(GONE - state);
            var centre = getCardCentre(card);
            cardsSprite.draw(canvas, centre.X, centre.Y, state > 0.5f ? model.faces[card] : BACK, scale);
        }
    }

    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, layout.panel.X, layout.panel.Y, layout.panel.Z, layout.panel.W);

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!tap || !acceptsTap)
            return;

        int? touched = null;
        for (int card = 0; card < cardState.Length; card++)
        {
            var centre = getCardCentre(card);
            if (Common.checkButtonCollision(centre.X, centre.Y, (int)layout.cardSize.X, (int)layout.cardSize.Y,
                point.X, point.Y))
            {
                touched = card;
            }
        }
        if (touched is not { } turned || turned == openedCard1 || model.field[turned] != 0)
            return;

        sounds.swap1.play();
        cardStateTarget[turned] = FACE_UP;
        if (openedCard1 is null)
        {
            openedCard1 = turned;
            return;
        }
        openedCard2 = turned;
        animationTime = TRY_TIME;
    }

    protected override void update()
    {
        if (isFinished)
            finish();
        else if (animationTime > 0)
            updateTry();

        for (int card = 0; card < cardState.Length; card++)
            cardState[card] += (cardStateTarget[card] - cardState[card]) * TURN_SPEED;
    }

    /// <summary>Every card still in play goes, also when a hint solved the puzzle halfway through, unless they stay.</summary>
    void finish()
    {
        if (gameFinishTime == CHEER_TIME && !model.justSkipped)
            sounds.complete.play();
        (openedCard1, openedCard2, animationTime) = (null, null, 0);
        if (!model.justSkipped || cardsGoWhenSkipped)
            Array.Fill(cardStateTarget, GONE);
        else
            Array.Copy(cardState, cardStateTarget, cardState.Length);
    }

    void updateTry()
    {
        int time = animationTime--;
        if (openedCard1 is not { } card1 || openedCard2 is not { } card2)
            return;

        bool match = model.isCardsEqual(card1, card2);
        if (time == ERROR_TIME && !match)
            sounds.errorVoice.play();
        else if (time == JUDGE_TIME)
            judge(card1, card2, match);
    }

    void judge(int card1, int card2, bool match)
    {
        sounds.swap2.play();
        if (match)
        {
            model.setCardsOpened(card1, card2);
            model.checkGameComplete();
        }
        cardStateTarget[card1] = cardStateTarget[card2] = match ? GONE : FACE_DOWN;
        (openedCard1, openedCard2) = (null, null);
    }
}
