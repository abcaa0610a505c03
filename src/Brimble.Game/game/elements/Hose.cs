namespace com.nelo.brimble2.scenes.game;

/// <summary>A hose whose nozzle the player can carry about, and which swings back when it is let go.</summary>
sealed class Hose
{
    const int SWING_TIME = 90;

    readonly SElement owner;
    readonly int hitId;
    readonly (int min, int max) reachX;
    readonly Drag drag;
    readonly ItemSpring pipe;
    Vector2 connectorStartDragPosition;
    int pipeTime = SWING_TIME;

    /// <param name="hitId">An area about the origin, which the hose keeps on its nozzle.</param>
    /// <param name="reachX">How far to either side the nozzle can be carried.</param>
    public Hose(
        SElement owner, int hitId, SimpleSprite sprite, int length, Vector2 from, Vector2 to, (int min, int max) reachX)
    {
        (this.owner, this.hitId, this.reachX, connector) = (owner, hitId, reachX, to);
        drag = new(owner);
        pipe = new(sprite, spritePlug: null, length, defaultBoneLength: 15) { mass = 0.5f };
        pipe.setPosition(startPoint: true, fixedPosition: true, from);
        pipe.setPosition(startPoint: false, fixedPosition: true, to);
        pipe.reset();
        owner.hitAreasList.move(hitId, connector);
    }

    /// <summary>Where the nozzle is.</summary>
    public Vector2 connector { get; private set; }

    public bool isHeld => drag.isHeld;

    /// <summary>The way it leaves its tap, in degrees.</summary>
    public float sideAngle => pipe.sideAngle * Common.ANGLE_TO_180;

    public void tryGrab()
    {
        if (!drag.tryGrab(hitId))
            return;

        owner.game.gameSounds.itemPick.play();
        connectorStartDragPosition = connector;
    }

    /// <inheritdoc cref="Drag.tryRelease"/>
    public bool tryRelease() => drag.tryRelease();

    /// <summary>Takes it out of the player's hand, or out of where it was plugged in, and lets it swing.</summary>
    public void letGo()
    {
        drag.letGo();
        pipeTime = SWING_TIME;
    }

    /// <summary>Follows the pointer, or else goes that part of the way to its rest.</summary>
    public void update(Vector2 rest, float easing = 0.125f)
    {
        if (isHeld)
        {
            var wanted = connectorStartDragPosition + drag.moved;
            connector = wanted with { X = Math.clamp(wanted.X, reachX.min, reachX.max) };
            pipeTime = SWING_TIME;
        }
        else
        {
            connector += (rest - connector) * easing;
        }
        owner.hitAreasList.move(hitId, connector);

        if (pipeTime == 0)
            return;
        pipeTime--;
        pipe.setPosition(startPoint: false, fixedPosition: true, connector);
        pipe.update();
    }

    public void draw(GameCanvas canvas) => pipe.draw(canvas);
}
