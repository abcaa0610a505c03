namespace com.nelo.core.skeletons;

/// <summary>A picture cut into triangles whose corners follow several bones, so that it bends.</summary>
sealed record Mesh(Vector2[] uv, int[] triangles, Mesh.Pull[] pulls)
{
    /// <summary>One bone's share in a vertex, with the vertex as that bone sees it.</summary>
    public readonly record struct Pull(int vertex, int bone, float weight, Vector2 offset);

    public void bend(ReadOnlySpan<Matrix3x2> bones, in Matrix3x2 view, Span<Vector2> vertices)
    {
        vertices.Clear();
        foreach (var pull in pulls)
            vertices[pull.vertex] += Vector2.Transform(pull.offset, bones[pull.bone]) * pull.weight;
        foreach (ref var vertex in vertices)
            vertex = Vector2.Transform(vertex, view);
    }
}
