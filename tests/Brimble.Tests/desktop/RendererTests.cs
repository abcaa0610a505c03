/*
 * Paints small test pictures, draws them through a GameCanvas on an offscreen OpenGL renderer, and
 * checks the pixels read back. Most tests save a PNG and load it as a sprite, draw one frame, then
 * probe single screen pixels. Others compare two whole photographs of one scene: the first drawn
 * in quads, the second through a wrapper that splits each quad into triangles and so serves as the
 * plain reference. The fixture's one renderer keeps state between frames, so the order of the
 * draws matters in the tests about caching, density and draw calls.
 */
using Brimble.Desktop;

namespace Brimble.Tests;

/// <summary>
/// The OpenGL renderer draws what the canvas asks: turns, tints, masks, seamless tiles and both densities of picture.
/// </summary>
[Collection(Machine.SDL_COLLECTION)]
public sealed class RendererTests : IDisposable
{
    /// <summary>
    /// Pixels are packed with alpha in the highest byte, then red, green and blue. CLEAR has zero
    /// in its colour bytes too, so a filter that mixed in its colour would darken its neighbours.
    /// </summary>
    const uint BLACK = 0xFF000000;
    const uint WHITE = 0xFFFFFFFF;
    const uint RED = 0xFFFF0000;
    const uint GREEN = 0xFF00FF00;
    const uint BLUE = 0xFF0000FF;
    const uint CLEAR = 0;

    readonly TempFolder assets = new();
    readonly OffscreenRenderer renderer;
    readonly GameCanvas canvas;

    public RendererTests()
    {
        // At 1280 by 640 a canvas 640 units high maps one unit to one pixel, which lets most tests
        // use the same numbers for drawing and for probing.
        renderer = new(1280, 640, new AssetFolder(assets.path));
        canvas = new(renderer, 800, 640);
    }

    /// <summary>
    /// The renderer goes first, as it was given the folder to load from.
    /// </summary>
    public void Dispose()
    {
        renderer.Dispose();
        assets.Dispose();
    }

    /// <summary>
    /// The position is where the pivot lands, and the default pivot is the top left corner. With y
    /// pointing down, a clockwise quarter turn takes (x, y) to (-y, x): the red quarter's middle,
    /// (25, 25), drawn at (400, 100), shows at (375, 125). A scale of -1 mirrors about the pivot,
    /// so the last sprite covers 800 to 900, left of its position.
    /// </summary>
    [OpenGlFact]
    public void spritesTurnClockwiseAboutTheirPivotAndMirror()
    {
        var sprite = quarters();
        draw(() =>
        {
            sprite.draw(canvas, 100, 100);
            sprite.draw(canvas, 400, 100, rotationAngle: 90);
            sprite.draw(canvas, 600, 150, rotationAngle: 90, pivotPoint: Pivot.CENTER);
            sprite.draw(canvas, 900, 100, scale: new(-1, 1));
        });

        expect((125, 125, RED), (175, 125, GREEN), (125, 175, BLUE), (175, 175, WHITE), (99, 125, BLACK));
        expect((375, 125, RED), (375, 175, GREEN), (325, 125, BLUE), (425, 125, BLACK));
        expect((625, 125, RED), (625, 175, GREEN), (575, 125, BLUE), (575, 175, WHITE));
        expect((875, 125, RED), (825, 125, GREEN), (875, 175, BLUE), (925, 125, BLACK));
    }

    [OpenGlFact]
    public void tintMultipliesAndAClearPixelLeavesNoDarkFringe()
    {
        var sprite = quarters();
        var halfClear = load("half", 4, 4, (x, _) => x < 2 ? WHITE : CLEAR);
        draw(() =>
        {
            // A blue ground makes the blending countable. The tint turns the white quarter into
            // (255, 128, 0), and half of that over half of the blue gives 0xFF804080. In the green
            // quarter only the halved green is left, hence 0xFF004080.
            canvas.drawColorRectangle(new(0, 0, 1), new(0, 0), new(200, 200));
            sprite.draw(canvas, 0, 0, color: new(1, 0.5f, 0, 0.5f));
            canvas.drawColorRectangle(Color.WHITE, new(300, 0), new(200, 200));
            // Enlarged 50 times, the border between white and clear falls at x = 400 and is
            // smoothed. Were colour and alpha blended separately there, half grey at half alpha
            // over white would give about 191; the probe demands 255.
            halfClear.draw(canvas, 300, 0, scale: new(50));
        });

        expect((75, 75, 0xFF804080), (75, 25, 0xFF004080), (400, 100, WHITE));
    }

