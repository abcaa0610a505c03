namespace com.nelo.core.skeletons;

/// <summary>A flat picture of a figure, about to be drawn on the canvas.</summary>
public readonly record struct SlotImage(
    string slotName, string spriteName, SimpleSprite sprite, float x, float y, int frameIndex, Vector2 scale,
    float rotationAngle, Vector2 pivotPoint)
{
    public SlotImage moved(float xOffset, float yOffset) => this with { x = x + xOffset, y = y + yOffset };

    public void draw(GameCanvas canvas) => sprite.draw(canvas, x, y, frameIndex, scale, rotationAngle, pivotPoint);
}
