namespace com.nelo.core.skeletons;

/// <summary>A whole bent picture of a figure, about to be drawn. Its vertices are from (x, y), and only lent.</summary>
public readonly record struct SlotMesh(
    string slotName, string spriteName, SimpleSprite sprite, float x, float y, int frameIndex, Vector2[] vertices,
    Vector2[] uv, int[] triangles)
{
    public SlotMesh moved(float xOffset, float yOffset) => this with { x = x + xOffset, y = y + yOffset };

    public void draw(GameCanvas canvas) =>
        sprite.drawPoly(canvas, x, y, frameIndex, vertices.AsSpan(0, uv.Length), uv, triangles);
}
