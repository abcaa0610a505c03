/*
 * Runs a chase through a maze of square cells, with positions kept in pixels from the middle of
 * cell (0, 0). A tap moves nothing itself: onRelease has calcPath fill weightMap with distances,
 * and on later frames steerHero and drawPath find the way by stepping to lower weights. Each
 * update moves the monsters, the key and the hero, then touchCells puts back whoever ran into a
 * wall and eats coins, and meet decides a loss or a win. The last coin brings out the key;
 * catching it completes the model, while a monster's touch sets gameOver.
 */
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;
using static com.nelo.brimble2.scenes.game.level14.minigames.ModelChaser;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>
/// The robot's maze up close: the hero rolls out of the tube, and a tap on a free cell walks it there by the shortest
/// way, eating coins; three monsters wander about, and once the coins are gone a key runs about to be caught. A tap
/// never closes it: the back button does, or the end of the try.
/// </summary>
sealed class MiniGameChaser : SMiniGame
{
    public const int BLOCK_SIZE = 44;
    /// <summary>
    /// The speeds divide BLOCK_SIZE evenly, 44 / 4 = 11 frames a cell for the hero and 44 / 2 = 22
    /// for the others, so walkers come exactly onto the cell middles where they turn.
    /// </summary>
    public const int HERO_SPEED = 4;
    public const int ENEMY_SPEED = 2;
    public const int KEY_SPEED = 2;

    const int HALF = BLOCK_SIZE / 2;

    /// <summary>The middle of cell (0, 0).</summary>
    public static readonly Vector2 FIELD_POSITION = new(-308, 30);

    /// <summary>The enemies' first cells, column then row.</summary>
    public static readonly (int column, int row)[] ENEMY_POSITIONS = [(6, 7), (12, 1), (6, 12)];

    /// <summary>Things nearer than this meet: a coin is eaten, a monster catches the hero, the hero the key.</summary>
    const float REACH = 30;

    /// <summary>Nearer than this to a wall's middle, a walker is pushed back out.</summary>
    const float WALL_REACH = 43;

    /// <summary>Frames in which a monster or the key keeps its way at the junctions after turning.</summary>
    const int TURN_COOLDOWN = 50;

    const float TURN_CHANCE = 0.2f;
    const float FADE = 0.1f;
    const float MOUTH_CLOSING = 0.3f;
    const int MOUTH_OPEN = 2;

    /// <summary>Right, down, left, up, in the order that a wanderer lists its ways.</summary>
    static readonly (int dx, int dy)[] DIRECTIONS = [(1, 0), (0, 1), (-1, 0), (0, -1)];

    /// <summary>The hero's search looks left, right, up and down, in that order.</summary>
    static readonly (int dx, int dy)[] STEERING = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    const int CELLS = FIELD_WIDTH * FIELD_HEIGHT;

    readonly ModelChaser model;
    readonly Level14Resources resources;
    /// <summary>
    /// One block per cell, row by row: locked marks a wall, and on a free cell liveTime is 0 while
    /// the coin lies there and 1 once it is eaten.
    /// </summary>
    readonly PhysicsObject[] itemBlock = new PhysicsObject[CELLS];
    readonly AnimatedElement heroAnimation = new(2) { frameSpeed = MOUTH_CLOSING };
    readonly PhysicsObject hero = new(BLOCK_SIZE, 0);
    readonly PhysicsObject key = new() { scale = 0 };
    readonly PhysicsObject[] enemy;
    /// <summary>
    /// 0 means not reached, 1 is the cell to walk to, and the weight grows by one with each step
    /// away from it.
    /// </summary>
    readonly int[] weightMap = new int[CELLS];
    /// <summary>
    /// Working space of calcPath; a cell enters it at most once per search, so CELLS places are
    /// enough.
    /// </summary>
    readonly int[] queue = new int[CELLS];
    /// <summary>
    /// Working space that the walkers share in moveObject; the entries past its count of ways are
    /// left over from earlier calls.
    /// </summary>
    readonly int[] openWays = new int[DIRECTIONS.Length];
    /// <summary>
    /// Turned on once the hero has reached row 1 and not turned off again; before that taps are
    /// ignored, walls push nobody and no path is drawn.
    /// </summary>
    bool allowMove;
    bool gameOver;

