namespace com.nelo.core.skeletons;

/// <summary>Where a bone or picture is: moved, turned clockwise in degrees, and stretched along its own axes.</summary>
readonly record struct Pose(Vector2 position, float rotation, Vector2 scale)
{
    public static readonly Pose IDENTITY = new(Vector2.Zero, 0, Vector2.One);

    public Matrix3x2 matrix =>
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(rotation * Common.ANGLE_TO_PI)
        * Matrix3x2.CreateTranslation(position);

    /// <summary>A sprite cannot be sheared, so stretches multiply axis by axis and bones never shear either.</summary>
    public Pose within(in Pose parent, in Matrix3x2 parentMatrix) => new(
        Vector2.Transform(position, parentMatrix),
        parent.rotation + (parent.scale.X * parent.scale.Y < 0 ? -rotation : rotation),
        parent.scale * scale);

    public Pose towards(in Pose other, float share) => new(
        Vector2.Lerp(position, other.position, share), float.Lerp(rotation, other.rotation, share),
        Vector2.Lerp(scale, other.scale, share));
}
