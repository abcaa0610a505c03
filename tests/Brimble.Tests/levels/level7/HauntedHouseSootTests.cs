using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level7.minigames;

namespace Brimble.Tests;

/// <summary>
/// The soot on the third picture, read from its baked cells as the game lays them: a cloud that hides the sign whole
/// before any rub, with the same outline on the wall as up close.
/// </summary>
public sealed class HauntedHouseSootTests
{
    const int SIDE = ModelScratcher.OVERLAY_WIDTH;

    /// <summary>
    /// One cover: its atlas and sheet, the grid's top left, its cell and the side of a cell's frame, and the box of the
    /// sign underneath, ink and all.
    /// </summary>
    public sealed record Cover(string atlas, string sheet, int left, int top, int cell, int frame, float[] sign)
    {
        public override string ToString() => sheet;
    }

    static readonly Cover CLOSE_UP = new("level7_miniGames/images", "scratcher_black", -169, 155, 14, 78, [-150, 265, 312, 165]);
    static readonly Cover ON_THE_WALL = new("level7_0/images", "pic3_black", -49, 86, 4, 24, [-37, 118, 76, 46]);

    public static TheoryData<Cover> covers => [CLOSE_UP, ON_THE_WALL];

    /// <summary>
    /// Before any rub not a speck of the sign shows, yet a cell in from each corner of the grid is bare: the soot is
    /// rounded off like a cloud, not cut square.
    /// </summary>
    [Theory]
    [MemberData(nameof(covers))]
    public void theWholeCoverHidesTheSignAndLeavesItsCornersBare(Cover cover)
    {
        var laid = new LaidCover(cover);
        float[] sign = cover.sign;
        float step = cover.cell / 14f;
        for (float y = sign[1]; y <= sign[1] + sign[3]; y += step)
        {
            for (float x = sign[0]; x <= sign[0] + sign[2]; x += step)
                Assert.True(laid.alphaAt(x, y) > 0.98f, $"the sign shows through at {x}, {y}");
        }

        int near = cover.cell, far = (SIDE - 1) * cover.cell;
        foreach (var (x, y) in new[] { (near, near), (far, near), (near, far), (far, far) })
            Assert.Equal(0, laid.alphaAt(cover.left + x, cover.top + y));
    }

    /// <summary>
    /// The cells that fall outside the cloud are blank, the same on the wall as up close; what is left is more than the
    /// 500 that solve the puzzle, so rubbing away the soot one can see is always enough.
    /// </summary>
    [Fact]
    public void theWallAndTheCloseUpShareTheirBareCellsAndLeaveEnoughSootToSolve()
    {
        var closeUp = new LaidCover(CLOSE_UP);
        var wall = new LaidCover(ON_THE_WALL);
        var bare = Enumerable.Range(0, SIDE * SIDE).Where(closeUp.isBlank).ToList();
        Assert.Equal(bare, Enumerable.Range(0, SIDE * SIDE).Where(wall.isBlank));
        Assert.Contains(0, bare);
        Assert.True(SIDE * SIDE - bare.Count > 500, $"only {SIDE * SIDE - bare.Count} cells carry soot");
    }

    /// <summary>
    /// Each cell of soot, left alone when all around it is rubbed away, is a soft round puff: inside the cloud it covers
    /// its own square past the corners, so no tone ends in a straight cut, and its frame's edges are clear, so no
    /// cut-off rim leaves a hairline in a rubbed hole.
    /// </summary>
    [Theory]
    [MemberData(nameof(covers))]
    public void aLoneCellIsARoundPuffWithClearEdges(Cover cover)
    {
        var laid = new LaidCover(cover);
        float rim = (cover.frame - cover.cell) / 2f;
        float past = cover.cell / 14f;
        int thick = 0;
        for (int cell = 0; cell < SIDE * SIDE; cell++)
        {
            if (laid.isBlank(cell))
                continue;
            for (int i = 0; i < laid.pixels; i++)
            {
                foreach (var (x, y) in new[] { (i, 0), (i, laid.pixels - 1), (0, i), (laid.pixels - 1, i) })
                    Assert.True(laid.pixelAlpha(cell, x, y) == 0, $"cell {cell} is cut off at its frame's edge");
            }

            float middle = rim + cover.cell / 2f;
            if (laid.frameAlpha(cell, middle, middle) < 0.98f)
                continue;
            thick++;
            foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
            {
                float x = middle + dx * (cover.cell / 2f + past), y = middle + dy * (cover.cell / 2f + past);
                float onScreenX = cover.left - rim + cell % SIDE * cover.cell + x;
                float onScreenY = cover.top - rim + cell / SIDE * cover.cell + y;
                float deeper = 4 * past;
                if (laid.alphaAt(onScreenX, onScreenY) > 0.98f
                    && laid.alphaAt(onScreenX + dx * deeper, onScreenY + dy * deeper) > 0.98f)
                    Assert.True(laid.frameAlpha(cell, x, y) > 0.5f, $"cell {cell} ends square at its corner {dx}, {dy}");
            }
        }
        Assert.True(thick > 400, $"only {thick} cells are thick with soot");
    }

    /// <summary>The cover's baked cells, laid over one another as the game draws them.</summary>
    sealed class LaidCover(Cover cover)
    {
        readonly TexturesAtlas atlas = TexturesAtlas.read(new(new HeadlessHost()), cover.atlas)!;
        TextureSettings sheet => atlas.getTextureSettings(cover.sheet)!;
        public int pixels => sheet.width / SIDE;
        float density => pixels / (float)cover.frame;
        float rim => (cover.frame - cover.cell) / 2f;

        public bool isBlank(int cell)
        {
            var (x0, y0) = (sheet.x + cell % SIDE * pixels, sheet.y + cell / SIDE * pixels);
            for (int y = 0; y < pixels; y++)
            {
                for (int x = 0; x < pixels; x++)
                {
                    if (atlas.texture.getPixel(x0 + x, y0 + y).a > 0)
                        return false;
                }
            }
            return true;
        }

        public float pixelAlpha(int cell, int x, int y) =>
            atlas.texture.getPixel(sheet.x + cell % SIDE * pixels + x, sheet.y + cell / SIDE * pixels + y).a;

        /// <summary>How much one cell's frame hides at a point of the frame, in canvas units from its corner.</summary>
        public float frameAlpha(int cell, float x, float y)
        {
            int px = System.Math.Clamp((int)(x * density), 0, pixels - 1);
            int py = System.Math.Clamp((int)(y * density), 0, pixels - 1);
            return pixelAlpha(cell, px, py);
        }

        /// <summary>How much of the picture the cover hides at a point.</summary>
        public float alphaAt(float x, float y)
        {
            float clear = 1;
            int firstColumn = System.Math.Max(0, (int)MathF.Floor((x - cover.left + rim - cover.frame) / cover.cell));
            int firstRow = System.Math.Max(0, (int)MathF.Floor((y - cover.top + rim - cover.frame) / cover.cell));
            for (int row = firstRow; row < SIDE; row++)
            {
                for (int column = firstColumn; column < SIDE; column++)
                {
                    float fx = (x - (cover.left - rim + column * cover.cell)) * density;
                    float fy = (y - (cover.top - rim + row * cover.cell)) * density;
                    if (fx < 0 || fy < 0)
                        break;
                    if (fx >= pixels || fy >= pixels)
                        continue;
                    var alpha = atlas.texture.getPixel(sheet.x + column * pixels + (int)fx, sheet.y + row * pixels + (int)fy).a;
                    clear *= 1 - alpha;
                }
            }
            return 1 - clear;
        }
    }
}
