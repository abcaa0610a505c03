/*
 * Runs three tappable pots and one snipping animation, timed by the countdown scissorsTime. A tap
 * makes a pot jump or, with the scissors selected, calls snip, which sets the countdown, place and
 * turn together; update counts down and sheds particles, and drawScissors poses the blades from
 * the same number. Cutting the first pot stores its state at once, but the cut picture and the
 * falling herbs wait for the countdown to end.
 */
using static com.nelo.brimble2.scenes.game.level10.Level10Constants;

namespace com.nelo.brimble2.scenes.game.level10.elements;

/// <summary>
/// A shelf of three flower pots; the first grows herbs, which the scissors cut to fall as a topping. The scissors snip
/// at the other pots too, but only the herbs use them up.
/// </summary>
sealed class ElementShelf2 : SElement
{
    /// <summary>
    /// The three ids must stay consecutive and in the order of the pot arrays, since hitTest adds
    /// the pot's index to the first.
    /// </summary>
    const int HIT_POT_1 = 0;
    const int HIT_POT_2 = 1;
    const int HIT_POT_3 = 2;

    const int SNIP_FRAMES = 30;
    const int BLADE_DISTANCE = 60;

    static readonly Vector2[] POT_POSITIONS = [new(-105, 106), new(-35, 132), new(28, 110)];
    static readonly Vector2[] SNIP_POSITIONS = [new(-60, 159), new(-15, 162), new(45, 150)];

    readonly Level10Resources resources;
    readonly SimpleSprite[] potSprites;
    readonly ItemInteractive[] itemPots;
    readonly Fountain scissorsParticles;
    readonly Prize itemGrass;

    /// <summary>
    /// Frames left of the snip, 0 when idle. It is not stored, so a shelf reopened after the cut
    /// shows the herbs cut straight away.
    /// </summary>
    int scissorsTime;
    Vector2 scissorsPosition;
    int scissorsRotation;

    public ElementShelf2(Level10 level, int kind, int x) : base(level, kind, x, drawMargin: 150)
    {
        resources = level.resources;
        hitAreasList.add(HIT_POT_1, [new(-64, 141, 37), new(-67, 181, 30)]);
        hitAreasList.add(HIT_POT_2, new Circle(-8, 171, 33));
        hitAreasList.add(HIT_POT_3, [new(64, 176, 32), new(64, 143, 37)]);
        potSprites = [resources.shelf2_pot1, resources.shelf2_pot2, resources.shelf2_pot3];
        itemPots = [new(potSprites[0]), new(potSprites[1]), new(potSprites[2])];
        scissorsParticles = new(resources.shelf2_grass_particle, 20);
        itemGrass = addPrize(DD_GRASS, INVENTORY_GRASS, STATE_GRASS_TAKEN, from: new(-66, 159),
            isWon: () => game.isSet(STATE_GRASS_SEARCHED) && scissorsTime == 0, speed: new(-1, -8), name: "itemGrass");
        (itemGrass.dropSound, itemGrass.pickSound) = (sounds.jump, sounds.itemPick);
    }

    /// <summary>Whether the scissors are snipping just now.</summary>
    public bool isSnipping => scissorsTime > 0;

    public override bool hitTest(Vector2 tap)
    {
        if (itemGrass.tryTake(tap))
            return true;

        for (int pot = 0; pot < itemPots.Length; pot++)
        {
            if (!isHit(HIT_POT_1 + pot, tap))
                continue;

            if (game.inventory.activeItem == INVENTORY_SCISSORS)
                snip(pot);
            else
            {
                sounds.itemJump.play();
                itemPots[pot].jump();
            }
            return true;
        }
        return false;
    }

    protected override void update()
    {
        if (scissorsTime > 0)
        {
            scissorsTime--;
            // One snip counts 29 down to 0 and sheds a particle at each even number, 15 in all,
            // within 15 pixels of the snip each way.
            if (scissorsTime % 2 == 0)
            {
                var spread = new Vector2(15 - 30 * Math.random(), 15 - 30 * Math.random());
                scissorsParticles.addItems(1, scissorsPosition + spread);
            }
        }
        foreach (var pot in itemPots)
            pot.update();
        scissorsParticles.update();
    }

    protected override void draw(GameCanvas canvas)
    {
        resources.shelf2_base.draw(canvas, -115, 199);
        bool cut = game.isSet(STATE_GRASS_SEARCHED) && scissorsTime == 0;
        for (int pot = 0; pot < itemPots.Length; pot++)
            itemPots[pot].draw(canvas, POT_POSITIONS[pot].X, POT_POSITIONS[pot].Y, pot == 0 && cut ? 1 : 0);
        drawScissors(canvas);
    }

    void snip(int pot)
    {
        // A tap during a snip changes nothing here, though hitTest still reports it as handled.
        if (scissorsTime > 0)
            return;

        sounds.scissors.play();
        itemPots[pot].shake();
        (scissorsRotation, scissorsTime, scissorsPosition) = (pot == 0 ? 45 : 135, SNIP_FRAMES, SNIP_POSITIONS[pot]);
        if (pot != 0)
            return;

        game.inventory.removeItem(INVENTORY_SCISSORS);
        game.store(STATE_GRASS_SEARCHED);
    }

    /// <summary>The two blades open and close about their pin, which points at the snip.</summary>
    void drawScissors(GameCanvas canvas)
    {
        scissorsParticles.draw(canvas, 0, 0);
        if (scissorsTime <= 0)
            return;

        // The half turn puts the pin behind the snip. At rotation 45 the angle is -135 degrees, so
        // the pin lies about 42 pixels left of the snip and 42 above it; at 135 it lies to the
        // right instead.
        float angle = scissorsRotation * Math.PI / 180 - Math.PI;
        var pin = scissorsPosition + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * BLADE_DISTANCE;
        // The gap swings between 10 and 50 degrees, so the blades never quite close.
        float gap = Math.abs(MathF.Cos(0.3f * scissorsTime) * 40) + 10;
        var blade = resources.shelf2_scissors;
        blade.draw(canvas, pin.X, pin.Y, rotationAngle: scissorsRotation + gap);
        blade.draw(canvas, pin.X, pin.Y, scale: new(1, -1), rotationAngle: scissorsRotation - gap);
    }
}
