/*
 * Works out afresh on each draw where a hint's arrows stand, from the targets' places on the strip
 * and the current scroll. Each target becomes an Arrow, a tip and an angle, and drawing slides the
 * sprite back along that angle to make it bob. Only arrowTime is kept between frames, so update
 * sets the pace of the bobbing.
 */
namespace com.nelo.brimble2.scenes.game;

/// <summary>The bobbing arrows of a hint. For a target off the screen they lean that way at its edge.</summary>
sealed class HelpArrows(Game game)
{
    const int ARROW_SIDE_DIST = -5;
    const int MIDDLE_Y = GAME_HEIGHT / 2;

    /// <summary>How far beyond the edge a target has to be for its arrow to point straight sideways.</summary>
    const int LEAN_DISTANCE = 200;

    readonly SimpleSprite arrow1Sprite = new(game.resourcesManager.commonAtlas, "help_arrow1", rows: 2);
    readonly SimpleSprite arrow2Sprite = new(game.resourcesManager.commonAtlas, "help_arrow2");
    int arrowTime;

    public void update() => arrowTime++;

    /// <param name="avoidButton">Whether the skip button and its cloud take up the middle of the right edge.</param>
    public void draw(GameCanvas canvas, HelpItem item, bool avoidButton)
    {
        // Swings between -10 and -40; being negative, it holds the arrow short of its target.
        float back = -10 - Math.abs(Math.cos(arrowTime * 0.1f) * 30);
        var main = getArrowPosition(item.target, avoidButton);
        foreach (var target in item.extraItems)
        {
            var extra = getArrowPosition(target, avoidButton);
            // Off-screen targets on one side can end in nearly the same arrow, so an extra that
            // would lie over the main one is dropped.
            if (!extra.covers(main))
                drawArrow(canvas, arrow2Sprite, 0, extra, back);
        }

        drawArrow(canvas, arrow1Sprite, item.inventoryId is null ? 0 : 1, main, back);
        if (item.inventoryId is { } frame)
        {
            // The item rides 160 behind the arrow's tip, on the same line, and so bobs with it.
            var holder = main.along(back - 160);
            game.inventory.itemsSprite?.draw(canvas, holder.X, holder.Y, frame, new(0.7f), pivotPoint: Pivot.CENTER);
        }
    }

    static void drawArrow(GameCanvas canvas, SimpleSprite sprite, int frame, Arrow arrow, float back)
    {
        var tip = arrow.along(back);
        sprite.draw(canvas, tip.X, tip.Y, frame, null, arrow.angle * Common.ANGLE_TO_180, Pivot.RIGHT);
    }

    Arrow getArrowPosition(HelpTarget target, bool avoidButton)
    {
        int width = GAME_WIDTH;
        var world = game.level.getElementPosition(target.elementId, target.positionId);
        int x = game.toNearestScreenX(world.X);
        // Pixels past the nearer edge, 0 on the screen. A target at x = -100 gives beyond 100 and
        // lean 0.5, half way to pointing sideways.
        int beyond = Math.max(0, Math.abs(width / 2 - x) - width / 2);
        float lean = Math.min(beyond, LEAN_DISTANCE) / (float)LEAN_DISTANCE;

        bool fromTop = target.arrowLocation == ArrowLocation.TOP
            || (target.arrowLocation == ArrowLocation.AUTO && world.Y > MIDDLE_Y);
        float angle = Common.getAngle(width / 2, fromTop ? 0 : GAME_HEIGHT, x, world.Y);
        // Left is both -π and π, so the one with the angle's own sign is taken, for the shorter
        // turn; right is 0.
        if (x < ARROW_SIDE_DIST)
            angle += lean * ((angle < 0 ? -Math.PI : Math.PI) - angle);
        else if (x > width - ARROW_SIDE_DIST)
            angle -= lean * angle;

        int restY = avoidButton && x > width / 2 ? 440 : MIDDLE_Y;
        // ARROW_SIDE_DIST is negative, so the tip may stand up to 5 outside either edge.
        int tipX = Math.clamp(x, ARROW_SIDE_DIST, width - ARROW_SIDE_DIST);
        return new(new(tipX, world.Y + lean * (restY - world.Y)), angle, beyond > 0);
    }

    readonly record struct Arrow(Vector2 position, float angle, bool atEdge)
    {
        public Vector2 along(float distance) => position + Common.rotatePoint(distance, 0, angle);

        public bool covers(Arrow other) => atEdge && other.atEdge && position.X == other.position.X
            && Common.getAnglesStep(angle, other.angle) <= 0.2f;
    }
}
