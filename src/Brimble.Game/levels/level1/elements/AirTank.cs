/*
 * Runs the tank's valve with two countdowns, one for a real turn and one for the hiss. A tap goes
 * through tryOpen, which starts either countdown; update then moves the valve step by step, and
 * draw shows the result. The owner has to pass on taps, updates and drawing.
 */
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.elements.ElementPump;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.elements;

/// <summary>The pump's air tank. Its valve starts the pump; without the hose it only hisses and shuts again.</summary>
sealed class AirTank : IPart
{
    const int TURN_TIME = 30;
    const int TURN_SPEED = 15;
    const int HISS_TIME = 80;
    const int OPENING_UNTIL = 52;

    readonly SElement owner;
    readonly Level1Resources resources;
    readonly ModelPump model;
    readonly AnimatedElement steamAnimation = new(3);
    int steamTime;
    int togglerTime;
    int togglerRotation;

    public AirTank(SElement owner, Level1Resources resources, ModelPump model)
    {
        (this.owner, this.resources, this.model) = (owner, resources, model);
        owner.hitAreasList.add(HIT_TOGGLER, new Circle(280, 359, 20));
    }

    /// <summary>
    /// Either countdown blocks a new tap, so a turn can't be restarted halfway.
    /// </summary>
    public bool isTurning => togglerTime > 0 || steamTime > 0;

    GameSounds sounds => owner.game.gameSounds;

    public bool tryOpen(Vector2 tap)
    {
        if (model.pumpInitialized || isTurning || !owner.isHit(HIT_TOGGLER, tap))
            return false;

        sounds.rotate.play();
        if (model.balloonConnected)
        {
            turnValve();
            owner.game.store(STATE_PUMP_INITIALIZED);
        }
        else
        {
            sounds.gas.play();
            steamTime = HISS_TIME;
        }
        return true;
    }

    /// <summary>Open while the wheels need air, and shut once they are full.</summary>
    public void turnValve() => togglerTime = TURN_TIME;

    public void update()
    {
        if (steamTime > 0)
            hiss();
        if (togglerTime > 0)
        {
            togglerTime--;
            togglerRotation += model.gameCompleted ? -TURN_SPEED : TURN_SPEED;
        }
    }

    public void draw(GameCanvas canvas)
    {
        resources.pump_balloon.draw(canvas, 223, 307);
        resources.pump_toggler.draw(canvas, 280, 359, rotationAngle: togglerRotation);
        if (steamTime > 0 && !model.balloonConnected)
            resources.wash_steam.draw(canvas, 258, 330, steamAnimation.currentFrame, rotationAngle: 180);
    }

    void hiss()
    {
        // From 80 down to 52 the valve opens, from 51 to 31 it rests, and from 30 to 1 it turns
        // back. The second sound comes as the count reaches 30, just before the turn back.
        togglerRotation += steamTime >= OPENING_UNTIL ? TURN_SPEED : steamTime <= TURN_TIME ? -TURN_SPEED : 0;
        if (--steamTime == TURN_TIME)
            sounds.rotate.play();
        steamAnimation.updateFramesRound();
    }
}