    public MiniGameChaser(Level14 level) : base(level.game, level.modelChaser, HELP_CHASER)
    {
        model = level.modelChaser;
        resources = level.resources;
        for (int i = 0; i < CELLS; i++)
        {
            int column = i % FIELD_WIDTH, row = i / FIELD_WIDTH;
            itemBlock[i] = new PhysicsObject(BLOCK_SIZE * column, BLOCK_SIZE * row) { locked = MAP[i] == 1 };
        }
        // The monsters get no speed here: moveObject sees them standing still on a cell's middle
        // and gives them a way on the first update.
        enemy = [.. ENEMY_POSITIONS.Select(at => new PhysicsObject(BLOCK_SIZE * at.column, BLOCK_SIZE * at.row))];
        (hero.speedY, hero.dir, hero.targetX, hero.targetY) = (HERO_SPEED, 1, 1, 0);
        // Out of the tube, the hero walks one cell down and waits.
        weightMap[1] = 2;
        // Weight 2 on the start cell and 1 below it let steerHero bring the hero in by the same
        // downhill rule as after a tap.
        weightMap[1 + FIELD_WIDTH] = 1;
    }

    public override bool isFinished => base.isFinished || gameOver;

    public bool isLost => gameOver;

    public bool canWalk => allowMove && !isFinished;

    public bool isKeyOut => key.active;

    public Vector2 heroPosition => new(hero.x, hero.y);

    public Vector2 keyPosition => new(key.x, key.y);

    /// <summary>
    /// The hero's targetX and targetY hold a column and a row, not pixels; after each step they
    /// name the cell whose middle is nearest.
    /// </summary>
    public (int column, int row) heroCell => ((int)hero.targetX, (int)hero.targetY);

    public int enemiesCount => enemy.Length;

    public Vector2 enemyPosition(int id) => new(enemy[id].x, enemy[id].y);

    /// <summary>Where a position of the maze is on the screen.</summary>
    public static Vector2 toScreen(Vector2 position) => FIELD_POSITION + position;

    public bool isCoinLeft(int column, int row) =>
        !isWall(column, row) && itemBlock[column + FIELD_WIDTH * row].liveTime == 0;

    protected override bool isOnPanel(Vector2 point) => true;

    protected override void onRelease(Vector2 point, bool tap)
    {
        if (!tap || model.gameCompleted || !allowMove || findCell(point) is not var (column, row))
            return;
        // Leaving before the weights are cleared lets the hero keep its earlier route when a wall
        // is tapped.
        if (isWall(column, row))
            return;

        // The search takes 0 for unvisited, so low weights left from the last tap would block it
        // and draw the hero to the old goal.
        Array.Clear(weightMap);
        calcPath(column, row);
    }

    static (int, int)? findCell(Vector2 point)
    {
        // FIELD_POSITION is a middle, not a corner, so half a cell is added: a tap right on it
        // gives (22, 22), and 22 / 44 = 0 on both axes, cell (0, 0).
        var inField = point - FIELD_POSITION + new Vector2(HALF, HALF);
        if (inField.X <= 0 || inField.Y <= 0 || inField.X % BLOCK_SIZE == 0 || inField.Y % BLOCK_SIZE == 0)
            return null;
        int column = (int)inField.X / BLOCK_SIZE, row = (int)inField.Y / BLOCK_SIZE;
        return column < FIELD_WIDTH && row < FIELD_HEIGHT ? (column, row) : null;
    }

