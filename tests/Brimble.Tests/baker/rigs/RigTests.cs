/*
 * Writes a small rig and its drawings into a temporary folder, bakes them with RigBaker and checks
 * the outcome in one of three ways. Tests of motion use build, which hands the baked file to the
 * host, loads it through DragonBonesLoader and returns a Puppet to play and look at. Tests of
 * meshes use bakeCoat and measure the triangles in the baked file, and tests of mistakes read the
 * errors of bake. The rigs all extend the same arm, so the expected numbers rest on the bones in
 * ARM.
 */
using System.Text.Json.Nodes;
using Brimble.Baker;
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>Small rigs, baked for real and played by the engine.</summary>
public sealed class RigTests : IDisposable
{
    const string PATH = "Animations/doll_ske.json";

    /// <summary>
    /// Bones are given in the coordinates of the figure and not relative to their parent, and each
    /// makes a left and a mirrored right one. At rest paw_l is at (-20, -20) and paw_r at (20,
    /// -20), 80 below the shoulders. The origin is the point of the drawing that becomes (0, 0) of
    /// the figure.
    /// </summary>
    const string ARM = """
        art doll.svg origin 100 0
        bones arm root -20 -100
        bones elbow arm -20 -60
        bones paw elbow -20 -20
        image glove paw_l
        marker left paw_l
        marker right paw_r
        """;

    readonly TempFolder folder = new();
    /// <summary>
    /// Some tests expect reports of missing things and read them from host.missing, so a report
    /// must not end the test.
    /// </summary>
    readonly HeadlessHost host = new() { failsOnMissing = false };
    readonly Activity activity;

    /// <summary>
    /// Made in the constructor because a field initializer cannot refer to the field host.
    /// </summary>
    public RigTests() => activity = new(host);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A range such as 10-30 holds its value, so at frame 20 the arm is fully turned. Two moves of
    /// one bone add up before the scale: (-20 + 5) * 2 = -30 and (-20 + 7) * 2 = -26. The reach to
    /// x -200 lies 180 from a shoulder whose bones span 80, and the paw still gets there. With lift
    /// stretched to 20 frames, frame 30 is its frame 5, where the doubled and mirrored move brings
    /// the right paw to (40, -40).
    /// </summary>
    [Theory]
    [InlineData("arm_l turn 10-30:90", 20, "left", -100, -100)]
    [InlineData("arm turn 10-30:90", 20, "right", 100, -100)]
    [InlineData("arm_l move linear 40:40,0", 10, "left", -10.1, -20)]
    [InlineData("arm_l move 40:400,0", 10, "left", 36.7, -20)]
    [InlineData("arm_l move step 20:40,0", 20, "left", -20, -20)]
    [InlineData("arm_l move 0:5,0\n arm_l move 0:0,7\n root scale 0:2", 1, "left", -30, -26)]
    [InlineData("paw reach 10-30:-60,-110", 20, "right", 60, -110)]
    [InlineData("paw_l reach 10-30:-200,-100", 20, "left", -200, -100)]
    [InlineData("use lift from 20 to 40", 15, "left", -20, -20)]
    [InlineData("use lift from 20 to 40 times 1 by 2 mirror", 30, "right", 40, -40)]
    [InlineData("use lift times 4 late 5", 20, "left", -30, -30)]
    public void tracksPutAMarkerWhereTheySay(string tracks, int frames, string marker, float x, float y)
    {
        // The rig has no tail, yet build expects no error: a move may name a bone that the figure
        // lacks, while an anim may not.
        var doll = build($"move lift 10\n arm_l move 3-7:-10,-10\n tail turn 5:9\nanim go 40 loop\n {tracks}");

        var at = doll.play("go", 1, frames).getPosition(marker);

        near(new(x, y), new(at.X, at.Y));
    }

