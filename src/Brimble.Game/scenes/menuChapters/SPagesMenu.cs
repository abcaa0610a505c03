/*
 * Shared base of the paged pickers. A subclass gives the ids on each page, and the carousel tracks
 * which page is in the middle. A press notes the picture under the finger in clickedItem, and a
 * tap then makes that id active and opens it; settling on another page makes that page's first id
 * active. Page numbers run on without end and are wrapped only when the ids are looked up.
 */
using static com.nelo.brimble2.MainControls;

namespace com.nelo.brimble2.scenes.menuChapters;

/// <summary>An endless row of framed pictures, one or two to a page; a tap opens one in the middle.</summary>
abstract class SPagesMenu : SMenuScene
{
    protected const string ATLAS = "menuChapters/images";

    const int ENTRY_Y = 310;
    const int PAIR_OFFSET = 160;
    const float PAIR_SCALE = 0.85f;

    readonly int[][] pagesMapping;
    readonly SimpleSprite border;
    readonly Dictionary<int, string> captions = [];
    /// <summary>
    /// Holds the id under the finger from the press until the touch ends, or null if the press met
    /// no picture in the middle.
    /// </summary>
    int? clickedItem;

    /// <param name="pagesMapping">The ids on each page.</param>
    protected SPagesMenu(ScenesManager scenesManager, int[][] pagesMapping)
        : base(scenesManager, NONE, NONE, BUTTON_BACK)
    {
        this.pagesMapping = pagesMapping;
        border = resourceSet.sprite(ATLAS, "level_border", pivot: Pivot.CENTER);
        carousel = new(this, spread: 1.12f, onTargetPage);
    }

    public Carousel carousel { get; }

    /// <summary>The id that the settings remember.</summary>
    protected abstract int activeItem { get; set; }

    protected abstract int captionY { get; }

    public override void update()
    {
        base.update();
        carousel.update();
    }

    /// <summary>
    /// The page may be negative or past the end, as the row is endless: with three pages, page -1
    /// shows the ids of page 2 and page 3 those of page 0.
    /// </summary>
    public int[] itemsOn(int page) => pagesMapping[Common.mod(page, pagesMapping.Length)];

    /// <summary>Where the middle of a page's first or second picture is just now.</summary>
    public Vector2 positionOf(int page, int index)
    {
        // A single picture sits on the page's middle; of a pair, index 0 goes 160 to the left and
        // index 1 goes 160 to the right.
        int inPage = itemsOn(page).Length == 1 ? 0 : (2 * index - 1) * PAIR_OFFSET;
        return new(CENTER_X + carousel.offsetOf(page, border.width) + inPage, ENTRY_Y);
    }

    protected override void onInitialized()
    {
        base.onInitialized();
        // Captions are made once here and only looked up while drawing, so a time or score that
        // changes later is not seen until the scene is initialized again.
        foreach (int id in pagesMapping.SelectMany(page => page))
            captions[id] = getCaption(id);
        // FindIndex gives -1 when no page holds the remembered id; the first page is opened then.
        carousel.openAt(Math.max(0, Array.FindIndex(pagesMapping, page => page.Contains(activeItem))));
    }

    protected override void backPressed() => close(SCENE_MENU_GAME_MODE);

    protected override void checkTouch()
    {
        base.checkTouch();
        if (gameAction.action != GameAction.TOUCH_DOWN)
            return;

        checkItemsHit();
        carousel.press(mainControls.isAnyButtonClicked());
    }

    protected override void endTouch()
    {
        carousel.release();
        base.endTouch();
        // The id is dropped last, so that it is still there while the base ends the touch.
        clickedItem = null;
    }

    protected override void tappedElsewhere()
    {
        if (clickedItem is not { } id)
            return;

        activeItem = id;
        openActiveItem();
    }

    protected override void draw(GameCanvas canvas)
    {
        // Five pages are tried, two on each side of the active one, so that neighbours are there
        // while the row slides; drawEntry drops those out of view.
        for (int page = (int)carousel.activePage - 2; page <= (int)carousel.activePage + 2; page++)
        {
            for (int i = 0; i < itemsOn(page).Length; i++)
                drawEntry(canvas, page, i);
        }
    }

    protected abstract string getCaption(int id);

    protected abstract void openActiveItem();

    protected abstract void drawIcon(GameCanvas canvas, int id, float x, float y, Vector2 scale);

    /// <summary>
    /// On a page with a pair the first picture becomes the active one; a tap on the second replaces
    /// it in tappedElsewhere.
    /// </summary>
    void onTargetPage(int page)
    {
        activeItem = itemsOn(page)[0];
        settingsManager.saveState();
    }

    bool isMiddle(int page) => Carousel.isMiddle(carousel.offsetOf(page, border.width));

    float scaleOf(int page) => itemsOn(page).Length == 1 ? 1 : PAIR_SCALE;

    void checkItemsHit()
    {
        clickedItem = null;
        var touch = gameAction.currentPosition;
        for (int page = (int)carousel.activePage - 1; page <= (int)carousel.activePage + 1; page++)
        {
            // The touch square shrinks with the picture, so on a page with a pair it is 0.85 of
            // the border's width.
            int side = (int)(border.width * scaleOf(page));
            for (int i = 0; isMiddle(page) && i < itemsOn(page).Length; i++)
            {
                if (Common.checkButtonCollision(positionOf(page, i).X, ENTRY_Y, side, side, touch.X, touch.Y))
                    clickedItem = itemsOn(page)[i];
            }
        }
    }

    void drawEntry(GameCanvas canvas, int page, int index)
    {
        int[] items = itemsOn(page);
        float x = positionOf(page, index).X;
        // x is the picture's middle, so a margin of a whole width on both sides drops only what is
        // fully out of view.
        if (x < -border.width || x > GAME_WIDTH + border.width)
            return;

        var scale = new Vector2(scaleOf(page));
        drawIcon(canvas, items[index], x + 2, ENTRY_Y, scale);
        border.draw(canvas, x, ENTRY_Y, scale: scale);
        // Only pages in the middle show captions; those of a pair stand 30 higher because their
        // pictures are smaller.
        if (isMiddle(page))
            font.centered(canvas, x, items.Length == 1 ? captionY : captionY - 30, captions[items[index]], 0.6f);
    }
}