    [OpenGlFact]
    public void masksClipPicturesButNotFlatColour()
    {
        var red = load("red", 200, 200, (_, _) => RED);
        draw(() =>
        {
            canvas.drawColorRectangle(new(0, 0, 1), new(0, 0), new(800, 400));
            // The mask covers columns 50 to 149 and rows 60 to 99, and the probes sit on both
            // sides of each edge.
            canvas.setRectMask(50, 60, 100, 40);
            red.draw(canvas, 0, 0);
            // This square lies wholly outside the mask in force and must still appear, as the
            // probe at (10, 160) checks.
            canvas.drawColorRectangle(Color.WHITE, new(0, 150), new(20, 20));
            // The probe at (438, 138) tells a circle from its bounding square: it is 38 away on
            // both axes, about 54 from the centre and so outside, while (433, 133) is about 47
            // away and inside.
            canvas.setCircleMask(400, 100, 50);
            red.draw(canvas, 300, 0);
            canvas.clearMask();
            red.draw(canvas, 600, 0);
        });

        expect((50, 60, RED), (149, 99, RED), (49, 80, BLUE), (150, 80, BLUE), (99, 59, BLUE), (99, 100, BLUE));
        expect((400, 52, RED), (433, 133, RED), (400, 48, BLUE), (438, 138, BLUE), (10, 160, WHITE), (605, 5, RED));
    }

    [OpenGlFact]
    public void aNarrowScreenGetsBlackBars()
    {
        var red = load("red", 10, 10, (_, _) => RED);
        renderer.resize(900, 800);
        // Ten pixels enlarged 200 times reach from -200 to 1800 on both axes, so any edge in view
        // belongs to the bars and not to the sprite. Of the 800 rows, 80 to 719 show the picture,
        // and 80 stay black at each end.
        draw(() => red.draw(canvas, -200, -200, scale: new(200)));

        expect((450, 0, BLACK), (450, 79, BLACK), (0, 80, RED), (899, 719, RED), (450, 720, BLACK), (450, 799, BLACK));
    }

    /// <summary>
    /// The texture coordinates run against the corners, so the picture appears turned by half. The
    /// probe at (250, 120) is 150 right and 20 down in the triangle, which gives u = 1 - 150/200 =
    /// 0.25 and v = 1 - 20/200 = 0.9: the blue quarter. At (220, 220) the offsets add up to 240,
    /// beyond the slanted edge at 200.
    /// </summary>
    [OpenGlFact]
    public void aTriangleShowsItsOwnPartOfTheFrame()
    {
        var sprite = quarters();
        draw(() => sprite.drawPoly(
            canvas, 100, 100, 0, [new(0, 0), new(200, 0), new(0, 200)], [new(1, 1), new(0, 1), new(1, 0)], [0, 1, 2]));

        expect((120, 120, WHITE), (250, 120, BLUE), (120, 250, GREEN), (220, 220, BLACK));
    }

    [OpenGlFact]
    public void tilesJoinWithoutSeams()
    {
        // As the baker packs it: the edge repeated around the region, and a clear gap beyond.
        var tile = load("tile", 131, 648,
            (x, y) => x is >= 2 and < 129 && y is >= 2 and < 646 ? GREEN : CLEAR, margin: 4);
        // The margin leaves a region 648 - 2 * 4 = 640 high, as high as the canvas, so a single
        // row of tiles has to cover the screen. These sizes enlarge it by 1.2 and 1.6875, which
        // with the odd start at -37.3 puts the joins in the middle of pixels.
        foreach (var (width, height) in new[] { (1366, 768), (1920, 1080) })
        {
            renderer.resize(width, height);
            draw(() =>
            {
                for (float x = -37.3f; x < canvas.canvasWidth; x += tile.width)
                    tile.draw(canvas, x, 0);
            });

            using var photograph = renderer.photograph();
            // One pixel mixed with the clear gap or the black behind is enough to fail, because
            // the whole screen must be green.
            Assert.DoesNotContain(photograph.pixels.ToArray(), pixel => !isNear(pixel, GREEN));
        }
    }

