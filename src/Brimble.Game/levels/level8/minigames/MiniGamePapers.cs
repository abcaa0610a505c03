/*
 * Moves photos about between two tilted tables. The model holds their positions, target tilts and
 * stacking order; this class holds the drag and the tilts as shown. A press picks a photo and
 * brings it to the front, update carries it along with the pointer, and the release saves the
 * model and checks for the solution.
 */
using static com.nelo.brimble2.scenes.game.level8.Level8Constants;
using static com.nelo.brimble2.scenes.game.level8.minigames.ModelPapers;

namespace com.nelo.brimble2.scenes.game.level8.minigames;

/// <summary>
/// The elf's photos up close: each is dragged onto the table with its sign, the snowflake or the sun. Only the back
/// button leaves it, so that a photo dropped beside the tables never closes it.
/// </summary>
sealed class MiniGamePapers : SMiniGame
{
    const int TABLE_TILT = 9;
    const int DRAG_TILT = 10, PHOTO_TILT = 3;
    const float EASE = 0.25f;

    static readonly Vector2 PHOTO_OFFSET = new(-26, -42);
    static readonly Vector2[] ICON_POSITIONS = [new(-204, 128), new(200, 126)];

    /// <summary>The sign that each table shows: the left one the snowflake, the right one the sun.</summary>
    static readonly int[] ICON_FRAMES = [1, 0];

    readonly ModelPapers model;
    readonly Level8Resources resources;
    /// <summary>
    /// The tilts as drawn, which trail model.angles. They start equal to it, so nothing turns when
    /// the overlay opens.
    /// </summary>
    readonly float[] angles = new float[ITEMS_COUNT];
    Vector2 startDragPosition;
    int draggedItem = -1;

    public MiniGamePapers(Level8 level) : base(level.game, level.modelPapers, HELP_PAPERS)
    {
        model = level.modelPapers;
        resources = level.resources;
        for (int photo = 0; photo < ITEMS_COUNT; photo++)
            angles[photo] = model.angles[photo];
    }

    protected override bool isOnPanel(Vector2 point) => true;

    protected override void onPress(Vector2 point)
    {
        // redraw paints model.order from first to last, so searching from the end finds the
        // topmost photo under the pointer. The loop must stop after bringToFront, which changes
        // that order.
        for (int i = ITEMS_COUNT - 1; i >= 0; i--)
        {
            int photo = model.order[i];
            if (Vector2.Distance(model.positions[photo], point) >= DIST)
                continue;

            sounds.click.play();
            draggedItem = photo;
            startDragPosition = model.positions[photo];
            model.bringToFront(photo);
            return;
        }
    }

    protected override void onRelease(Vector2 point, bool tap)
    {
        // A release that follows a press on no photo neither saves nor checks.
        if (draggedItem < 0)
            return;

        draggedItem = -1;
        model.save();
        checkSolved();
    }

    protected override void update()
    {
        if (draggedItem >= 0)
        {
            // Worked out from the start of the drag and not added up, so clamping loses nothing: a
            // photo held at the edge follows again once the pointer comes back.
            var at = startDragPosition + moved;
            var position = new Vector2(Math.clamp(at.X, -380, 380), Math.clamp(at.Y, 60, 600));
            model.positions[draggedItem] = position;
            // The side sets the main tilt and the photo's parity varies it: on the right an even
            // photo leans 13 and an odd one 7, on the left -7 and -13.
            model.angles[draggedItem] = (position.X >= 0 ? DRAG_TILT : -DRAG_TILT)
                + (draggedItem % 2 == 0 ? PHOTO_TILT : -PHOTO_TILT);
        }
        // A quarter of the gap closes per update, so 20 degrees become 15, then 11.25. This goes
        // on after the release.
        for (int photo = 0; photo < ITEMS_COUNT; photo++)
            angles[photo] += (model.angles[photo] - angles[photo]) * EASE;
    }

    public override void redraw(GameCanvas canvas)
    {
        for (int table = 0; table < TABLE_POSITIONS.Length; table++)
        {
            float tilt = table == 0 ? -TABLE_TILT : TABLE_TILT;
            resources.mail_table.draw(canvas, TABLE_POSITIONS[table].X, TABLE_POSITIONS[table].Y, rotationAngle: tilt);
            resources.mail_icon.draw(canvas, ICON_POSITIONS[table].X, ICON_POSITIONS[table].Y, ICON_FRAMES[table],
                rotationAngle: tilt);
        }
        foreach (int photo in model.order)
        {
            var at = model.positions[photo];
            // The picture's offset turns with the paper, or it would slip off its place on a
            // tilted one. rotatePoint is given radians, the draw calls degrees.
            var offset = Common.rotatePoint(PHOTO_OFFSET.X, PHOTO_OFFSET.Y, angles[photo] * MathF.PI / 180);
            resources.mail_paper.draw(canvas, at.X, at.Y, rotationAngle: angles[photo]);
            resources.mail_photos.draw(canvas, at.X + offset.X, at.Y + offset.Y, photo, rotationAngle: angles[photo]);
        }
    }
}
