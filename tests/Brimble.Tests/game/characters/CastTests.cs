/*
 * Checks the friends' pictures against their skeleton files, and then their animations frame by
 * frame. The hero's name ties it together: it picks the rig from HEROES and begins the names of
 * the atlas regions and most slots and markers. The moving tests get a loader from load, make a
 * component of it, play an animation and step it with update or wait, reading positions or
 * recorded quads after each step. Heights are measured downwards, so a smaller Y is higher up.
 */
using System.Text.RegularExpressions;
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level5.common;

namespace Brimble.Tests;

/// <summary>What the chapters rely on in the four friends.</summary>
public sealed class CastTests
{
    /// <summary>
    /// Kept in alphabetical order and before "idle", because the idling test compares this list
    /// with a sorted one.
    /// </summary>
    static readonly string[] ACTIONS = ["action1", "action2", "action3"];

    static readonly Dictionary<string, Hero> HEROES =
        new[] { Hero.TOBO, Hero.PEMU, Hero.ZUBO, Hero.GIRL }.ToDictionary(hero => hero.name);

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so no two cases share a host.
    /// </summary>
    readonly HeadlessHost host = new();

    public static TheoryData<string> names => [.. HEROES.Keys];

    [Theory]
    [MemberData(nameof(names))]
    public void theAtlasHasEveryPartInCellsOfTheSizeThatTheRigShows(string name)
    {
        // The girl has hands drawn one by one and a single-row hand sheet, while the others have
        // two rows in theirs. Rows count the cells stacked in a region: one 120 high with 3 rows
        // must be shown by the rig in cells 40 high.
        string[] own = name switch
        {
            "girl" => ["bant", "hand1", "hand2", "hand3", "hand4"],
            "zubo" => [],
            _ => ["hat"],
        };
        (string part, int rows)[] parts =
        [
            ("body", 1), ("head", 1), ("leg", 1), ("hand", name == "girl" ? 1 : 2), ("eye", 3), ("eye_point", 1),
            ("mouth", 3), ("shadow", 1), .. own.Select(part => (part, 1)),
        ];
        var atlas = TexturesAtlas.read(new(host), Hero.ATLAS)!;
        // A lookup and not a dictionary, since several slots may show the same picture; each
        // display of that name is then checked for its size.
        var cells = new SkeletonFile(HEROES[name].skeleton).displays.ToLookup(
            display => display.name, display => ((int)display.json["width"]!, (int)display.json["height"]!));

        Assert.All(parts, sheet =>
        {
            var region = atlas.getTextureSettings($"{name}_{sheet.part}");
            Assert.NotNull(region);
            Assert.Equal(0, region.height % sheet.rows);
            Assert.All(cells[region.textureName], it => Assert.Equal((region.width, region.height / sheet.rows), it));
        });
    }