    [OpenGlFact]
    public void trimmingLeavesThePictureAsItWas()
    {
        // The picture has all three kinds of area: clear above a wave between rows 70 and 230,
        // half clear stripes 30 wide in every 200 columns, and solid elsewhere. The solid colour
        // changes with x and y, so a part drawn in the wrong place differs from the reference.
        var hills = load("hills", 600, 400, (x, y) =>
            y < 150 + 80 * Math.sin(x / 40f) ? CLEAR
            : x % 200 < 30 ? 0x80FFFFFF
            : 0xFF000000 | (uint)(x / 3 << 8 | y / 2));
        var small = quarters();

        // Draws the same scene through whichever canvas it gets and copies the pixels out before
        // the picture is disposed. Both canvases end in the same renderer, so only the way the
        // quads arrive differs.
        uint[] photograph(GameCanvas on)
        {
            on.beginDraw();
            // The scene mixes what could upset the cutting of a picture: edges off the screen,
            // uneven and negative scales, turns, a mask, and a tint that makes solid parts
            // see-through.
            hills.draw(on, -20.5f, -30, scale: new(2.2f, 1.5f));
            small.draw(on, 680, 380, scale: new(0.5f));
            hills.draw(on, 1100, 60, scale: new(-1.7f, 1.4f));
            hills.draw(on, 500, -100, scale: new(1.1f), rotationAngle: 33);
            on.setRectMask(100, 300, 333, 250);
            hills.draw(on, 500, 650, rotationAngle: 200);
            small.draw(on, 70, 280, scale: new(0.6f));
            on.clearMask();
            hills.draw(on, 300, 200, color: Color.WHITE.withAlpha(0.6f));
            on.endDraw();
            using var picture = renderer.photograph();
            return picture.pixels.ToArray();
        }

        // A pixel whose middle lies on a slanted edge may fall to either side.
        var pairs = photograph(canvas).Zip(photograph(new(new InTriangles(renderer), 800, 640)));
        // At most 20 of the 1280 * 640 = 819200 pixels may differ by more than 10 steps in a
        // channel.
        Assert.InRange(pairs.Count(pair => !isNear(pair.First, pair.Second, tolerance: 10)), 0, 20);
    }

    [OpenGlFact]
    public void aSmallPictureDrawnWithoutItsClearMarginsLooksTheSame()
    {
        // A soft ring off the middle of a clear square, with a faint dot in one corner of the margin.
        var ring = load("ring", 120, 90, (x, y) =>
            Math.abs(Vector2.Distance(new(x, y), new(70, 40)) - 20) is var off && off < 6
                ? (uint)(255 - off * 40) << 24 | 0x00C04020
                : x is 3 && y is 86 ? 0x30303030 : CLEAR);

        // And a solid one that reaches off the bottom of the screen.
        var tile = load("tile", 40, 30, (x, y) => 0xFF000000 | (uint)(x * 6 << 16 | y * 8));

        uint[] photograph(GameCanvas on)
        {
            on.beginDraw();
            ring.draw(on, 40, 40);
            ring.draw(on, 300, 40, scale: new(-1.5f, 1));
            ring.draw(on, 100, 300, scale: new(0.3f, 0.4f));
            ring.draw(on, 400, 300, scale: new(1.2f, -0.8f), rotationAngle: 140);
            ring.draw(on, 600, 100, rotationAngle: 17);
            // Its 120 columns end at -180, so this one is wholly out of view.
            ring.draw(on, -300, 600, scale: new(1, -1));
            tile.draw(on, 400, 630, scale: new(-1, 1));
            on.endDraw();
            using var picture = renderer.photograph();
            return picture.pixels.ToArray();
        }

        var pairs = photograph(canvas).Zip(photograph(new(new InTriangles(renderer), 800, 640)));
        Assert.InRange(pairs.Count(pair => !isNear(pair.First, pair.Second, tolerance: 10)), 0, 20);
    }