    /// <summary>
    /// The turned arm puts the glove at (-100, -100). Scaling by 2 gives (-200, -200), and the
    /// further turn by 90 degrees gives (200, -200), so the scale comes before the turn. Mirroring
    /// one axis reverses the angle; mirroring both restores it.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, -100, -100, 90)]
    [InlineData(-1, 1, 0, 100, -100, -90)]
    [InlineData(-1, -1, 0, 100, 100, 90)]
    [InlineData(2, 2, 90, 200, -200, 180)]
    public void aPictureFollowsTheFigureMirroredAndTurned(int sx, int sy, int turn, float x, float y, float angle)
    {
        var doll = build("anim go 9\n arm_l turn 0:90").play("go", 1, 1);

        var glove = Assert.Single(doll.look(new(sx, sy), turn).images);

        near(new(x, y), new(glove.x, glove.y));
        Assert.Equal((angle, new Vector2(sx, sy)), (glove.rotationAngle, glove.scale));
        near(new(x, y), doll.getPosition("glove", new(sx, sy), turn).AsVector2());
        // Unlike the angle of the drawn picture, this one stays that of the bone, whatever the
        // mirroring and turn.
        Assert.Equal(90, doll.getPosition("glove", new(sx, sy), turn).Z);
    }

    [Theory]
    [InlineData("anim go 9\n elbow_l turn 0:90")]
    [InlineData("pose elbow_l turn 90\nanim go 9")]
    public void aMeshBendsAtItsJointAndWhatIsHungLaterStaysWhereItWasDrawn(string bend)
    {
        var doll = build($"mesh sleeve arm_l elbow_l\n{bend}\nmarker ring paw_r 3 4").play("go", 1, 1);

        var corners = doll.look().corners.ToDictionary();

        // The upper corner belongs to the arm and stays. The lower one starts at (-30, -20), which
        // is (-10, 40) from the elbow; a quarter turn makes that (-40, -10) and so (-60, -70).
        near(new(-30, -100), corners[new(0, 0)]);
        near(new(-60, -70), corners[new(0, 1)]);
        // The marker's numbers are a place in the figure and not an offset from the paw.
        near(new(3, 4), doll.getPosition("ring").AsVector2());
    }

