/*
 * Spins the mirror ball and lets it come apart under taps. The base class is given the state that
 * holds the tap count and the order of the tiles; this class supplies where a tile sits and how it
 * flies off. One rotation value serves the drawing, the tile positions and the launch, so a tile
 * leaves from its place on the turning ball.
 */
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The mirror ball, which sheds three loose tiles and then a key.</summary>
sealed class ElementBall : ElementStash
{
    public const int TAPS_NEEDED = PIECES + 1;

    const int PIECES = 3;
    const int HIT_BALL = 0;

    static readonly Vector2 CENTRE = new(0, 120);
    static readonly Vector2[] PART_POSITIONS = [new(14, -10), new(-35, 6), new(39, 35)];

    readonly Level5Resources resources;
    readonly Prop itemBall;
    readonly Prize itemKey;
    int rotation;

    public ElementBall(Level5 level, int kind, int x)
        : base(level, kind, x, flyingOrder: [0, 1, 2], STATE_BALL_CLICKS, bounceY: 580)
    {
        resources = level.resources;
        itemBall = addShaking(HIT_BALL, sounds.itemJump);
        itemKey = addPrize(DD_KEY_BALL, INVENTORY_KEY_BALL, STATE_KEY_BALL_TAKEN, from: new(-2, 137), isEmptied);
        hitAreasList.add(HIT_BALL, new Circle(CENTRE.X, CENTRE.Y, 64));
    }

    public override bool hitTest(Vector2 tap) => itemKey.tryTake(tap) || tryKnock(itemBall, tap);

    protected override void throwPiece(int piece)
    {
        var from = getPartPosition(piece);
        // The tile flies off to the side on which the rotation has just carried it, at a speed of
        // 2 to 4 sideways and 6 to 11 upwards.
        int side = from.X < CENTRE.X ? -1 : 1;
        fakeItems[piece].launch(new(side * (2 * Math.random() + 2), -(5 * Math.random() + 6)), from, -rotation);
    }

    protected override void update() => rotation = (rotation + 1) % 360;

    protected override void draw(GameCanvas canvas)
    {
        resources.ball_rope.draw(canvas, 0, 0);
        resources.ball_light.draw(canvas, 0, 126, rotationAngle: rotation);
        // The shift lasts until the method ends, so a knock shakes the ball and its tiles but not
        // the rope and the light drawn before.
        using var _ = canvas.shift(itemBall.offset);
        resources.ball.draw(canvas, CENTRE.X, CENTRE.Y, rotationAngle: -rotation);
        // Starting at clicksCount leaves out the tiles that have gone: after one tap, tiles 1 and
        // 2 are still drawn, after three none.
        for (int piece = clicksCount; piece < PIECES; piece++)
            drawPiece(canvas, piece, getPartPosition(piece), -rotation);
    }

    protected override void drawPiece(GameCanvas canvas, int piece, Vector2 offset, float angle) =>
        resources.ball_parts[piece].draw(canvas, offset.X, offset.Y, rotationAngle: angle);

    Vector2 getPartPosition(int piece) =>
        CENTRE + Common.rotatePoint(PART_POSITIONS[piece].X, PART_POSITIONS[piece].Y, -rotation * Common.ANGLE_TO_PI);
}
