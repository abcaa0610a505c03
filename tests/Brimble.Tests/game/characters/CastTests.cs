using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>What the chapters rely on in the four friends.</summary>
public sealed class CastTests
{
    static readonly string[] ACTIONS = ["action1", "action2", "action3"];

    static readonly Dictionary<string, Hero> HEROES =
        new[] { Hero.TOBO, Hero.PEMU, Hero.ZUBO, Hero.GIRL }.ToDictionary(hero => hero.name);

    readonly HeadlessHost host = new();

    public static TheoryData<string> names => [.. HEROES.Keys];

    [Theory]
    [MemberData(nameof(names))]
    public void nothingJumpsWhereOneAnimationHandsOverToTheNext(string name)
    {
        List<(string from, string to)> seams = [("idle", "idle"), ("idle_dance", "idle_dance")];
        seams.AddRange(ACTIONS.SelectMany(action => new[] { ("idle", action), (action, "idle") }));
        if (name == "zubo")
            seams.AddRange(new[] { "left", "right", "down", "jump" }.Select(step => (step, "idle_dance")));
        var puppet = load(name).build(new Puppet());

        Assert.All(seams, seam =>
        {
            var end = outline(puppet.play(seam.from, 1, 200));
            var start = outline(puppet.play(seam.to, 1, 0));
            Assert.InRange(end.Zip(start, Vector2.Distance).Max(), 0, 3);
        });
    }

    [Theory]
    [InlineData("girl", "girl_top_point", true, -300, -155)]
    [InlineData("pemu", "pemu_hand2_point", false, -94, -82)]
    [InlineData("pemu", "tobo_hand_point", false, -99, 0)]
    public void markersKeepToTheirHeights(string name, string marker, bool inActionsToo, int highest, int lowest)
    {
        var puppet = load(name).build(new Puppet());

        foreach (string animation in inActionsToo ? [.. ACTIONS, "idle"] : new[] { "idle" })
        {
            puppet.animation.play(animation, 1);
            for (int frame = 0; frame < 130; frame++)
                Assert.InRange(puppet.wait(1).getPosition(marker).Y, highest, lowest);
        }
    }

    [Fact]
    public void aCharacterIdlesBetweenActionsAndTalksForAsLongAsItIsTold()
    {
        var tobo = load("tobo").build(new CharacterAnimation { mouthTime = 25 });
        List<(string animation, int mouth)> seen = [];

        for (int frame = 0; frame < 20_000; frame++)
        {
            tobo.update();
            seen.Add((tobo.animation.lastAnimationName, tobo.mouthAnimation.currentFrame));
        }

        var played = seen.Where((it, i) => i == 0 || it.animation != seen[i - 1].animation).Select(it => it.animation);
        Assert.All(played.Index(), turn => Assert.Equal(turn.Index % 2 == 0, turn.Item == "idle"));
        Assert.Equal([.. ACTIONS, "idle"], played.Distinct().Order());
        Assert.InRange(seen.FindLastIndex(it => it.mouth != 0), 15, 23);
    }

    [Theory]
    [MemberData(nameof(names))]
    public void livingAndBeingDrawnAllocatesNothing(string name)
    {
        var hero = load(name).build(new HeroAnimation(HEROES[name].hands));
        var canvas = new GameCanvas(host.renderer, 1137, 640);
        canvas.beginDraw();

        long allocatedIn(int frames)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < frames; frame++)
            {
                hero.update();
                hero.draw(canvas, 500, 580);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        allocatedIn(1200);
        Assert.Equal(0, allocatedIn(1200));
    }

    static Vector2[] outline(Puppet puppet)
    {
        var (images, corners) = puppet.look();
        return [.. images.Select(image => new Vector2(image.x, image.y)), .. corners.Select(corner => corner.at)];
    }

    DragonBonesLoader load(string name)
    {
        var activity = new Activity(host);
        var set = new ResourceSet(activity, new(activity), new(activity));
        var loader = HEROES[name].dressed(set, Hero.ATLAS, $"{name}_shadow");
        set.load(() => { });
        activity.update();
        return loader;
    }
}