    /// <summary>Gives every reachable cell 1 + its walking distance to the tapped cell.</summary>
    void calcPath(int column, int row)
    {
        int head = 0, tail = 0;
        int start = column + FIELD_WIDTH * row;
        weightMap[start] = 1;
        queue[tail++] = start;
        while (head < tail)
        {
            // First in, first out: nearer cells are handled before farther ones, so the first
            // weight a cell gets is already its smallest.
            int at = queue[head++];
            int x = at % FIELD_WIDTH, y = at / FIELD_WIDTH;
            foreach (var (dx, dy) in STEERING)
            {
                // No bounds are checked before the index is used, so isWall must also hold for any
                // step off the board.
                if (isWall(x + dx, y + dy))
                    continue;
                int next = x + dx + FIELD_WIDTH * (y + dy);
                if (weightMap[next] != 0 && weightMap[next] <= weightMap[at] + 1)
                    continue;
                weightMap[next] = weightMap[at] + 1;
                queue[tail++] = next;
            }
        }
    }

    int weight(int column, int row) =>
        isWall(column, row) ? 0 : weightMap[column + FIELD_WIDTH * row];

    protected override void update()
    {
        if (!model.gameCompleted)
        {
            foreach (var walker in enemy)
                moveObject(walker, ENEMY_SPEED);
        }
        if (key.active)
            moveObject(key, KEY_SPEED);
        else if (key.scale > 0)
            key.scale = Math.max(0, key.scale - FADE);
        // Eleven steps of 4 bring the hero to y = 44; the twelfth update turns this on, and
        // steerHero then finds weight 1 and stops it.
        if (hero.y >= BLOCK_SIZE)
            allowMove = true;
        if (gameOver)
            hero.scale = Math.max(0, hero.scale - FADE);
        else if (!model.gameCompleted)
            steerHero();
        touchCells();
        // After a catch gameOver makes isFinished true, so the error sound is not played again on
        // each frame that the two still overlap.
        if (!isFinished)
            meet();
        if (heroAnimation.frame > 0)
            heroAnimation.frame = Math.max(0, heroAnimation.frame - MOUTH_CLOSING);
    }

    /// <summary>On each cell's middle the hero takes the way downhill on the weights, or stops at the end.</summary>
    void steerHero()
    {
        float centreX = BLOCK_SIZE * hero.targetX, centreY = BLOCK_SIZE * hero.targetY;
        // Steps of 4 land right on the middle, and an offset of 4 does not pass, so a rolling hero
        // chooses once per cell. Between middles it keeps its speed, which is why a new tap takes
        // effect at the next middle.
        if (Math.abs(hero.x - centreX) < HERO_SPEED && Math.abs(hero.y - centreY) < HERO_SPEED)
        {
            int column = (int)hero.targetX, row = (int)hero.targetY;
            int here = weight(column, row);
            if (here == 1)
            {
                stopHero();
            }
            else
            {
                foreach (var (dx, dy) in STEERING)
                {
                    int next = weight(column + dx, row + dy);
                    if (next <= 0 || next >= here)
                        continue;
                    (hero.speedX, hero.speedY) = (HERO_SPEED * dx, HERO_SPEED * dy);
                    // Only sideways steps change dir, as redraw mirrors the picture by it; going
                    // up or down keeps the last facing.
                    if (dx != 0)
                        hero.dir = dx;
                    break;
                }
            }
        }
        hero.x += hero.speedX;
        hero.y += hero.speedY;
        (hero.targetX, hero.targetY) = (nearestCell(hero.x), nearestCell(hero.y));
    }

    /// <summary>
    /// Rounds to the nearest middle: 65 gives 87 / 44, cut to 1, while 66 gives 88 / 44 = 2.
    /// </summary>
    static int nearestCell(float position) => (int)((position + HALF) / BLOCK_SIZE);

    void stopHero()
    {
        if (hero.speedX == 0 && hero.speedY == 0)
            return;
        (hero.speedX, hero.speedY) = (0, 0);
        (hero.targetX, hero.targetY) = (nearestCell(hero.x), nearestCell(hero.y));
    }