    /// <summary>
    /// Draws a sequence of frames on one canvas and compares each with the same frame drawn in
    /// triangles. A part wrongly kept from an earlier frame would show as a block of differing
    /// pixels, far more than the 20 allowed. The order of the frames is the test: each changes, or
    /// repeats, something from the one before.
    /// </summary>
    [OpenGlFact]
    public void whatIsKeptFromFrameToFrameNeverShowsAnOldFrame()
    {
        var hills = load("hills", 600, 400, (x, y) =>
            y < 150 + 80 * Math.sin(x / 40f) ? CLEAR : 0xFF000000 | (uint)(x / 3 << 8 | y / 2));
        var board = load("board", 300, 200, (x, y) => x < 150 ? 0xFFCC3366 : 0xFF3366CC);
        // Right of the diagonal comes a solid band 60 columns wide, then a half clear area; the
        // rest is clear. The glow below is nowhere solid.
        var beam = load("beam", 400, 400, (x, y) => x > y + 60 ? 0x80FFEE88 : x > y ? 0xFF806020 : CLEAR);
        var glow = load("glow", 300, 300, (x, y) => Math.abs(x - y) < 50 ? 0x60806040 : CLEAR);
        var small = quarters();

        uint[] photograph(GameCanvas on, float? boardX, float sky, float turn)
        {
            on.beginDraw();
            hills.draw(on, 0, sky, scale: new(2f, 1.6f));
            beam.draw(on, 150, -50, rotationAngle: turn);
            hills.draw(on, 100, 150, scale: new(-1.2f, 1f));
            glow.draw(on, 420, 60, rotationAngle: -turn);
            // Null leaves the board out of the frame, which uncovers the hills behind it.
            if (boardX is { } x)
                board.draw(on, x, 300);
            small.draw(on, 500, 420);
            on.endDraw();
            using var picture = renderer.photograph();
            return picture.pixels.ToArray();
        }

        // Drawn in triangles, nothing is large enough to be kept, so each of those frames is drawn as if new. The
        // board comes, stays, moves, goes; the hills behind it move once, while those in front stay; the turned beam,
        // which hides what lies behind its solid band, and the glow, which hides nothing, turn, stop and turn again.
        GameCanvas fresh = new(new InTriangles(renderer), 800, 640);
        (float? boardX, float sky, float turn)[] frames =
        [
            (null, 0, 10), (200, 0, 20), (200, 0, 60), (420, 0, 70), (420, -40, 80), (null, -40, 80), (null, -40, 80),
            (null, 0, 30),
        ];
        foreach (var (boardX, sky, turn) in frames)
        {
            var pairs = photograph(canvas, boardX, sky, turn).Zip(photograph(fresh, boardX, sky, turn));
            Assert.InRange(pairs.Count(pair => !isNear(pair.First, pair.Second, tolerance: 10)), 0, 20);
        }
    }

    /// <summary>
    /// Alternates two different frames and checks that, once each has been drawn before, going back
    /// to it cuts no picture anew.
    /// </summary>
    [OpenGlFact]
    public void aFrameOfSomethingElseInBetweenLeavesWhatWasKeptOfAScene()
    {
        var hills = load("hills", 600, 400, (x, y) => y < 150 + 80 * Math.sin(x / 40f) ? CLEAR : 0xFF000000 | (uint)x);
        var board = load("board", 300, 200, (x, y) => x < 150 ? 0xFFCC3366 : 0xFF3366CC);
        var panel = load("panel", 300, 200, (x, y) => y < 100 ? 0xFF22AA44 : 0xC0FFFFFF);

        void scene() => draw(() =>
        {
            hills.draw(canvas, 0, 0, scale: new(2f, 1.6f));
            board.draw(canvas, 200, 300);
        });
        void menu() => draw(() => panel.draw(canvas, 100, 100, scale: new(2f)));

        // As a menu that comes and goes in front of a scene, or a measurement drawn between two of its frames.
        scene();
        // The counter is read only after the menu's second drawing and the scene's third, since a
        // first drawing may have to cut.
        menu();
        scene();
        menu();
        Assert.Equal(0, renderer.picturesCut);
        scene();
        Assert.Equal(0, renderer.picturesCut);
        var kept = renderer.photograph().pixels.ToArray();

        // With nothing changed the frame must match to the bit, so no tolerance is used here.
        scene();
        Assert.Equal(kept, renderer.photograph().pixels.ToArray());
    }

    [OpenGlFact]
    public void theFinePictureIsDrawnAndThePlainOneIsRead()
    {
        // The fine picture has to be on disk before load reads the plain one. Their colours differ
        // so that the screen tells which was drawn.
        save("two@2x", 200, 100, (_, _) => GREEN);
        var sprite = load("two", 100, 50, (x, _) => x == 7 ? CLEAR : RED);
        var texture = sprite.texturesAtlas!.texture;
        draw(() => sprite.draw(canvas, 0, 0));

        // The fine picture has 200 by 100 pixels but takes up only the 100 by 50 of the plain one.
        // Size and getPixel answer from the plain one as well: its column 6 is red and its column
        // 7 clear.
        expect((99, 49, GREEN), (100, 25, BLACK));
        Assert.Equal((100, 50), (texture.width, texture.height));
        Assert.Equal((new Color(1, 0, 0), 0f), (texture.getPixel(6, 0), texture.getPixel(7, 0).a));
    }

