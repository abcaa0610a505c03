/*
 * Draws the stage with its two towers and handles three finds on it: a cassette to pick up, a key
 * from the lamps and a key from the dance. LampPanels and StageFire work on the same
 * modelPlatform, and the star key is won when the fire has flared. The dance key depends on
 * modelDance, which a tap on Zubo opens as a mini-game until it is solved. Taps go to the keys
 * first, then to the lamps, and then on to the cassette and Zubo.
 */
using com.nelo.brimble2.scenes.game.level5.common;
using com.nelo.brimble2.scenes.game.level5.minigames;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The stage: a cassette lies on it, its lamps give one key, and dancing with Zubo gives another.</summary>
sealed class ElementPlatform : ElementHero
{
    const int HIT_CASSETTE = 2;

    static readonly Hero ZUBO_ON_STAGE = Hero.ZUBO with
    {
        feet = new(0, 443),
        body = [new(0, 188, 53), new(-1, 296, 68), new(0, 398, 53)],
    };

    readonly Level5Resources resources;
    readonly PuzzleModel modelDance;
    readonly LampPanels lamps;
    readonly StageFire fire;
    readonly Prize itemKeyStar;
    readonly Prize itemKeyDance;

    public ElementPlatform(Level5 level, int kind, int x)
        : base(level, kind, x, ZUBO_ON_STAGE,
            level.resources.zuboAnimationLoader.initArmatureComponent(new AnimationZubo()),
            drawMargin: 450)
    {
        resources = level.resources;
        modelDance = level.modelDance;
        lamps = add(new LampPanels(resources.platform_light, level.modelPlatform, sounds));
        fire = add(new StageFire(resources, level.modelPlatform));
        // This key waits for the fire to have flared, not for the lamp puzzle itself, so it cannot
        // jump out ahead of the flames.
        itemKeyStar = addPrize(DD_KEY_STAR, INVENTORY_KEY_STAR, STATE_KEY_STAR_TAKEN,
            from: new(220, 394), isWon: () => fire.hasFlared, speed: new(3, -9), name: nameof(itemKeyStar));
        itemKeyDance = addPrize(DD_KEY_DANCE, INVENTORY_KEY_DANCE, STATE_KEY_DANCE_TAKEN,
            from: new(1, 326), isWon: () => modelDance.gameCompleted, speed: new(1, -6), name: nameof(itemKeyDance));
        hitAreasList.add(HIT_CASSETTE, new Circle(-292, 428, 37));
    }

    public override bool hitTest(Vector2 tap)
    {
        if (itemKeyStar.tryTake(tap) || itemKeyDance.tryTake(tap))
            return true;

        // The lamps do not use the tap up: it still goes on to the cassette and to Zubo, and the
        // result of hitTest says nothing about a lamp having been touched.
        lamps.touch(tap);
        return tryPickUp(HIT_CASSETTE, tap, INVENTORY_CASSETTE, STATE_CASSETTE_TAKEN) || base.hitTest(tap);
    }

    /// <summary>
    /// Until the dance is solved, a tap on his body leads to the puzzle; only after that does he
    /// react as the base class has it.
    /// </summary>
    protected override void onBodyTapped()
    {
        if (modelDance.gameCompleted)
            base.onBodyTapped();
        else
            openGame(MINI_GAME_DANCE);
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.platform_bottom.draw(canvas, -425, 398);
        resources.platform_text.draw(canvas, -108, 487);
        // While he dances in the puzzle, there must not be a second Zubo looking over his shoulder.
        if (game.miniGameManager.activeGame is not MiniGameDance)
            base.draw(canvas);
        // The towers are not exact mirror images, so each gets its own three x values. The lamps
        // come after both, since they would otherwise vanish behind the panels.
        drawTower(canvas, stickX: -330, columnX: -313, panelX: -429);
        drawTower(canvas, stickX: 303, columnX: 205, panelX: 309);
        lamps.draw(canvas);
        if (!game.isSet(STATE_CASSETTE_TAKEN))
            resources.platform_cassette.draw(canvas, -339, 395);
        // The fire is drawn before the tubes, so that they cover its foot and it seems to rise out
        // of them.
        fire.draw(canvas);
        resources.platform_tube.draw(canvas, -251, 372);
        resources.platform_tube.draw(canvas, 181, 372);
    }

    // The hints point at the right panel's first lamp, and at the same place mirrored onto the left panel.
    protected override Vector2? findPosition(string id) => id switch
    {
        "HIT_LAMPS_LEFT" => LampPanels.getLamp(LampPanels.RIGHT_X, 0).centre * new Vector2(-1, 1),
        "HIT_LAMPS" => LampPanels.getLamp(LampPanels.RIGHT_X, 0).centre,
        _ => base.findPosition(id),
    };

    /// <summary>
    /// Later pictures cover earlier ones: the sticks lie behind the column and the panel, and the
    /// star is on top.
    /// </summary>
    void drawTower(GameCanvas canvas, int stickX, int columnX, int panelX)
    {
        resources.platform_stick.draw(canvas, stickX, 156);
        resources.platform_stick.draw(canvas, stickX, 266);
        resources.platform_column.draw(canvas, columnX, 0);
        resources.platform_panel.draw(canvas, panelX, 25);
        // The star turns 3 degrees for each step of fountainTime, so 120 steps make a full turn,
        // and it stands still while that time does not change.
        resources.platform_star.draw(canvas, panelX + 64, 82, rotationAngle: 3 * fire.fountainTime);
    }
}