    /// <summary>A monster's or the key's walk: on each cell's middle it may take another open way.</summary>
    void moveObject(PhysicsObject walker, int speed)
    {
        walker.x += walker.speedX;
        walker.y += walker.speedY;
        int column = nearestCell(walker.x), row = nearestCell(walker.y);
        if (Math.abs(walker.x - BLOCK_SIZE * column) < speed && Math.abs(walker.y - BLOCK_SIZE * row) < speed)
        {
            int ways = 0;
            for (int i = 0; i < DIRECTIONS.Length; i++)
            {
                if (!isWall(column + DIRECTIONS[i].dx, row + DIRECTIONS[i].dy))
                    openWays[ways++] = i;
            }
            bool still = walker.speedX == 0 && walker.speedY == 0;
            // A walker at rest picks a way whatever its cooldown. A moving one must have time at
            // 0, and then turns for certain where three or more ways are open, otherwise with a
            // chance of 0.2.
            bool turns = (ways >= 3 && walker.time == 0) || still || (walker.time == 0 && Math.random() < TURN_CHANCE);
            if (turns && ways > 0)
            {
                // The pick is among all open ways, so it may be the present one or straight back.
                // Only a real change starts the cooldown: at 22 frames a cell, 50 frames cover the
                // next two middles, and the third may turn it again.
                int way = openWays[(int)(Math.random() * ways)];
                float speedX = speed * DIRECTIONS[way].dx, speedY = speed * DIRECTIONS[way].dy;
                if (speedX != walker.speedX || speedY != walker.speedY)
                    walker.time = TURN_COOLDOWN;
                (walker.speedX, walker.speedY, walker.dir) = (speedX, speedY, way);
            }
        }
        if (walker.time > 0)
            walker.time--;
    }

    /// <summary>Walls push walkers back, and the hero eats the coins it rolls over.</summary>
    void touchCells()
    {
        foreach (var block in itemBlock)
        {
            if (allowMove && block.locked)
            {
                // stopHero also refreshes the hero's cell, which the push may have changed.
                if (pushOut(hero, block))
                    stopHero();
                foreach (var walker in enemy)
                {
                    // Zero speed makes the walker count as still, so it picks a new way on its
                    // next update instead of running at the wall again.
                    if (pushOut(walker, block))
                        (walker.speedX, walker.speedY, walker.time) = (0, 0, 0);
                }
                if (key.active && pushOut(key, block))
                    (key.speedX, key.speedY, key.time) = (0, 0, 0);
            }
            if (block.liveTime == 0 && distance(hero, block) < REACH)
            {
                sounds.pop.play();
                heroAnimation.frame = MOUTH_OPEN;
                block.liveTime = 1;
                if (!key.active)
                    checkKeySearched();
            }
            // A rest smaller than one step is cut to 0, so rounding leaves no sliver of a coin to
            // draw.
            if (block.liveTime != 0 && block.scale > 0)
                block.scale = block.scale - FADE < FADE ? 0 : block.scale - FADE;
        }
    }

    static bool pushOut(PhysicsObject walker, PhysicsObject wall)
    {
        float dx = walker.x - wall.x, dy = walker.y - wall.y;
        // Neighbouring middles lie 44 apart, so a walker in a corridor does not touch the walls
        // beside it. A monster stepping 2 towards a wall is 42 away, under 43, and is set back to
        // 44.
        if (Math.abs(dx) >= WALL_REACH || Math.abs(dy) >= WALL_REACH)
            return false;
        if (dx != 0)
            walker.x = wall.x + (dx > 0 ? BLOCK_SIZE : -BLOCK_SIZE);
        if (dy != 0)
            walker.y = wall.y + (dy > 0 ? BLOCK_SIZE : -BLOCK_SIZE);
        return true;
    }

    static float distance(PhysicsObject a, PhysicsObject b) => Vector2.Distance(new(a.x, a.y), new(b.x, b.y));

