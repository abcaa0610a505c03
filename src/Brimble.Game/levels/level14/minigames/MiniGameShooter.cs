using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.minigames;

/// <summary>
/// The space game on the park television: the little ship is dragged to and fro and fires while the finger is down,
/// and sixteen round visitors sweep over the sky, stepping down at each edge. Shooting them all wins; once they reach
/// the ship the attempt is over, the set switches off, and the next one starts afresh.
/// </summary>
sealed class MiniGameShooter : SMiniGame
{
    public const int ROW_SIZE = 6, ROW_COUNT = 3;
    public const int X_DIST = 50, Y_DIST = 40;
    public const int ENEMIES_COUNT = ROW_SIZE * ROW_COUNT - 2;
    public const int HERO_MAX_X = 160;

    /// <summary>Where the ship's bullets leave it, and where they are gone.</summary>
    public const int SHOT_Y = 435, SHOT_END_Y = 150;

    const int BULLET_SPEED = 10;
    const int HIT_DISTANCE = 24;

    /// <summary>The formation turns once an end column passes this far from the middle.</summary>
    const int TURN_X = 170;

    /// <summary>The lowest row reaching this far down has landed on the ship.</summary>
    const int LANDING_Y = 420;

    /// <summary>Before it closes, the game waits this long, and a little more for each visitor left.</summary>
    const int CLOSE_PAUSE = 30, CLOSE_PAUSE_PER_ENEMY = 3;

    const int EXPLOSION_PARTICLES = 20;

    /// <summary>The sky of the game: a tap anywhere outside it closes the set.</summary>
    static readonly Vector2 FIELD = new(-200, 90);

    readonly ModelShooter model;
    readonly SimpleSprite background, enemySprite, heroSprite, fireSprite, bulletSprite, overlaySprite;
    readonly AnimatedElement fireAnimation = new(3) { frameSpeed = 0.3f };
    readonly Fountain enemyExplosion, heroExplosion;
    readonly PhysicsObject bullet = new();
    readonly bool[,] enemies = new bool[ROW_SIZE, ROW_COUNT];
    float enemyX = -162, enemyY = 180;
    int enemyDir = 1;
    int startDragHeroX;
    bool dragged;
    int gameClosePause;

    public MiniGameShooter(Level14 level, ModelShooter model)
        : base(level.game, model: null, HELP_SHOOTER, closeDelay: int.MaxValue)
    {
        this.model = model;
        var r = level.resources;
        (background, enemySprite, heroSprite, fireSprite, bulletSprite, overlaySprite) =
            (r.galactic_bg, r.galactic_enemy, r.galactic_hero, r.galactic_fire, r.galactic_bullet, r.galactic_frame);
        enemyExplosion = new(r.galactic_enemy_particle, 40);
        heroExplosion = new(r.galactic_hero_particle, 20);
        for (int column = 0; column < ROW_SIZE; column++)
        {
            for (int row = 0; row < ROW_COUNT; row++)
                enemies[column, row] = row < ROW_COUNT - 1 || column is > 0 and < ROW_SIZE - 1;
        }
    }

    /// <summary>The visitors have reached the ship.</summary>
    public bool gameOver { get; private set; }

    /// <summary>The visitors shot so far, also by a hint.</summary>
    public int score { get; private set; }

    /// <summary>The ship's place, from the middle of the screen.</summary>
    public int heroX { get; private set; }

    /// <summary>Where the top left visitor's place is, whether or not it is still there.</summary>
    public Vector2 formation => new(enemyX, enemyY);

    public int direction => enemyDir;

    public bool isBulletFlying => bullet.active;

    /// <summary>How many units the formation moves a frame: quicker with every visitor shot.</summary>
    public float speed => score / 5f + 2;

    public override bool isFinished => gameOver || model.gameCompleted;

    public bool isAlive(int column, int row) => enemies[column, row];

    public static Vector2 enemyPlace(Vector2 formation, int column, int row) =>
        formation + new Vector2(X_DIST * column, Y_DIST * row);

    public int getEnemyCount()
    {
        int count = 0;
        foreach (bool alive in enemies)
        {
            if (alive)
                count++;
        }
        return count;
    }

    /// <summary>A hint at work: one of those left, counted column by column from the top, blows up.</summary>
    public void destroyRandomEnemy()
    {
        int count = getEnemyCount();
        if (count == 0)
            return;

        int pick = (int)(Math.random() * count);
        for (int column = 0; column < ROW_SIZE; column++)
        {
            for (int row = 0; row < ROW_COUNT; row++)
            {
                if (enemies[column, row] && pick-- == 0)
                {
                    destroy(column, row);
                    return;
                }
            }
        }
    }

