namespace com.nelo.core.skeletons;

/// <summary>A figure that moves by its skeleton; subclasses choose what it shows and what it plays next.</summary>
public class ArmatureComponent
{
    Armature? armature;
    AnimationPlayer? player;
    SimpleSprite?[] sprites = [];
    Vector2[] vertices = [];

    public AnimationPlayer animation => player ?? throw new InvalidOperationException("The figure has no skeleton.");

    /// <summary>Tells what happened in the last step, then takes the next.</summary>
    public virtual void update()
    {
        while (player?.takeFrameEvent() is { } eventName)
            onFrameEvent(eventName);
        if (player?.takeCompleted() is { } animationName)
            onComplete(animationName);
        player?.advance();
    }

    /// <summary>
    /// Draws the figure with its origin at (x, y), turned clockwise in degrees; a negative scale mirrors it. The pivot
    /// is added to every point first, so that the figure turns about another point of its own.
    /// </summary>
    public virtual void draw(
        GameCanvas canvas, float x, float y, Vector2? scale = null, float rotation = 0, Vector2 pivotPoint = default)
    {
        if (armature is not { } posed)
            return;

        var figure = new Pose(Vector2.Zero, rotation, scale ?? Vector2.One);
        var view = Matrix3x2.CreateTranslation(pivotPoint) * figure.matrix;
        for (int i = 0; i < sprites.Length; i++)
        {
            if (sprites[i] is not { } sprite || posed.isHidden(i))
                continue;

            var slot = posed.skeleton.slots[i];
            if (slot.mesh is { } mesh)
            {
                mesh.bend(posed.boneMatrices, view, vertices.AsSpan(0, mesh.uv.Length));
                drawPoly(canvas, new(slot.name, slot.spriteName, sprite, x, y, 0, vertices, mesh.uv, mesh.triangles));
                continue;
            }

            var (at, angle, stretch) = posed.poseOf(slot).within(figure, view);
            at += new Vector2(x, y);
            if (slot.stillFrame is { } frame)
                sprite.draw(canvas, at.X, at.Y, frame, stretch, angle, slot.pivot);
            else
                drawSprite(canvas, new(slot.name, slot.spriteName, sprite, at.X, at.Y, 0, stretch, angle, slot.pivot));
        }
    }

    /// <summary>Where a marker or picture is from the origin, shown or not; Z is its own rotation in degrees.</summary>
    public Vector3 getPosition(
        string spriteName, Vector2? scale = null, float rotation = 0, Vector2 pivotPoint = default)
    {
        if (armature is null)
            return Vector3.Zero;

        foreach (var slot in armature.skeleton.slots)
        {
            if (slot.spriteName != spriteName)
                continue;
            var pose = armature.poseOf(slot);
            var figure = new Pose(Vector2.Zero, rotation, scale ?? Vector2.One);
            return new(Vector2.Transform(pose.position + pivotPoint, figure.matrix), pose.rotation);
        }
        Log.missing($"Incorrect marker {spriteName} of skeleton: {armature.skeleton.name}");
        return Vector3.Zero;
    }

    /// <summary>Stops the figure for good. It holds only memory, so one that is dropped need not be told.</summary>
    public void destroy() => (armature, player, sprites) = (null, null, []);

    internal void attach(Skeleton skeleton, IReadOnlyDictionary<string, SimpleSprite> spriteMap)
    {
        armature = new(skeleton);
        player = new(armature);
        sprites = Array.ConvertAll(skeleton.slots, slot => spriteMap.GetValueOrDefault(slot.spriteName));
        vertices = new Vector2[skeleton.slots.Max(slot => slot.mesh?.uv.Length) ?? 0];
        initialize();
    }

    /// <summary>Called once the figure has its skeleton: the place to start its first animation.</summary>
    protected virtual void initialize() { }

    protected virtual void drawSprite(GameCanvas canvas, SlotImage image) => image.draw(canvas);

    protected virtual void drawPoly(GameCanvas canvas, SlotMesh mesh) => mesh.draw(canvas);

    /// <summary>Called on the update after an animation has played its last repeat.</summary>
    protected virtual void onComplete(string animationName) { }

    /// <summary>Called on the update after an animation has passed one of its events.</summary>
    protected virtual void onFrameEvent(string eventName) { }
}
