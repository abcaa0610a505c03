namespace Brimble.Workbench;

/// <summary>A figure stopped some frames into an animation, which knows the box that it fills there.</summary>
/// <param name="sheetFrame">The frame of every sheet, or none for what the game would show with open eyes.</param>
/// <param name="hands">The paws that open when raised, if no frame is given.</param>
sealed class PosedFigure(string animationName, int frames, int? sheetFrame, Hand[] hands) : ArmatureComponent
{
    bool isMeasuring = true;

    public Vector2 least { get; private set; }

    public Vector2 most { get; private set; }

    protected override void initialize()
    {
        animation.play(animationName, 1);
        for (int frame = 0; frame < frames; frame++)
            update();
        draw(new(new Playtest.HeadlessHost().renderer, 1, 1), 0, 0);
        isMeasuring = false;
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        if (!isMeasuring)
        {
            base.drawSprite(canvas, image with { frameIndex = frameOf(image.sprite) });
            return;
        }

        for (int corner = 0; corner < 4; corner++)
        {
            var size = new Vector2(image.sprite.width, image.sprite.height) * image.scale;
            var reach = (new Vector2(corner % 2, corner / 2) - image.pivotPoint) * size;
            include(new Vector2(image.x, image.y)
                + Common.rotatePoint(reach.X, reach.Y, image.rotationAngle * Common.ANGLE_TO_PI));
        }
    }

    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh)
    {
        if (isMeasuring)
            Array.ForEach(mesh.triangles, index => include(mesh.vertices[index]));
        else
            base.drawPoly(canvas, mesh with { frameIndex = frameOf(mesh) });
    }

    int frameOf(SlotMesh mesh) => sheetFrame is null && hands.FirstOrDefault(hand => hand.slotName == mesh.slotName)
        is { marker: not null } hand ? hand.frameIn(this) : frameOf(mesh.sprite);

    int frameOf(SimpleSprite sprite) => sheetFrame is { } frame && frame < sprite.totalFrames ? frame : 0;

    void include(Vector2 point) => (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
}