    [Fact]
    public void aMeshCoversItsPictureOnceWithoutSeamsAndSparesTrianglesWhereOneBoneCarriesIt()
    {
        var (uv, triangles) =
            bakeCoat("mesh coat arm_l elbow_l paw_l\nanim wave 20\n elbow_l turn 10:40\n paw_l turn 10:-30");

        // Half the cross product is the signed area, so a triangle that is turned over comes out
        // negative. The picture is the unit square, so the areas of a full cover add up to 1.
        float[] areas = [.. triangles.Select(t => Vector2.Cross(uv[t[1]] - uv[t[0]], uv[t[2]] - uv[t[0]]) / 2)];
        Assert.All(areas, area => Assert.True(area > 1e-5f, $"A triangle is flat or turned over: {area}"));
        Assert.Equal(1, areas.Sum(), 4);
        foreach (var t in triangles)
        {
            foreach (var (from, to) in new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })
            {
                var edge = uv[to] - uv[from];
                // Looks for a point on the line of the edge and strictly between its ends. Such a
                // point would let a gap open there once the bones bend the mesh.
                Assert.DoesNotContain(uv, point => point != uv[from] && point != uv[to]
                    && MathF.Abs(Vector2.Cross(edge, point - uv[from])) < 1e-6f
                    && Vector2.Dot(point - uv[from], edge) > 0 && Vector2.Dot(point - uv[to], edge) < 0);
            }
        }
        Assert.InRange(triangles.Length, 1, 70);
    }

    /// <summary>
    /// Without an animation the whole coat is one flat rectangle and needs two triangles. Once the
    /// elbow turns, two can no longer be enough.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("anim wave 20\n elbow_l turn 10:40", 0)]
    public void cellsThatStayFlatInEveryPoseAreOnePiece(string animation, int pieces)
    {
        var (_, triangles) = bakeCoat($"mesh coat arm_l elbow_l paw_l\n{animation}");

        Assert.Equal(pieces == 1, triangles.Length == 2);
    }

    [Fact]
    public void aMeshLeavesOutWhereItsPictureShowsNothingButKeepsAllThatShows()
    {
        // The coat is drawn over its left half only, from x 40 to 88 of its box from 40 to 136.
        var (uv, triangles) = bakeCoat(
            "mesh coat arm_l elbow_l paw_l", coat: """<rect x="40" y="-160" width="48" height="160" fill="red"/>""");

        float area(int[] t) => Vector2.Cross(uv[t[1]] - uv[t[0]], uv[t[2]] - uv[t[0]]) / 2;
        // The drawn half has an area of 0.5. The rest up to 0.75 is the allowance for triangles
        // that reach past its edge.
        Assert.InRange(triangles.Sum(area), 0.5f, 0.75f);
        Assert.All(triangles, t => Assert.True(t.Min(i => uv[i].X) < 0.55f, "A triangle lies where nothing shows"));

        // Every point of the drawn half lies in a triangle.
        bool isCovered(Vector2 point) => triangles.Any(t =>
        {
            var (a, b, c) = (uv[t[0]], uv[t[1]], uv[t[2]]);
            // The point is inside when the three cross products do not differ in sign. Zero counts
            // as inside, so points on an edge are covered, and either winding is accepted.
            var turns = new Vector3(
                Vector2.Cross(b - a, point - a), Vector2.Cross(c - b, point - b), Vector2.Cross(a - c, point - c));
            return Vector3.Min(turns, Vector3.Zero) == Vector3.Zero || Vector3.Max(turns, Vector3.Zero) == Vector3.Zero;
        });
        for (float x = 0.01f; x < 0.5f; x += 0.02f)
        {
            for (float y = 0.01f; y < 1; y += 0.02f)
                Assert.True(isCovered(new(x, y)), $"({x}, {y}) shows and is in no triangle");
        }
    }

    /// <summary>A picture of the same name in another box is another figure's.</summary>
    [Theory]
    [InlineData("40 -160 96 160", 0.99f, 1.0001f)]
    [InlineData("40 -160 90 160", 0.5f, 0.75f)]
    public void aMeshKeepsWhatAChaptersCostumeOfTheSameBoxShows(string box, float least, float most)
    {
        // The costume is drawn over the right half, which the coat's own drawing leaves clear.
        var (uv, triangles) = bakeCoat("mesh coat arm_l elbow_l paw_l",
            coat: """<rect x="40" y="-160" width="48" height="160" fill="red"/>""",
            costumes: $"""
                <svg><g data-region="coat" data-box="{box}"><rect x="88" y="-160" width="48" height="160"/></g></svg>
                """);

        // In the box of the same size the costume adds the right half, so the mesh must cover
        // everything. In the box 90 wide it is ignored and about half remains.
        float area(int[] t) => Vector2.Cross(uv[t[1]] - uv[t[0]], uv[t[2]] - uv[t[0]]) / 2;
        Assert.InRange(triangles.Sum(area), least, most);
    }

    (Vector2[] uv, int[][] triangles) bakeCoat(string rig, string coat = "", string costumes = "<svg/>")
    {
        Assert.Empty(bake(rig, coat, costumes).errors);
        // Reads the first picture of the slot called coat. The file keeps uvs and triangles as
        // flat lists, which are cut here into pairs and into triples of indices.
        var json = JsonNode.Parse(File.ReadAllBytes(folder[$"assets/{PATH}"]))!["armature"]![0]!["skin"]![0]!["slot"]!
            .AsArray().Single(slot => (string?)slot!["name"] == "coat")!["display"]![0]!;
        Vector2[] uv =
            [.. json["uvs"]!.AsArray().Select(it => (float)it!).Chunk(2).Select(it => new Vector2(it[0], it[1]))];
        return (uv, [.. json["triangles"]!.AsArray().Select(it => (int)it!).Chunk(3)]);
    }

    /// <summary>
    /// The event of frame 0 is heard at update 2 and that of frame 5 at update 7, and the second
    /// round is ten later. After both rounds the end is told at 22. The marker then rests at -20 +
    /// 50 = 30 for the remaining updates.
    /// </summary>
    [Fact]
    public void eventsAndTheEndArriveOneUpdateLateAndTheLastPoseHolds()
    {
        var doll = build("anim go 10 hold\n arm_l move 10:50,0\n event 0 start\n event 5 splash").play("go", 2, 60);

        Assert.Equal([(2, "start"), (7, "splash"), (12, "start"), (17, "splash"), (22, "go")], doll.heard);
        Assert.Equal(30, doll.getPosition("left").X);
    }

    /// <summary>
    /// A count of -1 leaves the choice to the file. Any other count here overrides it: 3 ends even
    /// a loop, and 0 goes on without an end although the file does not loop.
    /// </summary>
    [Theory]
    [InlineData("loop", -1, 0)]
    [InlineData("loop", 3, 1)]
    [InlineData("", -1, 1)]
    [InlineData("", 0, 0)]
    public void theCountOrElseTheFileSaysWhetherAnAnimationEnds(string stored, int count, int ends) =>
        Assert.Equal(ends, build($"anim go 10 {stored}").play("go", count, 100).heard.Count);

    /// <summary>
    /// A single round of ten frames would tell its end at update 12. Starting drink after 11 must
    /// drop that end and not pass it on to the new animation.
    /// </summary>
    [Fact]
    public void anEndThatWasNotToldYetDoesNotCutTheNextAnimationShort() =>
        Assert.Empty(build("anim go 10\nanim drink 50").play("go", 1, 11).play("drink", 1, 20).heard);

    /// <summary>
    /// The arm already has a glove, so the second image gets the slot glove1. It starts hidden and
    /// is shown only while wink is in use.
    /// </summary>
    [Fact]
    public void slotsHideAndShowOnlyForTheirFrames()
    {
        var doll = build("""
            image glove paw_r hidden
            move wink 5
              glove1 show
            anim go 40
              glove hide 10-20
              use wink from 10 to 15
              use wink from 25 to 30
            """).play("go", 1, 2);

        string shownAfter(int frames) => string.Join(' ', doll.wait(frames).look().images.Select(it => it.slotName));

        // The waits add up on the same doll, which has already run 2 frames, so it is looked at
        // after 2, 12, 17, 22, 27 and 32. At 17 the glove is still hidden and wink is over, so
        // nothing shows.
        int[] waits = [0, 10, 5, 5, 5, 5];
        Assert.Equal(["glove", "glove1", "", "glove", "glove glove1", "glove"], waits.Select(shownAfter));
    }

    [Fact]
    public void whatTheFileLacksIsReportedAndNeverCompletes()
    {
        // One report is for the unknown animation and one for the unknown marker, whose position
        // is read before the reports are counted.
        var doll = build("anim go 10").play("go", 1, 2).play("fly", 1, 50);

        Assert.Equal(Vector3.Zero, doll.getPosition("nose"));
        Assert.Empty(doll.heard);
        Assert.Equal(2, host.missing.Count(line => line.Contains("doll_ske")));
    }

    /// <summary>
    /// The three cases are a file that is not there, one that is not JSON, and one whose bone names
    /// a parent that does not exist.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{")]
    [InlineData("""{"armature":[{"name":"Armature","bone":[{"name":"a","parent":"b"}]}]}""")]
    public void aBadFileIsAnnouncedLaterAsNotLoadedUnlessTheLoaderIsDestroyed(string? text)
    {
        if (text is not null)
            host.assets.replaced[PATH] = System.Text.Encoding.UTF8.GetBytes(text);
        DragonBonesLoader kept = new(activity), dropped = new(activity);
        List<DragonBonesLoader> announced = [];
        foreach (var loader in new[] { kept, dropped })
        {
            loader.onLoaded += () => announced.Add(loader);
            loader.load("doll_ske");
        }
        dropped.destroy();
        // Nothing may be announced from within load; the news comes with the next update. A loader
        // destroyed before then stays silent.
        Assert.Empty(announced);

        activity.update();

        Assert.Equal([kept], announced);
        // onLoaded fires for a failure too, so a listener has to look at loaded to learn how it
        // went.
        Assert.False(kept.loaded);
        Assert.Contains(PATH, Assert.Single(host.missing));
    }

    [Theory]
    [InlineData("bone tail rump 0 0", 2, "there is no bone called rump")]
    [InlineData("image hat root", 2, "has the region hat")]
    [InlineData("image glove root flop", 2, "\"flop\" means nothing here")]
    [InlineData("extends lost", 2, "there is no rig called lost")]
    [InlineData("anim go 10\n tail turn 5:3", 3, "there is no bone called tail")]
    [InlineData("anim go 10\n arm turn 5:3 4:0", 3, "frame 4 is out of order")]
    [InlineData("anim go 10\n arm move 5:3", 3, "a move is x,y")]
    [InlineData("anim go 10\n use stop\nanim stop 10\n use go", 2, "go uses itself")]
    public void aMistakeNamesItsLine(string rig, int line, string message)
    {
        string error = Assert.Single(bake(rig).errors);

        Assert.Contains($"doll.rig({line})", error);
        Assert.Contains(message, error);
    }

    /// <summary>
    /// Half a unit of distance is allowed, which takes up the rounding of the file and of the
    /// expected numbers.
    /// </summary>
    static void near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.5f, $"Expected {expected}, not {actual}");

    /// <param name="coat">What the coat's drawing holds; left empty, the coat's mesh knows of no clear part.</param>
    /// <param name="costumes">Other drawings, such as a chapter's, which no line of the rig names.</param>
    Batch bake(string rig, string coat = "", string costumes = "<svg/>")
    {
        Directory.CreateDirectory(folder["rigs/shared"]);
        Directory.CreateDirectory(folder["art/chapter"]);
        File.WriteAllText(folder["rigs/shared/arm.rig"], ARM);
        File.WriteAllText(folder["rigs/doll.rig"], $"extends arm\n{rig}");
        File.WriteAllText(folder["art/kit.svg"], "<svg/>");
        File.WriteAllText(folder["art/chapter/costumes.svg"], costumes);
        // With the origin at x 100 the glove's middle falls on paw_l, and the sleeve runs from the
        // shoulder down to the paw. The expected positions depend on these boxes.
        File.WriteAllText(folder["art/doll.svg"], $"""
            <svg><g data-region="glove" data-box="70 -30 20 20"/><g data-region="sleeve" data-box="70 -100 20 80"/>
            <g data-region="coat" data-box="40 -160 96 160">{coat}</g></svg>
            """);
        var batch = new Batch(folder.path, folder["assets"], folder["cache"]);
        batch.run(new Stage(RigBaker.bake));
        return batch;
    }

    Puppet build(string rig)
    {
        Assert.Empty(bake(rig).errors);
        // The baked file has to be in the host before load asks for it, and the sprites are
        // registered before that. The update is needed because loading finishes only then; without
        // it the Puppet would be made from a loader that is not ready.
        host.assets.replaced[PATH] = File.ReadAllBytes(folder[$"assets/{PATH}"]);
        var loader = new DragonBonesLoader(activity);
        loader.init(new Dictionary<string, SimpleSprite> { ["glove"] = new("glove"), ["sleeve"] = new("sleeve") });
        loader.load("doll_ske");
        activity.update();
        return loader.initArmatureComponent(new Puppet());
    }
}