    /// <summary>With every coin eaten, the key shows up in the quarter of the maze farthest from the hero.</summary>
    void checkKeySearched()
    {
        for (int i = 0; i < CELLS; i++)
        {
            if (!itemBlock[i].locked && itemBlock[i].liveTime == 0)
                return;
        }
        // 440 is the middle of cell 10 and 132 that of cell 3: a hero in the left, lower part puts
        // the key at column 10, row 3.
        var (column, row) = heroCell;
        (key.x, key.y) = (column < FIELD_WIDTH / 2 ? 440 : 132, row < FIELD_HEIGHT / 2 ? 440 : 132);
        (key.active, key.scale, key.speedX, key.speedY, key.time) = (true, 1, 0, 0, 0);
    }

    void meet()
    {
        // Monsters are tested before the key, so when both are in reach on the same frame the try
        // is lost.
        foreach (var walker in enemy)
        {
            if (distance(walker, hero) >= REACH)
                continue;
            sounds.errorVoice.play();
            gameOver = true;
            return;
        }
        if (key.active && distance(key, hero) < REACH)
        {
            sounds.complete.play();
            // Its scale stays at 1 here, so update can fade the key out over the next frames.
            key.active = false;
            heroAnimation.frame = MOUTH_OPEN;
            model.setGameComplete();
        }
    }

    public override void redraw(GameCanvas canvas)
    {
        var floor = resources.black_bg;
        float tileWidth = 0.65f * floor.width, tileHeight = 0.65f * floor.height;
        for (int i = 0; i < 2; i++)
        {
            for (int k = 0; k < 2; k++)
                floor.draw(canvas, -300 + i * tileWidth, 50 + k * tileHeight, 0, new Vector2(0.65f));
        }
        foreach (var block in itemBlock)
        {
            var at = toScreen(new(block.x, block.y));
            if (block.locked)
                resources.chaser_wall.draw(canvas, at.X, at.Y);
            else if (block.scale > 0)
                resources.chaser_coin.draw(canvas, at.X, at.Y, 0, new Vector2(block.scale));
        }
        if (allowMove)
            drawPath(canvas);
        if (key.active || key.scale > 0)
        {
            var at = toScreen(keyPosition);
            resources.chaser_game_key.draw(canvas, at.X, at.Y, 0, new Vector2(key.scale));
        }
        var heroAt = toScreen(heroPosition);
        resources.chaser_hero.draw(canvas, heroAt.X, heroAt.Y, heroAnimation.currentFrame,
            new Vector2(hero.scale * hero.dir, hero.scale));
        for (int id = 0; id < enemy.Length; id++)
        {
            var at = toScreen(enemyPosition(id));
            resources.chaser_enemy.draw(canvas, at.X, at.Y, id);
            // A monster's dir is its index in DIRECTIONS and serves as the eye's frame, so the
            // order of that table must match the pictures.
            resources.chaser_enemy_eye.draw(canvas, at.X, at.Y - 8, enemy[id].dir);
        }
        // Drawn last, so that the tube covers whatever overlaps it, such as the hero on its way
        // out.
        resources.chaser_game_tube.draw(canvas, -299, -73);
    }

    /// <summary>Marks the way still ahead, from the cell after the hero's down to the tapped one.</summary>
    void drawPath(GameCanvas canvas)
    {
        // Takes the first lower neighbour in STEERING order just as steerHero does, so the marks
        // lie where the hero will walk. From weight 3 it marks the cells of weight 2 and 1, then
        // finds nothing lower and ends.
        var (column, row) = heroCell;
        for (int steps = 0; steps < CELLS; steps++)
        {
            int here = weight(column, row);
            bool moved = false;
            foreach (var (dx, dy) in STEERING)
            {
                int next = weight(column + dx, row + dy);
                if (next <= 0 || next >= here)
                    continue;
                (column, row, moved) = (column + dx, row + dy, true);
                break;
            }
            if (!moved)
                return;
            var at = FIELD_POSITION + new Vector2(BLOCK_SIZE * column, BLOCK_SIZE * row);
            resources.chaser_path.draw(canvas, at.X, at.Y);
        }
    }
}