    public override void redraw(GameCanvas canvas)
    {
        background.draw(canvas, FIELD.X, FIELD.Y);
        for (int column = 0; column < ROW_SIZE; column++)
        {
            for (int row = 0; row < ROW_COUNT; row++)
            {
                if (enemies[column, row])
                    enemySprite.draw(canvas, (int)enemyX + X_DIST * column - 25, (int)enemyY + Y_DIST * row - 21);
            }
        }
        if (bullet.active)
            bulletSprite.draw(canvas, (int)bullet.x - 5, (int)bullet.y - 9);
        if (!gameOver)
        {
            fireSprite.draw(canvas, heroX - 3, 490, fireAnimation.currentFrame);
            heroSprite.draw(canvas, heroX - 40, 430);
        }
        overlaySprite.draw(canvas, -262, 50);
        enemyExplosion.draw(canvas, 0, 0);
        heroExplosion.draw(canvas, 0, 0);
    }

    /// <summary>Only the sky counts as the game: the set around it does not.</summary>
    protected override bool isOnPanel(Vector2 point) =>
        isInBox(point, FIELD.X, FIELD.Y, background.width, background.height);

    protected override void onPress(Vector2 point)
    {
        startDragHeroX = heroX;
        dragged = true;
    }

    protected override void onRelease(Vector2 point, bool tap) => dragged = false;

    protected override void update()
    {
        if (isFinished)
            finish();
        fireAnimation.updateFramesLoop();
        if (!isFinished)
            play();
        if (bullet.active)
            flyBullet();
        enemyExplosion.update();
        heroExplosion.update();
    }

    void finish()
    {
        if (gameFinishTime == 1)
            gameClosePause = getEnemyCount() * CLOSE_PAUSE_PER_ENEMY + CLOSE_PAUSE;
        if (model.justSkipped && gameFinishTime % CLOSE_PAUSE_PER_ENEMY == 0)
            destroyRandomEnemy();
        if (gameFinishTime > gameClosePause)
            game.closeMiniGame();
    }

    void play()
    {
        if (dragged)
        {
            var action = game.gameAction;
            int x = (int)(startDragHeroX - action.startPosition.X + action.currentPosition.X);
            heroX = Math.clamp(x, -HERO_MAX_X, HERO_MAX_X);
            if (!bullet.active)
                makeShot();
        }

        int lastColumn = 0, firstColumn = ROW_SIZE - 1, lastRow = 0;
        for (int column = 0; column < ROW_SIZE; column++)
        {
            for (int row = 0; row < ROW_COUNT; row++)
            {
                if (!enemies[column, row])
                    continue;
                lastColumn = Math.max(lastColumn, column);
                firstColumn = Math.min(firstColumn, column);
                lastRow = Math.max(lastRow, row);
            }
        }

        float step = speed;
        enemyX += step * enemyDir;
        if ((enemyDir == 1 && enemyX + X_DIST * lastColumn > TURN_X)
            || (enemyDir == -1 && enemyX + X_DIST * firstColumn < -TURN_X))
        {
            sounds.laserMove.play();
            enemyDir = -enemyDir;
            enemyY += step + 1;
        }
        if (enemyY + Y_DIST * lastRow > LANDING_Y)
        {
            gameOver = true;
            addExplosion(heroExplosion, heroX, 480);
            bullet.active = false;
        }
    }

    void makeShot()
    {
        sounds.laserShot.play();
        (bullet.x, bullet.y, bullet.active) = (heroX, SHOT_Y, true);
    }

    /// <summary>A bullet that leaves the sky this frame may still hit on its way out.</summary>
    void flyBullet()
    {
        bullet.y -= BULLET_SPEED;
        if (bullet.y < SHOT_END_Y)
            bullet.active = false;
        int bulletX = (int)bullet.x, bulletY = (int)bullet.y;
        for (int column = 0; column < ROW_SIZE; column++)
        {
            for (int row = 0; row < ROW_COUNT; row++)
            {
                if (!enemies[column, row])
                    continue;
                var place = enemyPlace(formation, column, row);
                if (Common.distance(bulletX, bulletY, place.X, place.Y) >= HIT_DISTANCE)
                    continue;
                bullet.active = false;
                destroy(column, row);
                break;
            }
        }
        if (score == ENEMIES_COUNT && !model.gameCompleted)
        {
            sounds.complete.play();
            model.setGameComplete(skipped: false);
        }
    }

    void destroy(int column, int row)
    {
        sounds.laserExplosion.play();
        score++;
        var place = enemyPlace(formation, column, row);
        addExplosion(enemyExplosion, place.X, place.Y);
        enemies[column, row] = false;
    }

    static void addExplosion(Fountain pool, float x, float y)
    {
        for (int particle = 0; particle < EXPLOSION_PARTICLES; particle++)
            pool.addItems(1, new(x + 5 - 10 * Math.random(), y + 5 - 10 * Math.random()));
    }
}
