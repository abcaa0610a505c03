namespace com.nelo.brimble2.scenes.game;

/// <summary>Leads a new player through the first hints: it scrolls to the next thing and darkens all else.</summary>
sealed class LevelTutorial(Game game)
{
    const int SECTORS = 6;
    const int RADIUS = 100;
    const float ALPHA_TARGET = 0.5f;
    const int START_DELAY = 40;
    const int SCROLL_TOLERANCE = 20;

    readonly SimpleSprite rimSprite = new(game.resourcesManager.commonAtlas, "help_spotlight");
    float radius;
    float alpha;
    int timeout;
    Vector2 helpPosition;

    public bool active { get; private set; }

    public bool locksSwipe => active && game.help.activeHelp?.tutorialScrollPosition is not null;

    /// <summary>Goes on with a tutorial that was left, or starts one on a new player's first visit.</summary>
    public void startIfDue()
    {
        bool restore = game.isSet(SettingsManager.STATE_TUTORIAL_ACTIVE);
        bool isNew = game.settingsManager.newPlayer && game.levelJustStarted;
        if (!restore && !(isNew && game.remoteSettingsManager.level5TutorialEnabled))
            return;

        // With its last step done already it could never end, and the bar would take no taps for good.
        if (game.help.items.Any(item => item is { tutorialDeactivation: true, isDone: true }))
        {
            finish();
            return;
        }

        active = true;
        timeout = restore ? 1 : START_DELAY;
        game.store(SettingsManager.STATE_TUTORIAL_ACTIVE);
    }

    public void finish()
    {
        active = false;
        game.setState(SettingsManager.STATE_TUTORIAL_ACTIVE, 0);
    }

    public void update()
    {
        if (timeout > 0)
        {
            if (--timeout == 0)
                game.help.activateNextAvailable();
        }
        else if (active && game.help.getActiveHelp()?.tutorialScrollPosition is { } worldX)
        {
            scrollTo(worldX - CENTER_X);
        }

        bool shown = active && timeout == 0;
        alpha += ((shown ? ALPHA_TARGET : 0) - alpha) * 0.1f;
        radius += ((shown ? RADIUS : 0) - radius) * 0.1f;
    }

    public void redraw(GameCanvas canvas)
    {
        if (alpha <= 0.1f)
            return;

        var centre = getPosition();
        drawVeil(canvas, centre);

        // The veil's hole is a polygon; a round rim hides its corners.
        rimSprite.draw(canvas, centre.X, centre.Y, scale: new(radius / RADIUS), pivotPoint: Pivot.CENTER);
    }

    Vector2 getPosition()
    {
        if (game.help.getActiveHelp()?.tutorialItem is { } target)
            helpPosition = game.level.getElementPosition(target.elementId, target.positionId);
        return new(Math.clamp(game.toNearestScreenX(helpPosition.X), -radius, GAME_WIDTH + radius), helpPosition.Y);
    }

    void scrollTo(int goal)
    {
        if (game.levelBaseX > game.totalLength / 2)
        {
            game.levelBaseX -= game.totalLength;
            game.levelX -= game.totalLength;
        }
        if (Math.abs(game.levelBaseX - goal) <= SCROLL_TOLERANCE)
            return;

        game.levelBaseX += (goal - game.levelBaseX) * 0.05f;
        if (Math.abs(game.levelBaseX - goal) <= SCROLL_TOLERANCE)
            game.saveLevelState();
    }

    /// <summary>Covers all but a disc: each quarter of its rim is fanned from a corner beyond the canvas.</summary>
    void drawVeil(GameCanvas canvas, Vector2 centre)
    {
        int margin = (int)(2 * radius) + 10;
        float right = GAME_WIDTH + margin;
        float bottom = GAME_HEIGHT + margin;
        ReadOnlySpan<Vector2> corners = [new(right, bottom), new(-margin, bottom), new(-margin), new(right, -margin)];
        var color = Color.BLACK.withAlpha(alpha);

        Vector2 rim(int i) => centre + Common.rotatePoint(radius, 0, i % (4 * SECTORS) * Math.PI / 2 / SECTORS);
        for (int quarter = 0; quarter < corners.Length; quarter++)
        {
            int last = (quarter + 1) * SECTORS;
            for (int i = quarter * SECTORS; i < last; i++)
                canvas.drawColorTriangle(color, [corners[quarter], rim(i), rim(i + 1)]);
            canvas.drawColorTriangle(color, [corners[quarter], rim(last), corners[(quarter + 1) % corners.Length]]);
        }
    }
}
