/*
 * Checks that the loading queue answers one request an update, and that a failed atlas yields null
 * and a single report without holding up the rest. The cases fail in different ways: no table, a
 * table cut short, a fractional frame, and a readable table without its picture.
 */
using System.Text;
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>A bad atlas is named, and the loading queue goes on one atlas a frame.</summary>
public sealed class AtlasLoadingTests
{
    const string GOOD_ATLAS = "icon/images";

    [Theory]
    [InlineData(null, "bad.json")]
    [InlineData("""{"frames": {"a": """, "bad.json")]
    [InlineData("""{"frames": {"a": {"frame": {"x": 0.5, "y": 0, "w": 1, "h": 1}}}}""", "bad.json")]
    [InlineData("""{"frames": {}}""", "bad.png")]
    public void aBadAtlasIsNamedAndTheQueueGoesOnOneAFrame(string? frameTable, string culprit)
    {
        HeadlessHost host = new() { failsOnMissing = false };
        if (frameTable is not null)
            host.assets.replaced["Images/bad.json"] = Encoding.UTF8.GetBytes(frameTable);
        Activity activity = new(host);
        TexturesProvider provider = new(activity);

        List<string?> arrived = [];
        // This callback queues a further atlas while the queue is at work. It joins behind the one
        // requested below, so null comes first, then the url, then the texture name.
        provider.loadTexturesAtlas("bad", atlas =>
        {
            arrived.Add(atlas?.url);
            provider.loadTexturesAtlas(GOOD_ATLAS, atlas => arrived.Add(atlas?.settings[0].textureName));
        });
        provider.loadTexturesAtlas(GOOD_ATLAS, atlas => arrived.Add(atlas?.url));
        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Equal(frame, arrived.Count);
            activity.update();
        }

        Assert.Equal([null, GOOD_ATLAS, "icon"], arrived);
        Assert.Contains(culprit, Assert.Single(host.missing));
    }
}
