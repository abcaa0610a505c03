namespace Brimble.Playtest;

/// <summary>A toddler at a chapter, who taps, drags, presses back and closes the game, all by a seed.</summary>
sealed class Monkey(ChapterPlayer player, Random random)
{
    /// <summary>Does random things for about that long, and leaves the chapter open or complete.</summary>
    public void play(int frames)
    {
        for (int end = player.frame + frames; player.frame < end && !player.hasCompletedChapter;)
        {
            doSomething();
            if (!player.isInChapter && !player.hasCompletedChapter)
                player.restartInChapter();
        }

        // Some taps are answered a moment later, such as a puzzle that opens once its robot has sunk into his tube;
        // the toddler sees that happen before anyone else takes a turn.
        if (!player.hasCompletedChapter)
            player.wait(SETTLING_FRAMES);
    }

    const int SETTLING_FRAMES = 60;

    void doSomething()
    {
        switch (random.Next(100))
        {
            case < 45:
                player.tap(pickPoint());
                break;
            case < 55:
                player.tapSlot(random.Next(-1, 5));
                break;
            case < 75:
                dragAbout();
                break;
            case < 83:
                player.drag(new(CENTER_X, random.Next(GAME_HEIGHT)), anyPoint(), random.Next(1, 5));
                break;
            case < 85:
                player.tap(HelpButton.centre);
                break;
            case < 87:
                player.back();
                break;
            case < 88:
                player.restart();
                break;
            default:
                player.wait(random.Next(40));
                break;
        }
    }

    void dragAbout()
    {
        player.press(pickPoint());
        for (int legs = random.Next(1, 5); legs > 0; legs--)
        {
            var near = player.pointer + new Vector2(random.Next(-150, 150), random.Next(-150, 150));
            player.moveTo(random.Next(3) == 0 ? pickPoint() : near, random.Next(1, 8));
            if (random.Next(40) == 0)
                player.back();
        }

        if (random.Next(60) == 0 && !player.hasCompletedChapter)
            player.restart();
        else
            player.release();
    }

    Vector2 anyPoint() => new(random.Next(GAME_WIDTH), random.Next(GAME_HEIGHT));

    /// <summary>Mostly something that answers, since most of the screen does not.</summary>
    Vector2 pickPoint()
    {
        if (player.scenes.scene is not Game game || !game.isInitialized() || random.Next(4) == 0)
            return anyPoint();
        if (player.puzzle is not null)
            return player.inPuzzle(random.Next(-260, 260), random.Next(120, 560));

        Vector2[] points =
        [
            .. player.elements.all
                .SelectMany(element => element.hitAreasList.names
                    .Concat(element.allPrizes.Where(prize => prize.isOut).Select(prize => prize.name))
                    .Select(name => player.toScreen(element.getPosition(name))))
                .Where(point => point.X >= 0 && point.X < GAME_WIDTH),
        ];
        return points.Length == 0
            ? anyPoint()
            : points[random.Next(points.Length)] + new Vector2(random.Next(-15, 15), random.Next(-15, 15));
    }
}
