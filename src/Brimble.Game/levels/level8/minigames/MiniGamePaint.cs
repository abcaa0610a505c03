using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.minigames.ModelPaint;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>
/// The shelf's paint jars up close, stacked in a pyramid: a sideways drag across a jar turns it, and a jar let go
/// settles on the nearest 20 degrees. The runs of paint slide round the glass, behind it on the far half.
/// </summary>
sealed class MiniGamePaint : SMiniGame
{
    /// <summary>A jar is taken within this of its upright axis.</summary>
    const int GRIP = 30;

    const int JAR_HEIGHT = 159, RADIUS = 60;
    const float EASE = 0.25f;

    /// <summary>How far the pyramid is let down, so that the top jar's lid and paint clear the inventory bar.</summary>
    const int BELOW_BAR = 28;

    /// <summary>The top middle of each jar.</summary>
    static readonly Vector2[] JAR_POSITONS =
    [
        new(0, 82 + BELOW_BAR), new(-70, 241 + BELOW_BAR), new(70, 241 + BELOW_BAR),
        new(-140, 400 + BELOW_BAR), new(0, 400 + BELOW_BAR), new(140, 400 + BELOW_BAR),
    ];

    readonly ModelPaint model;
    readonly Level8Resources resources;
    readonly float[] jarAngle = new float[JARS];
    int draggedJar = -1;
    float startDragAngle;

    public MiniGamePaint(Level8 level) : base(level.game, level.modelPaint, HELP_PAINT)
    {
        model = level.modelPaint;
        resources = level.resources;
        for (int jar = 0; jar < JARS; jar++)
            jarAngle[jar] = model.getAngle(jar);
    }

    public static Vector2 getJarTop(int jar) => JAR_POSITONS[jar];

    protected override bool isOnPanel(Vector2 point) => isInBox(point, -400, 70, 800, 500);

    protected override void onPress(Vector2 point)
    {
        for (int jar = 0; jar < JARS; jar++)
        {
            var top = JAR_POSITONS[jar];
            if (point.X < top.X - GRIP || point.X > top.X + GRIP || point.Y < top.Y || point.Y > top.Y + JAR_HEIGHT)
                continue;

            sounds.click.play();
            draggedJar = jar;
            startDragAngle = jarAngle[jar];
            return;
        }
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (draggedJar < 0)
            return;

        model.setAngle(draggedJar, jarAngle[draggedJar]);
        draggedJar = -1;
        checkSolved();
    }

    public override void close()
    {
        if (draggedJar >= 0)
            onRelease(pointer, tap: false);
        base.close();
    }

    protected override void update()
    {
        if (draggedJar >= 0)
        {
            // Dragging right turns the near side of the jar to the right, so its angle falls.
            jarAngle[draggedJar] = Common.mod(startDragAngle - moved.X, 360);
            return;
        }
        for (int jar = 0; jar < JARS; jar++)
        {
            float nearest = MathF.Round(jarAngle[jar] / STEP, MidpointRounding.ToEven) * STEP;
            jarAngle[jar] += (nearest - jarAngle[jar]) * EASE;
        }
    }

    public override void redraw(GameCanvas canvas)
    {
        resources.jar_cabinet.draw(canvas, -300, 72);
        drawStripes(canvas, front: false);
        for (int jar = 0; jar < JARS; jar++)
            resources.jar.draw(canvas, JAR_POSITONS[jar].X, JAR_POSITONS[jar].Y);
        drawStripes(canvas, front: true);
    }

    /// <summary>The runs on the far half of a jar show through behind it; those on the near half lie over it.</summary>
    void drawStripes(GameCanvas canvas, bool front)
    {
        for (int jar = 0; jar < JARS; jar++)
        {
            // Once solved, the jars stand as the model has them, also after a hint solved them while open.
            float turn = model.gameCompleted ? model.getAngle(jar) : jarAngle[jar];
            foreach (var stripe in PAINT_POSITIONS[jar])
            {
                var (sin, cos) = MathF.SinCos((stripe[3] + turn) * MathF.PI / 180);
                if (sin >= 0 != front)
                    continue;

                float x = JAR_POSITONS[jar].X + RADIUS * cos, y = JAR_POSITONS[jar].Y - 2;
                drawPaint(canvas, resources.jar_color2, stripe[1], x, y);
                drawPaint(canvas, resources.jar_color3, stripe[2], x, y);
                drawPaint(canvas, resources.jar_color1, stripe[0], x, y);
            }
        }
    }

    static void drawPaint(GameCanvas canvas, SimpleSprite sprite, float value, float x, float y)
    {
        if (value > 0)
            sprite.draw(canvas, x, y, (int)value - 1);
    }
}
