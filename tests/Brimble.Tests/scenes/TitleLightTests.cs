using Brimble.Playtest;
using com.nelo.brimble2.scenes.introMain;

namespace Brimble.Tests;

/// <summary>
/// The light behind each mirror ball is drawn in pieces, which must hold all that its picture shows, as far as the
/// filter reaches, save what the ball hides; and must not overlap, or the light would be laid twice there.
/// </summary>
public sealed class TitleLightTests
{
    /// <summary>How far from a texel the filter still reads it, in canvas units, at the plainer density.</summary>
    const float FILTER_REACH = 1;

    readonly TexturesAtlas atlas = TexturesAtlas.read(new(new HeadlessHost()), "introMain/images")!;

    [Fact]
    public void thePiecesHoldAllThatTheLightShowsOutsideTheBall()
    {
        var light = atlas.getTextureSettings("light")!;
        var centre = new Vector2(light.width, light.height) / 2;
        var missed = new List<Vector2>();
        for (int y = 0; y < light.height; y++)
        {
            for (int x = 0; x < light.width; x++)
            {
                if (atlas.texture.getPixel(light.x + x, light.y + y).a == 0)
                    continue;

                var texel = new Vector2(x + 0.5f, y + 0.5f) - centre;
                for (int step = 0; step < 25; step++)
                {
                    var point = texel + new Vector2(step % 5 - 2, step / 5 - 2) * (FILTER_REACH / 2);
                    if (point.Length() >= LightRays.HIDDEN_RADIUS && piecesAt(point) == 0)
                        missed.Add(point);
                }
            }
        }
        Assert.Empty(missed.Take(5));
    }

    [Fact]
    public void noTwoPiecesOverlap()
    {
        for (float y = -110.1f; y < 110; y += 0.37f)
        {
            for (float x = -110.1f; x < 110; x += 0.37f)
                Assert.True(piecesAt(new(x, y)) <= 1, $"Pieces overlap at {x}, {y}");
        }
    }

    [Fact]
    public void theBallIsSolidWhereThePiecesLeaveTheLightOut()
    {
        var ball = atlas.getTextureSettings("ball")!;
        var centre = new Vector2(ball.width, ball.height) / 2;
        float solidFor = LightRays.HIDDEN_RADIUS + LightRays.BALL_ABOVE + FILTER_REACH;
        for (int y = 0; y < ball.height; y++)
        {
            for (int x = 0; x < ball.width; x++)
            {
                if (Vector2.Distance(new(x + 0.5f, y + 0.5f), centre) < solidFor)
                    Assert.True(atlas.texture.getPixel(ball.x + x, ball.y + y).a > 0.99f, $"Clear at {x}, {y}");
            }
        }
    }

    static int piecesAt(Vector2 point)
    {
        var corners = LightRays.corners;
        int count = 0;
        for (int first = 0; first < corners.Length; first += 4)
        {
            bool inside = true;
            for (int i = 0; i < 4 && inside; i++)
            {
                var (from, to) = (corners[first + i], corners[first + (i + 1) % 4]);
                inside = cross(to - from, point - from) > 0;
            }
            count += inside ? 1 : 0;
        }
        return count;
    }

    static float cross(Vector2 one, Vector2 other) => one.X * other.Y - one.Y * other.X;
}
