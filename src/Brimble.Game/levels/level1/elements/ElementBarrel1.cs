/*
 * Lets the player slide each ring of the barrel sideways and stores the four offsets. update
 * follows one drag at a time: a grab notes the ring and its offset, a held drag works the offset
 * out afresh from that start, and a release stores all four. draw paints the same offsets through
 * a mask, so what is seen and what getDigitX gives out stay in step.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>A barrel of four rings that slide round, each with one digit of a code somewhere on it.</summary>
sealed class ElementBarrel1 : SElement
{
    /// <summary>How many widths of its picture it takes to go once round a ring.</summary>
    const int SIDES = 3;

    const int HIDDEN_OFFSET = -70;

    static readonly int[] START_OFFSETS = [HIDDEN_OFFSET, 135, HIDDEN_OFFSET, HIDDEN_OFFSET];

    static readonly (int side, int mark, int digit)[] ROWS =
        [(331, 343, 347), (392, 404, 408), (453, 466, 470), (513, 529, 533)];

    readonly Level1Resources resources;
    readonly Drag drag;
    readonly int[] sectorsOffset;
    int sectorDragged;
    int startOffset;

    public ElementBarrel1(Level1 level, int kind, int x) : base(level, kind, x, drawMargin: 140)
    {
        resources = level.resources;
        drag = new(this);
        // resources has to be set by now, since sideWidth reads the picture's width from it.
        sectorsOffset = game.getArrState(ARR_STATE_BARREL_SECTORS, START_OFFSETS, HIDDEN_OFFSET, SIDES * sideWidth);
        for (int ring = 0; ring < ROWS.Length; ring++)
        {
            int y = 362 + 62 * ring;
            // The ring's index doubles as its hit id, so the id found under the pointer can index
            // sectorsOffset directly.
            hitAreasList.add(ring, [new(-47, y, 30), new(-4, y, 30), new(36, y, 30)], $"HIT_SECTION{ring + 1}");
        }
    }

    int sideWidth => resources.barrel1_side.width;

    /// <summary>How far a ring's digit is from the middle of the barrel.</summary>
    public int getDigitX(int ring) => sectorsOffset[ring] - sideWidth;

    protected override void update()
    {
        if (drag.tryRelease())
            game.store(ARR_STATE_BARREL_SECTORS, sectorsOffset);
        else if (drag.isHeld)
            sectorsOffset[sectorDragged] = Common.mod((int)(startOffset + drag.moved.X), SIDES * sideWidth);
        else if (game.gameAction.inTouchDistance && hitAreasList.findHit(pointer) is { } ring && drag.tryGrab(ring))
            (sectorDragged, startOffset) = (ring, sectorsOffset[ring]);
    }

    protected override void draw(GameCanvas canvas)
    {
        canvas.setRectMask(-70, 334, 128, 238);
        for (int ring = 0; ring < ROWS.Length; ring++)
        {
            int seamX = -73 + Common.mod(sectorsOffset[ring], sideWidth);
            // The seam falls less than one picture's width in from the left, so a second copy to
            // its left closes the gap.
            resources.barrel1_side.draw(canvas, seamX, ROWS[ring].side);
            resources.barrel1_side.draw(canvas, seamX - sideWidth, ROWS[ring].side);
            resources.barrel1_circle.draw(canvas, -3 + getDigitX(ring), ROWS[ring].mark);
        }
        for (int ring = 0; ring < ROWS.Length; ring++)
        {
            int digit = BARREL_CODE[ring] - '0';
            game.resourcesManager.goldFont.textOut(
                canvas, -3 + getDigitX(ring), ROWS[ring].digit, digit, 0, 0, DrawFont.ALIGN_CENTER, 0.4f);
        }
        // Without this the barrel's own picture would be cut to the window of the rings.
        canvas.clearMask();
        resources.barrel1.draw(canvas, -105, 312);
    }
}