    [OpenGlFact]
    public void theWindowChoosesTheDensityAndEveryFrameHasThePicture()
    {
        save("two@2x", 200, 100, (_, _) => GREEN);
        var sprite = load("two", 100, 50, (_, _) => RED);
        var texture = (GlTexture)sprite.texturesAtlas!.texture;
        // Half as high as the screen, and therefore with bars: the sprite covers (0, 92) to (142, 163).
        GameCanvas enlarged = new(renderer, 900, 320);

        // Each frame shows what there was when it began; the picture is changed only after it.
        foreach (var (on, shown, after) in new[]
        {
            (canvas, GREEN, 1), (canvas, RED, 1), (enlarged, RED, 2), (enlarged, GREEN, 2), (canvas, GREEN, 1),
        })
        {
            draw(() => sprite.draw(on, 0, 0), on);
            expect(on == canvas ? [(1, 1, shown), (99, 49, shown)] : [(1, 94, shown), (140, 160, shown)]);
            // Size stays that of the plain picture whatever the density, so layouts that rely on
            // it don't move when the texture is exchanged.
            Assert.Equal((after, 100, 50), (texture.density, texture.width, texture.height));
        }
        Assert.Equal(new Color(1, 0, 0), texture.getPixel(5, 5));
    }

    [OpenGlFact]
    public void thePlainPictureStandsInForAFineOneThatIsTooLargeOrDamaged()
    {
        List<string> log = [];
        renderer.onDamagedPicture += log.Add;
        // The limit lies between the widths of the two pictures, 100 and 200, and must be set
        // before they are loaded.
        renderer.maxTextureSize = 150;
        save("large@2x", 200, 100, (_, _) => GREEN);
        File.WriteAllText(assets["torn@2x.png"], "torn");
        var (large, torn) = (load("large", 100, 50, (_, _) => RED), load("torn", 50, 50, (_, _) => BLUE));
        draw(() =>
        {
            large.draw(canvas, 0, 0);
            torn.draw(canvas, 200, 0);
        });

        expect((99, 49, RED), (100, 25, BLACK), (225, 25, BLUE));
        // Only the torn file is reported; a fine picture over the size limit is passed over
        // silently.
        Assert.Contains("torn@2x.png", Assert.Single(log));
    }

    [OpenGlFact]
    public void aPictureCutShortAnywhereIsUnreadable()
    {
        save("whole", 64, 64, (x, y) => (uint)(x * y * 2654435761));
        byte[] png = File.ReadAllBytes(assets["whole.png"]);
        // A PNG starts with 8 bytes of signature and 25 of header chunk. So 0 is an empty file, 20
        // ends inside the header, 40 just after it, and half the length further on. Each must give
        // null and not an exception.
        foreach (int length in (int[])[0, 20, 40, png.Length / 2])
        {
            File.WriteAllBytes(assets["cut.png"], png[..length]);
            Assert.Null(renderer.loadTexture("cut.png"));
        }
    }

    [OpenGlFact]
    public void aShrunkenPictureDoesNotShimmer()
    {
        // The large one gets no mipmaps.
        foreach (var (side, stripe, scale) in new[] { (256, 1, 0.21f), (2900, 2, 0.25f) })
        {
            var stripes = load("stripes", side, side, (x, _) => x / stripe % 2 == 0 ? WHITE : BLACK);
            draw(() => stripes.draw(canvas, 0.1f, 0, scale: new(scale)));

            expect([.. Enumerable.Range(5, 40).Select(x => (x, 20, 0xFF808080))]);
        }
    }

    [OpenGlFact]
    public void spritesAndFlatColourShareOneDrawCallAndAllocateNothing()
    {
        var sprite = quarters();
        // The delegate is made once, ahead of the measurement: a capturing lambda written in the
        // measured call would itself allocate.
        Action scene = () =>
        {
            for (int i = 0; i < 50; i++)
            {
                sprite.draw(canvas, 20 * i, 100, scale: new(0.2f), rotationAngle: 1 + i);
                canvas.drawColorCircle(Color.WHITE, new(20 * i, 200), 4);
            }
        };
        // The first frame fills what the renderer keeps from frame to frame, the second is the first to use it.
        draw(scene);
        draw(scene);

        long before = GC.GetAllocatedBytesForCurrentThread();
        draw(scene);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The other one is the black behind them.
        Assert.Equal(2, renderer.drawCalls);
    }

