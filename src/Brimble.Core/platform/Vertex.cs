namespace com.nelo.core.platform;

/// <summary>A point on the screen and the texture's point shown there, (0, 0) to (1, 1) from its top left.</summary>
public readonly record struct Vertex(Vector2 position, Vector2 uv = default);
