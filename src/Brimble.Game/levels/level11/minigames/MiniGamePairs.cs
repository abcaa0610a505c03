/*
 * Draws and runs a matching game whose rules and progress live in ModelPairs; only the picture of
 * the last move is kept here. A tap in onRelease goes to model.rotateCell, and a right one starts
 * a timeline: collapseTime runs from 1 to 0 while the highlighted card slides, then rotationTime
 * runs from 2 to 0 while the cards fold and the tapped one opens. The model has already moved on
 * when the timeline starts, so redraw relies on prevCardId and selected to show the pair just
 * matched.
 */
namespace com.nelo.brimble2.scenes.game.level11.minigames;

/// <summary>
/// The puzzle box's board of twenty cards. Tapping the card whose picture the highlighted card shows slides the
/// highlighted card onto it; both fold away, and the tapped card opens up highlighted with the next picture.
/// </summary>
sealed class MiniGamePairs : SMiniGame
{
    const int PLAIN = 0, HIGHLIGHTED = 1;
    /// <summary>
    /// The slide takes 1 / 0.1 = 10 frames and the flip 2 / 0.2 = 10 frames, which add up to
    /// ANIMATION_TIME; change them together.
    /// </summary>
    const float SLIDE_STEP = 0.1f, FLIP_STEP = 0.2f, FLIP = 2;

    /// <summary>The frames that a pair's slide and flip take, in which no card can be tapped.</summary>
    public const int ANIMATION_TIME = 20;

    static readonly Vector2 FIRST_CORNER = new(-270, 100);

    readonly ModelPairs model;
    readonly SimpleSprite feltSprite;
    readonly SimpleSprite buttonSprite;
    readonly SimpleSprite picSprite;
    readonly ItemInteractive[] itemCard = new ItemInteractive[ModelPairs.CARDS];
    int selected;
    float rotationTime;
    float collapseTime;

    /// <summary>The chain index of the pair being shown, or null after a wrong tap.</summary>
    int? prevCardId;

    public MiniGamePairs(Level11 level, ModelPairs model) : base(level.game, model, Level11Constants.HELP_PAIRS)
    {
        this.model = model;
        (feltSprite, buttonSprite, picSprite) =
            (level.resources.pairs_felt, level.resources.pairs_button, level.resources.pairs_icon);
        for (int cell = 0; cell < itemCard.Length; cell++)
            itemCard[cell] = new();
    }

    public bool isAnimating => collapseTime > 0 || rotationTime > 0;

    Vector2 cardSize => new(buttonSprite.width, buttonSprite.height);

    /// <summary>
    /// Cells are numbered row by row with no gap between cards, so cell FIELD_WIDTH begins the
    /// second row.
    /// </summary>
    public Vector2 getCorner(int cell) =>
        FIRST_CORNER + new Vector2(cell % ModelPairs.FIELD_WIDTH, cell / ModelPairs.FIELD_WIDTH) * cardSize;

    public Vector2 getCentre(int cell) => Vector2.Truncate(getCorner(cell) + cardSize / 2);

    public override void redraw(GameCanvas canvas)
    {
        bool finished = isFinished;
        // The last pair still has to slide and fold after the model is complete; once rotationTime
        // drops to 1, a finished board draws no cards.
        bool stillAnimating = rotationTime > 1 || collapseTime > 0;
        feltSprite.draw(canvas, FIRST_CORNER.X - 22, FIRST_CORNER.Y - 22);
        for (int cell = 0; cell < ModelPairs.CARDS; cell++)
        {
            var centre = getCentre(cell) + itemCard[cell].offset;
            var scale = new Vector2(1, heightScale(cell));
            if (cell == model.currentCard && !finished && collapseTime == 0 && rotationTime < 1)
                drawCard(canvas, centre, HIGHLIGHTED, model.pictureOf(cell), scale);
            else if (!model.isGone(cell) && (!finished || stillAnimating))
            {
                // In the first half of the flip the new current card still shows its own picture,
                // which has the same number as its cell.
                int frame = cell == model.currentCard && collapseTime == 0 ? HIGHLIGHTED : PLAIN;
                drawCard(canvas, centre, frame, cell, scale);
            }
        }

        if (prevCardId is { } pair && stillAnimating)
        {
            var from = getCentre(ModelPairs.cardAt(pair));
            var to = getCentre(selected);
            // With collapseTime at 0.3 the card is 70% of the way; at 0 it lies on the tapped card
            // and folds together with it.
            var centre = from + (to - from) * (1 - collapseTime);
            var scale = new Vector2(1, collapseTime > 0 ? 1 : rotationTime - 1);
            drawCard(canvas, centre, HIGHLIGHTED, ModelPairs.CARDS_ORDER[pair], scale);
        }
    }

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -300, 50, 600, 600);

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!tap || isFinished || isAnimating || findCell(point) is not { } cell)
            return;

        selected = cell;
        if (model.rotateCell(cell))
        {
            // A right tap has already advanced cardId, so the pair just matched is one behind it.
            prevCardId = model.cardId - 1;
            sounds.katana.play();
            collapseTime = 1;
        }
        else
        {
            prevCardId = null;
            sounds.doorShake.play();
            // A shake does not count in isAnimating, so another card may be tapped at once.
            itemCard[cell].shake();
        }
    }

    protected override void update()
    {
        if (collapseTime > 0)
        {
            collapseTime -= SLIDE_STEP;
            // Ten float steps of 0.1 may not land exactly on zero, so a tiny remainder counts as
            // the end.
            if (collapseTime <= 0.001f)
            {
                collapseTime = 0;
                rotationTime = FLIP;
                sounds.swap1.play();
                // The model is complete from the tap on, but the sound waits until the card has
                // landed.
                if (model.gameCompleted)
                    sounds.complete.play();
            }
        }
        else if (rotationTime > 0)
        {
            rotationTime = Math.max(0, rotationTime - FLIP_STEP);
            if (rotationTime < 0.001f)
                rotationTime = 0;
        }
        foreach (var card in itemCard)
            card.update();
    }

    /// <summary>The tapped card folds shut in the first half of its flip and opens in the second.</summary>
    float heightScale(int cell)
    {
        if (cell != selected || rotationTime <= 0)
            return 1;
        // A rotationTime of 1.4 gives height 0.4 on the way shut, 1 gives 0, and 0.4 gives 0.6 on
        // the way open.
        return rotationTime > 1 ? rotationTime - 1 : 1 - rotationTime;
    }

    int? findCell(Vector2 point)
    {
        for (int cell = 0; cell < ModelPairs.CARDS; cell++)
        {
            var corner = getCorner(cell);
            if (!model.isGone(cell) && isInBox(point, corner.X, corner.Y, cardSize.X, cardSize.Y))
                return cell;
        }
        return null;
    }

    void drawCard(GameCanvas canvas, Vector2 centre, int frame, int picture, Vector2 scale)
    {
        buttonSprite.draw(canvas, centre.X, centre.Y, frame, scale);
        picSprite.draw(canvas, centre.X, centre.Y, picture, scale);
    }
}
