using com.nelo.brimble2.scenes.game.level14.minigames;
using static com.nelo.brimble2.scenes.game.level14.Level14Constants;

namespace com.nelo.brimble2.scenes.game.level14.elements;

/// <summary>
/// The television table. The console on its shelf takes a gamepad and a cartridge; with both in, the knob turns the
/// set from snow to the space game, and a tap on the set then plays it. Won, it drops the console's key. A diamond
/// lies beside the console.
/// </summary>
sealed class ElementTable : SElement
{
    const int HIT_CONSOLE = 0;
    const int HIT_DIAMOND = 1;
    const int HIT_GAMEPAD = 2;
    const int HIT_TOGGLER = 3;
    const int HIT_TV = 4;

    /// <summary>How long the screen stays dark while the knob turns.</summary>
    const int ROTATION_TIME = 15;

    const int SNOW_BANDS = 3;

    readonly ModelShooter model;
    readonly Level14Resources resources;
    readonly Prize itemKey;
    readonly AnimatedElement[] sizzleAnimation = [new(3), new(3), new(3)];
    float rotation, rotationTarget;
    int rotationTime;
    int animationTime;

    public ElementTable(Level14 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        model = level.modelShooter;
        resources = level.resources;
        hitAreasList.add(HIT_CONSOLE, new Circle(-19, 491, 40));
        hitAreasList.add(HIT_DIAMOND, new Circle(44, 508, 23));
        // The gamepad goes on with a tap on the console; its own place only names it.
        hitAreasList.add(HIT_GAMEPAD, new Circle(25, 551, 25));
        hitAreasList.add(HIT_TOGGLER, new Circle(56, 359, 22));
        hitAreasList.add(HIT_TV, new Circle(-23, 347, 56));
        itemKey = addPrize(DD_KEY_CONSOLE, INVENTORY_KEY_CONSOLE, STATE_KEY_CONSOLE_TAKEN, new(-17, 491),
            () => model.gameCompleted, speed: new(1, -8), bottomY: 576);
    }

    bool diamondTaken => game.isSet(STATE_DIAMOND_4_TAKEN);

    bool gamepadPlaced => game.isSet(STATE_GAMEPAD_PLACED);

    bool cartridgePlaced => game.isSet(STATE_CARTRIDGE_PLACED);

    public override bool hitTest(Vector2 tap)
    {
        if (itemKey.tryTake(tap))
            return true;
        if (tryPickUp(HIT_DIAMOND, tap, INVENTORY_DIAMOND_4, STATE_DIAMOND_4_TAKEN))
            return true;
        if (isHit(HIT_CONSOLE, tap)
            && (game.inventory.tryUse(INVENTORY_GAMEPAD, STATE_GAMEPAD_PLACED, sounds.itemPick)
                || game.inventory.tryUse(INVENTORY_CARTRIDGE, STATE_CARTRIDGE_PLACED, sounds.itemPick)))
            return true;
        if (!model.gameCompleted && rotationTime == 0 && isHit(HIT_TOGGLER, tap))
        {
            turnKnob();
            return true;
        }
        if (model.gameCompleted || !model.gameEnabled || !(isHit(HIT_CONSOLE, tap) || isHit(HIT_TV, tap)))
            return false;

        openGame(MINI_GAME_SHOOTER);
        return true;
    }

    /// <summary>Without the gamepad and the cartridge in the console, the knob only finds snow.</summary>
    void turnKnob()
    {
        sounds.rotate.play();
        rotationTime = ROTATION_TIME;
        rotationTarget += 90;
        if (gamepadPlaced && cartridgePlaced)
            model.toggleChannel();
        if (!model.gameEnabled)
            sounds.tvNoise.play();
    }

    protected override void update()
    {
        animationTime++;
        if (rotationTime > 0)
            rotationTime--;
        rotation += (rotationTarget - rotation) * 0.25f;
        foreach (var band in sizzleAnimation)
            band.updateFramesRandom(allowDuplicates: true);
    }

    protected override void draw(GameCanvas canvas)
    {
        var r = resources;
        r.table_base.draw(canvas, -138, 398);
        if (cartridgePlaced)
            r.table_cartridge.draw(canvas, -44, 456);
        r.table_console.draw(canvas, -67, 476);
        if (gamepadPlaced)
            r.table_controller.draw(canvas, -63, 510);
        if (!diamondTaken)
            r.table_diamond.draw(canvas, 25, 492);
        r.table_tv.draw(canvas, -98, 209);
        if (rotationTime == 0)
            drawScreen(canvas);
        r.table_tv_toggler.draw(canvas, 55, 359, rotationAngle: rotation);
    }

    /// <summary>The game, swaying, with the visitors gone once it is won; or snow on any other channel.</summary>
    void drawScreen(GameCanvas canvas)
    {
        var r = resources;
        if (!model.gameEnabled)
        {
            for (int band = 0; band < SNOW_BANDS; band++)
            {
                r.table_tv_sizzle.draw(canvas, -65, 303 + 25 * band + 4 * Math.random(),
                    sizzleAnimation[band].currentFrame);
            }
            return;
        }

        if (!model.gameCompleted)
        {
            int sway = (int)(10 * Math.cos(animationTime * 0.01f));
            for (int column = 0; column < MiniGameShooter.ROW_SIZE; column++)
            {
                for (int row = 0; row < MiniGameShooter.ROW_COUNT; row++)
                {
                    bool corner = row == MiniGameShooter.ROW_COUNT - 1
                        && column is 0 or MiniGameShooter.ROW_SIZE - 1;
                    if (!corner)
                        r.table_tv_enemy.draw(canvas, 12 * column + sway - 58, 317 + 12 * row);
                }
            }
        }
        r.table_tv_hero.draw(canvas, -26, 369);
    }
}
