/*
 * Moves a shark's fin to and fro within a range measured from the boat and bobs it on the water;
 * the range is read from the model each frame, so it follows the boat.
 */
using com.nelo.brimble2.scenes.game.level12.minigames;

namespace com.nelo.brimble2.scenes.game.level12.elements;

/// <summary>A shark's fin that cuts back and forth through the water near the boat; it only swims by.</summary>
sealed class ElementShark : SElement
{
    const float SPEED = 4;

    readonly Level12 level;
    readonly ModelShark model;
    readonly SimpleSprite sprite;
    float animationTime;
    int dir;

    public ElementShark(Level12 level, int kind) : base(level, kind, 0, drawMargin: 100)
    {
        this.level = level;
        model = level.modelShark;
        sprite = level.resources.shark;
        dir = Math.random() >= 0.5f ? 1 : -1;
        x = model.boatPosition + (int)(Math.random() * model.distanceMax);
    }

    protected override void update()
    {
        animationTime += 0.02f;
        x += SPEED * dir;
        // The step back is as long as the one that crossed the limit: from 1 inside, the fin goes
        // to 3 outside, turns and is 1 inside again.
        if (x <= model.boatPosition + model.distanceMin || x >= model.boatPosition + model.distanceMax)
            dir = -dir;
    }

    protected override void draw(GameCanvas canvas) =>
        sprite.draw(canvas, -44, 545 + 4 * Math.cos(animationTime) + level.waterOffset, scale: new(dir, 1));
}