    [OpenGlFact]
    public void aPictureTooFaintToChangeAPixelIsLeftOut()
    {
        var sprite = quarters();
        var white = load("white", 64, 64, (_, _) => WHITE);
        draw(() => white.draw(canvas, 0, 0, scale: new(4)));
        int callsWithoutIt = renderer.drawCalls;
        // Times 255, an alpha of 1/600 is 0.43 of a colour step and rounds to nothing, while 1/400
        // is 0.64 and rounds to one step.
        foreach (var (alpha, isDrawn) in new[] { (1 / 600f, false), (1 / 400f, true) })
        {
            draw(() =>
            {
                white.draw(canvas, 0, 0, scale: new(4));
                sprite.draw(canvas, 40, 40, color: Color.WHITE.withAlpha(alpha));
            });

            // A picture of another texture takes a call of its own.
            Assert.Equal(callsWithoutIt + (isDrawn ? 1 : 0), renderer.drawCalls);
            using var photograph = renderer.photograph();
            // Compared exactly, since a change of one step would pass isNear. The probe falls in
            // the sprite's red quarter, which lowers green and blue of the white below.
            Assert.Equal(isDrawn, photograph.row(50)[50] != WHITE);
        }
    }

    /// <summary>
    /// Compares blue, green and red and ignores alpha. The default of 3 absorbs rounding, as where
    /// half of 255 may come out as 127 or 128.
    /// </summary>
    internal static bool isNear(uint one, uint other, int tolerance = 3) =>
        Math.abs((byte)one - (byte)other) <= tolerance
        && Math.abs((byte)(one >> 8) - (byte)(other >> 8)) <= tolerance
        && Math.abs((byte)(one >> 16) - (byte)(other >> 16)) <= tolerance;

    SimpleSprite quarters() =>
        load("quarters", 100, 100, (x, y) => y < 50 ? x < 50 ? RED : GREEN : x < 50 ? BLUE : WHITE);

    SimpleSprite load(string name, int width, int height, Func<int, int, uint> paint, int margin = 0)
    {
        save(name, width, height, paint);
        TextureSettings region = new(name, margin, margin, width - 2 * margin, height - 2 * margin);
        return new(new TexturesAtlas(name, renderer.loadTexture($"{name}.png")!, [region]), name);
    }

    void save(string name, int width, int height, Func<int, int, uint> paint)
    {
        using var picture = new Picture(width, height);
        // Pixels lie row by row: in a picture 100 wide, index 250 is x = 50, y = 2.
        for (int i = 0; i < picture.pixels.Length; i++)
            picture.pixels[i] = paint(i % width, i / width);
        picture.savePng(assets[$"{name}.png"]);
    }

    /// <summary>
    /// Draws one complete frame, on the main canvas unless another is given. The photograph and the
    /// counters read afterwards describe that frame.
    /// </summary>
    void draw(Action scene, GameCanvas? on = null)
    {
        (on ??= canvas).beginDraw();
        scene();
        on.endDraw();
    }

    /// <summary>
    /// Takes one photograph of the last frame for all probes. Their coordinates are screen pixels,
    /// which differ from canvas units once the canvas is scaled or has bars.
    /// </summary>
    void expect(params (int x, int y, uint pixel)[] probes)
    {
        using var photograph = renderer.photograph();
        foreach (var (x, y, pixel) in probes)
        {
            uint seen = photograph.row(y)[x];
            Assert.True(isNear(seen, pixel), $"({x}, {y}) is {seen:X8}, not {pixel:X8}");
        }
    }

    /// <summary>Triangles are drawn whole, and hide nothing.</summary>
    sealed class InTriangles(IRenderer renderer) : IRenderer
    {
        /// <summary>
        /// All but quads passes straight through, so screen size, textures, masks and frames are
        /// the same for both canvases.
        /// </summary>
        public int screenWidth => renderer.screenWidth;
        public int screenHeight => renderer.screenHeight;

        public ITexture? loadTexture(string path) => renderer.loadTexture(path);

        public void beginFrame() => renderer.beginFrame();

        public void setMask(in Mask mask) => renderer.setMask(mask);

        public void drawQuad(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Vertex d, in Color color)
        {
            // The corners go round the quad, so the two triangles share the diagonal from a to c
            // and together cover it exactly.
            drawTriangle(texture, a, b, c, color);
            drawTriangle(texture, c, d, a, color);
        }

        public void drawTriangle(ITexture? texture, in Vertex a, in Vertex b, in Vertex c, in Color color) =>
            renderer.drawTriangle(texture, a, b, c, color);

        public void endFrame() => renderer.endFrame();
    }
}
