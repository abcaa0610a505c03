using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Brimble.Desktop;

/// <summary>Sends a frame's shapes to OpenGL in few draw calls, each with the cheapest shader that will do.</summary>
sealed class Batcher
{
    const int NO_TEXTURE = -1;

    /// <summary>A dearer shader than needed may waste this much of a plain screenful to save a draw call.</summary>
    const float MAX_WASTE = 0.05f;

    /// <summary>What a pixel of a turned shape or a triangle costs at the least, in the shaders' measure.</summary>
    const float TURNED_COST = 2.5f;

    /// <summary>Upright shapes that cover this much of the screen are worth a pass of their own.</summary>
    const float MIN_FAST_PASS = 0.15f;

    readonly GL gl;
    readonly Shader[] shaders;
    readonly List<Corner> corners = new(6 * Shape.USUAL_MOST);

    public Batcher(GL gl)
    {
        this.gl = gl;
        shaders = Shader.compileAll(gl);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        describeCorner(floatCounts: [2, 2, 4, 1]);
    }

    /// <summary>Draws the shapes in one pass, up to a flush. Returns the number of draw calls made.</summary>
    public int draw(ReadOnlySpan<Shape> shapes, Vector2 screenSize)
    {
        if (shapes.IsEmpty)
            return 0;

        upload(shapes);
        float screenArea = screenSize.X * screenSize.Y;
        int drawCalls = 0;
        int firstCorner = 0;
        for (int first = 0; first < shapes.Length; drawCalls++)
        {
            var batch = gather(shapes[first..], MAX_WASTE * screenArea);
            shaderFor(batch.needs).use(screenSize, batch.mask);
            gl.BindTexture(TextureTarget.Texture2D, batch.texture?.handle ?? 0);
            gl.DrawArrays(PrimitiveType.Triangles, firstCorner, (uint)batch.cornersCount);
            firstCorner += batch.cornersCount;
            first += batch.count;
        }
        gl.Flush();
        return drawCalls;
    }

    /// <summary>
    /// How many of a frame's shapes, the backdrop, to draw in a pass of their own. Mesa fills upright rectangles three
    /// times as fast, but only on those tiles of the screen that no other shape touches between two flushes, so a
    /// large run of them goes alone. One pass does for all that follows: a further flush costs more than the fast path
    /// saves on the few tiles that the pictures in front share with turned ones.
    /// </summary>
    public static int backdropEnd(ReadOnlySpan<Shape> shapes, Vector2 screenSize)
    {
        float minArea = MIN_FAST_PASS * screenSize.X * screenSize.Y;
        int runStart = 0;
        float runArea = 0;
        for (int i = 0; i < shapes.Length; i++)
        {
            if (shapes[i].isUpright)
                runArea += shapes[i].area;
            else if (runArea >= minArea)
                return i;
            else
                (runStart, runArea) = (i + 1, 0);

            if (runStart > 0 && runArea >= minArea)
                return runStart;
        }
        return shapes.Length;
    }

    /// <summary>As many of the first shapes as are best drawn in one call. Flat colour goes with any texture.</summary>
    Batch gather(ReadOnlySpan<Shape> shapes, float maxWaste)
    {
        Batch batch = default;
        float area = 0;
        float leastCost = 0;
        foreach (ref readonly var shape in shapes)
        {
            if (shape.texture is not null && batch.texture is not null
                && (shape.texture != batch.texture || shape.mask != batch.mask))
                break;

            var needs = batch.needs | shape.needs;
            area += shape.area;
            leastCost += shape.area * Math.max(shaderFor(shape.needs).cost, shape.isUpright ? 0 : TURNED_COST);
            if (batch.count > 0 && area * shaderFor(needs).cost - leastCost > maxWaste)
                break;

            var (texture, mask) = shape.texture is null ? (batch.texture, batch.mask) : (shape.texture, shape.mask);
            batch = new(batch.count + 1, batch.cornersCount + shape.cornersCount, needs, texture, mask);
        }
        return batch;
    }

    Shader shaderFor(Needs needs)
    {
        int index = 0;
        while ((needs & ~shaders[index].abilities) != 0)
            index++;
        return shaders[index];
    }

    void upload(ReadOnlySpan<Shape> shapes)
    {
        corners.Clear();
        foreach (ref readonly var shape in shapes)
        {
            var (r, g, b, a) = shape.color;
            var color = new Vector4(r, g, b, 1) * Math.min(a, 1);
            float mipLevel = shape.texture is null ? NO_TEXTURE : shape.mipLevel;
            ReadOnlySpan<Vertex> triangles = [shape.a, shape.b, shape.c, shape.c, shape.d, shape.a];
            foreach (var vertex in triangles[..shape.cornersCount])
                corners.Add(new(vertex, color, mipLevel));
        }
        gl.BufferData<Corner>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(corners), BufferUsageARB.StreamDraw);
    }

    unsafe void describeCorner(ReadOnlySpan<int> floatCounts)
    {
        uint attribute = 0;
        float* offset = null;
        foreach (int count in floatCounts)
        {
            gl.VertexAttribPointer(
                attribute, count, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), offset);
            gl.EnableVertexAttribArray(attribute++);
            offset += count;
        }
    }

    readonly record struct Corner(Vertex vertex, Vector4 premultipliedColor, float mipLevel);

    readonly record struct Batch(int count, int cornersCount, Needs needs, GlTexture? texture, Mask mask);
}