    [Theory]
    [InlineData("tobo", "hat shadow glove1 glove2 boots1 boots2 hand1_point hand2_point", "hand hand1")]
    [InlineData("pemu", "hat shadow glove1 glove2 mustache paper hand1_point hand2_point", "hand hand1")]
    [InlineData("zubo", "hat shadow glove1 glove2 apron feather", "")]
    [InlineData("girl", "hat shadow bant hand2_point top_point", "")]
    public void theRigHasASlotForAllThatAChapterHangsOnItOrLooksFor(string name, string images, string meshes)
    {
        // An image must hang in a slot of its own name, but a mesh slot shows the shared hand:
        // "hand1" for tobo asks for the slot tobo_hand1 with the mesh tobo_hand.
        var displays = new SkeletonFile(HEROES[name].skeleton).displays.Select(it => (it.slot, it.name, it.type));

        foreach (string image in images.Split(' '))
            Assert.Contains(($"{name}_{image}", $"{name}_{image}", "image"), displays);
        // Without RemoveEmptyEntries an empty list would give one empty name, and the test would
        // look for a slot called "zubo_".
        foreach (string slot in meshes.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            Assert.Contains(($"{name}_{slot}", $"{name}_hand", "mesh"), displays);
    }

    [Theory]
    [MemberData(nameof(names))]
    public void aFriendIsSeenToBlinkLookAboutAndTalk(string name)
    {
        var screen = new QuadRecorder();
        var canvas = new GameCanvas(screen, 1000, 640);
        canvas.beginDraw();

        // Records one part for 3000 frames. Only that part's sprite is handed to the loader, so
        // the first quad of each frame is the part itself.
        List<string> film(string part)
        {
            var loader = load(name);
            var sprite = new SimpleSprite(TexturesAtlas.read(new(host), Hero.ATLAS), $"{name}_{part}", 1, 3);
            loader.init(new Dictionary<string, SimpleSprite> { [sprite.textureName] = sprite });

            // With the skeleton stopped, all that still changes is the face's own doing.
            var friend = loader.initArmatureComponent(new Statue { mouthTime = 100 });
            friend.animation.play("action1", 1);
            return [.. Enumerable.Range(0, 3000).Select(_ =>
            {
                screen.quads.Clear();
                friend.update();
                friend.draw(canvas, 500, 580);
                return screen.quads[0];
            })];
        }

        // The text before " at " tells which picture is drawn and the rest tells where, so a part
        // that only moves counts as one frame.
        static int framesIn(List<string> film) => film.DistinctBy(quad => quad.Split(" at ")[0]).Count();
        Assert.Equal((3, 3), (framesIn(film("eye")), framesIn(film("mouth"))));
        // The first 200 frames are left out, so that movement from the action itself does not pass
        // for the eyes looking about.
        Assert.True(film("eye_point")[200..].Distinct().Count() > 1);
    }

    [Theory]
    [InlineData("idle", 15)]
    [InlineData("action2", 66)] // Asleep on her feet.
    public void theGirlGlidesIntoHerDanceFromWhateverSheIsDoing(string doing, int frames)
    {
        var girl = load("girl").initArmatureComponent(new AnimationGirl());
        Vector2[] points() => Array.ConvertAll(["girl_top_point", "girl_hand1", "girl_hand2"],
            marker => girl.getPosition(marker).AsVector4().AsVector2());
        girl.animation.play(doing, 1);
        for (int frame = 0; frame < frames; frame++)
            girl.update();

        // Taken before dance is called, as the pose one frame later is compared with it; the
        // largest shift of the three markers decides, so one jumping hand is enough to fail.
        var before = points();
        girl.dance();
        girl.update();
        Assert.InRange(before.Zip(points(), Vector2.Distance).Max(), 0, 2);
    }

    [Theory]
    [MemberData(nameof(names))]
    public void nothingJumpsWhereOneAnimationHandsOverToTheNext(string name)
    {
        // An animation followed by itself is a seam too: its last pose must meet its first when it
        // loops.
        List<(string from, string to)> seams = [("idle", "idle"), ("idle_dance", "idle_dance")];
        seams.AddRange(ACTIONS.SelectMany(action => new[] { ("idle", action), (action, "idle") }));
        if (name == "zubo")
            seams.AddRange(new[] { "left", "right", "down", "jump" }.Select(step => (step, "idle_dance")));
        var puppet = load(name).initArmatureComponent(new Puppet());

        Assert.All(seams, seam =>
        {
            // 200 frames carry the first animation to its end, and 0 frames leave the next at its
            // opening pose. One puppet plays both, so the end is copied by outline before the
            // second play changes it.
            var end = outline(puppet.play(seam.from, 1, 200));
            var start = outline(puppet.play(seam.to, 1, 0));
            Assert.InRange(end.Zip(start, Vector2.Distance).Max(), 0, 3);
        });
    }

    /// <summary>A paw shows its pads while raised; a pose that only grazes the height would make it flicker.</summary>
    [Theory]
    [InlineData("tobo", false)]
    [InlineData("pemu", false)]
    [InlineData("pemu", true)]
    public void aPawOpensOrClosesForLongEnoughToBeSeen(string name, bool eachByItsOwnMarker)
    {
        const int LEAST_FRAMES = 3;
        var puppet = load(name).initArmatureComponent(new Puppet());

        foreach (string animation in (string[])["idle", "idle_dance", .. ACTIONS])
        {
            foreach (var hand in eachByItsOwnMarker ? Hand.PEMU_BOTH : HEROES[name].hands)
            {
                puppet.animation.play(animation, 1);
                // One character a frame, '#' while the marker is at or above the hand's raised
                // height.
                string raised = string.Concat(Enumerable.Range(0, 120)
                    .Select(_ => puppet.wait(1).getPosition(hand.marker).Y <= hand.raisedY ? '#' : '.'));
                // The first and last runs are cut off by the 120-frame window, so their length
                // proves nothing. In "##...#...." the runs are 2, 3, 1 and 4; only 3 and 1 are
                // judged, and the 1 fails.
                var runs = Regex.Matches(raised, @"#+|\.+").Select(run => run.Length).Skip(1).SkipLast(1);
                Assert.True(runs.All(length => length >= LEAST_FRAMES), $"{animation}, {hand.marker}: {raised}");
            }
        }
    }

    [Theory]
    [InlineData("girl", "girl_top_point", true, -300, -155)]
    [InlineData("pemu", "pemu_hand2_point", false, -94, -82)]
    [InlineData("pemu", "tobo_hand_point", false, -99, 0)]
    public void markersKeepToTheirHeights(string name, string marker, bool inActionsToo, int highest, int lowest)
    {
        // The highest bound comes first because it is the smaller number. Markers are looked up by
        // the name given, so pemu's rig is asked for tobo_hand_point as well.
        var puppet = load(name).initArmatureComponent(new Puppet());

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
        var tobo = load("tobo").initArmatureComponent(new CharacterAnimation { mouthTime = 25 });
        List<(string animation, int mouth)> seen = [];

        for (int frame = 0; frame < 20_000; frame++)
        {
            tobo.update();
            seen.Add((tobo.animation.lastAnimationName, tobo.mouthAnimation.currentFrame));
        }

        // Repeated names collapse into one turn, so idle, idle, action2, idle reads as idle,
        // action2, idle. Even turns must then be idle and odd ones actions.
        var played = seen.Where((it, i) => i == 0 || it.animation != seen[i - 1].animation).Select(it => it.animation);
        Assert.All(played.Index(), turn => Assert.Equal(turn.Index % 2 == 0, turn.Item == "idle"));
        Assert.Equal([.. ACTIONS, "idle"], played.Distinct().Order());
        // The mouth last leaves its first picture shortly before its 25 frames are up, and then
        // stays shut for the rest of the 20,000.
        Assert.InRange(seen.FindLastIndex(it => it.mouth != 0), 15, 23);
    }

    [Theory]
    [MemberData(nameof(names))]
    public void livingAndBeingDrawnAllocatesNothing(string name)
    {
        var hero = load(name).initArmatureComponent(new HeroAnimation(HEROES[name].hands));
        var canvas = new GameCanvas(host.renderer, 1137, 640);
        canvas.beginDraw();

        // Counts this thread's allocations only, so tests running beside it do not disturb the
        // figure.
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

        // A warm-up whose result is dropped: what is allocated once, on first use, must not count
        // against the second run.
        allocatedIn(1200);
        Assert.Equal(0, allocatedIn(1200));
    }

    /// <summary>
    /// Image positions followed by mesh corners, in a new array. Two outlines are compared index by
    /// index, so both must come from the same rig.
    /// </summary>
    static Vector2[] outline(Puppet puppet)
    {
        var (images, corners) = puppet.look();
        return [.. images.Select(image => new Vector2(image.x, image.y)), .. corners.Select(corner => corner.at)];
    }

    /// <summary>
    /// Builds a fresh loader at each call, so a test may give it other sprites without affecting
    /// another. The rig is dressed from the set before the set is loaded, and the activity is
    /// updated once before the loader is handed out.
    /// </summary>
    DragonBonesLoader load(string name)
    {
        var activity = new Activity(host);
        var set = new ResourceSet(activity, new(activity), new(activity));
        var loader = HEROES[name].dressed(set, Hero.ATLAS, $"{name}_shadow");
        set.load(() => { });
        activity.update();
        return loader;
    }

    /// <summary>
    /// A character that starts nothing when an animation completes, so the skeleton rests in its
    /// last pose while the face goes on.
    /// </summary>
    sealed class Statue : CharacterAnimation
    {
        protected override void onComplete(string animationName) { }
    }
}
