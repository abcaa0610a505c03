namespace com.nelo.brimble2.scenes.game;

/// <summary>A combination lock: a row of digit discs that are rolled up and down until they show the code.</summary>
class MiniGameCodeLock : SMiniGame
{
    /// <summary>How far a disc is dragged down to count up by one.</summary>
    public const int DIGIT_STEP = 80;

    const int DIGITS = 10;

    readonly BoardModel model;
    readonly float[] discOffset;
    int? selectedDisc;
    int startDiscCode;

    /// <param name="settingsStateId">Becomes 1 when the lock opens.</param>
    /// <param name="settingsArrStateId">Keeps the digits that the discs were left on.</param>
    public MiniGameCodeLock(
        Game game, int[] targetCode, int settingsStateId, int settingsArrStateId, int helpSettingsId)
        : this(game, targetCode, helpSettingsId, new BoardModel(
            game, settingsStateId, settingsArrStateId, new int[targetCode.Length], targetCode, min: 0, max: DIGITS - 1))
    {
    }

    MiniGameCodeLock(Game game, int[] targetCode, int helpSettingsId, BoardModel model)
        : base(game, model, helpSettingsId)
    {
        this.model = model;
        this.targetCode = targetCode;
        discOffset = new float[targetCode.Length];
    }

    public int[] targetCode { get; }
    public int discsDist { get; init; } = 105;
    public int discX { get; init; } = -150;
    public int numY { get; init; }
    public float numScale { get; init; } = 1.2f;
    public Vector2 backgroundPosition { get; init; }
    public SimpleSprite? background { get; init; }
    public SimpleSprite? backSprite { get; init; }
    public SimpleSprite? numberBgSprite { get; init; }
    public SimpleSprite? topSprite { get; init; }

    public override bool toggleMusic => false;

    /// <summary>The digits that show; a lock that a hint opened shows its code.</summary>
    public ReadOnlySpan<int> code => isFinished ? targetCode : model.state;

    /// <summary>The middle of the column in which a disc is gripped.</summary>
    public Vector2 getDiscCentre(int disc) => new(discX + discsDist * (disc + 0.5f), numY + 340);

    public override void redraw(GameCanvas canvas)
    {
        background?.draw(canvas, backgroundPosition.X - background.width / 2, backgroundPosition.Y + 178);
        backSprite?.draw(canvas, -157, 249);
        drawBackgroundElements(canvas);
        for (int disc = 0; disc < code.Length; disc++)
        {
            int x = discX + discsDist * disc + 52;
            int y = (int)discOffset[disc] + 300;
            numberBgSprite?.draw(canvas, x - numberBgSprite.width / 2, y);
            game.resourcesManager.defaultFont.textOut(
                canvas, x, y + numY, code[disc], 0, 0, DrawFont.ALIGN_CENTER, numScale);
        }
        topSprite?.draw(canvas, -199, 178);
    }

    /// <summary>Drawn between the background and the discs.</summary>
    protected virtual void drawBackgroundElements(GameCanvas canvas)
    {
    }

    protected override bool isOnPanel(Vector2 point) => background is null
        ? isInBox(point, -199, 178, 411, 320)
        : isInBox(point, -background.width / 2, 178, background.width, background.height);

    protected override void onPress(Vector2 point)
    {
        selectedDisc = null;
        for (int disc = 0; disc < code.Length; disc++)
        {
            if (isInBox(point, discX + discsDist * disc, numY + 250, discsDist, 180))
                (selectedDisc, startDiscCode) = (disc, code[disc]);
        }
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (selectedDisc is not null)
            checkSolved();
        selectedDisc = null;
    }

    protected override void update()
    {
        for (int disc = 0; disc < discOffset.Length; disc++)
            discOffset[disc] /= 2;
        if (selectedDisc is not { } selected)
            return;

        const int HALF_STEP = DIGIT_STEP / 2;
        int dy = (int)moved.Y;
        discOffset[selected] = Common.mod(dy + HALF_STEP, DIGIT_STEP) - HALF_STEP;
        int steps = (dy + (dy <= 0 ? -HALF_STEP : HALF_STEP)) / DIGIT_STEP;
        model.state[selected] = Common.mod(startDiscCode + steps, DIGITS);
    }
}
