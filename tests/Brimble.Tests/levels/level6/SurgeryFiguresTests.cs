/*
 * Holds the skeletons and the atlas of level 6 to what the room expects of them. The first two
 * tests read the baked data alone, through SkeletonFile and TexturesAtlas. The others go through
 * load, which runs the room's own resource loading and returns a Puppet whose animations can be
 * stepped frame by frame. The test framework makes a new instance for each case, so the host field
 * is not shared between them.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level6;

namespace Brimble.Tests;

/// <summary>What the doctor's room asks of its own Tobo, Pemu and nurse.</summary>
public sealed class SurgeryFiguresTests
{
    const string SCENE = "level6_0/images";

    static readonly string[] ACTIONS = ["idle", "action1", "action2", "action3"];

    readonly HeadlessHost host = new();

    /// <summary>
    /// Names are packed into one text, parted by spaces. Images and meshes are looked up as a pair
    /// of slot and type, so a slot that changes from one type to the other fails even though its
    /// name is still there.
    /// </summary>
    [Theory]
    [InlineData("level6Tobo_ske", "tobo_shadow tobo_hat", "tobo_hand tobo_hand1", "tobo_hand1_point tobo_hand2_point")]
    [InlineData("level6Pemu_ske", "pemu_chair pemu_chair_hand pemu_glass pemu_water pemu_mouth", "pemu_hand pemu_hand1",
        "pemu_hand1_point pemu_hand2_point")]
    [InlineData("level6Girl_ske", "girl_hat table1_base", "girl_body", "")]
    public void eachFigureHasTheSlotsMarkersAndAnimationsThatTheRoomUses(
        string skeleton, string images, string meshes, string markers)
    {
        var file = new SkeletonFile(skeleton);
        var displays = file.displays.Select(it => (it.slot, it.type)).ToHashSet();
        var animations = file.armature["animation"]!.AsArray().Select(it => (string)it!["name"]!);

        Assert.All(images.Split(' '), slot => Assert.Contains((slot, "image"), displays));
        Assert.All(meshes.Split(' '), slot => Assert.Contains((slot, "mesh"), displays));
        // The nurse has no markers, and a plain Split of her empty text would give one empty name
        // to look for, hence RemoveEmptyEntries.
        Assert.All(markers.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            marker => Assert.Contains(file.displays, it => it.name == marker));
        // The skeleton may hold more animations than these four, such as Pemu's drink, but none of
        // the four may be missing.
        Assert.Superset(ACTIONS.ToHashSet(), animations.ToHashSet());
    }

    /// <summary>Each part that the room's atlas gives a figure is baked at the size that the figure shows it.</summary>
    [Theory]
    [InlineData("level6Tobo_ske", "tobo_body tobo_hand:2 tobo_leg tobo_shadow tobo_hat")]
    [InlineData("level6Pemu_ske", "pemu_chair pemu_chair_hand pemu_glass pemu_hand:3 pemu_water:3")]
    [InlineData("level6Girl_ske", "girl_body girl_hat table1_base")]
    public void theRoomsOwnPartsFitTheirFigures(string skeleton, string parts)
    {
        var atlas = TexturesAtlas.read(new(host), SCENE)!;
        var cells = new SkeletonFile(skeleton).displays.ToLookup(
            display => display.name, display => ((int)display.json["width"]!, (int)display.json["height"]!));

        Assert.All(parts.Split(' '), part =>
        {
            // A part such as pemu_hand:3 has three rows in one region: a region 90 high must then
            // belong to displays 30 high. Without a number the region is a single row.
            string[] nameAndRows = part.Split(':');
            int rows = nameAndRows.Length > 1 ? int.Parse(nameAndRows[1]) : 1;
            var region = atlas.getTextureSettings(nameAndRows[0]);
            Assert.NotNull(region);
            // Checked before the division below, which would silently drop a remainder.
            Assert.Equal(0, region.height % rows);
            // A name unknown to the lookup gives an empty group, and Assert.All passes on an empty
            // group, so this line is what catches a missing display.
            Assert.NotEmpty(cells[nameAndRows[0]]);
            Assert.All(cells[nameAndRows[0]], it => Assert.Equal((region.width, region.height / rows), it));
        });
    }

    /// <summary>
    /// The pose at the first frame of idle is the measure for all four animations. The comparison
    /// is exact, with no tolerance, so even a slight drift of place, angle or scale within the 120
    /// frames fails.
    /// </summary>
    [Fact]
    public void theNursesTableAndTheLetterOnItNeverMove()
    {
        var girl = load(resources => resources.girlAnimationLoader);
        var rest = table(girl.play("idle", 1, 0));

        Assert.All(ACTIONS, animation =>
        {
            girl.play(animation, 1, 0);
            for (int frame = 0; frame <= 120; frame++)
                Assert.Equal(rest, table(girl.wait(1)));
        });
    }

    [Fact]
    public void pemuGulpsBetweenShowingAndHidingTheWaterAndThenStopsDrinking()
    {
        var pemu = load(resources => resources.pemuAnimationLoader);
        pemu.play("drink", 1, 100);

        Assert.Equal(["showWater", "hideWater", "drink"], pemu.heard.Select(it => it.name));
        // The order in the list would also hold if both events fell in one update; then the water
        // would never be seen.
        Assert.True(pemu.heard[0].update < pemu.heard[1].update);
    }

    /// <summary>
    /// Seated, his paws rest on the chair's arms and stay shut; drinking, the one with the glass comes up to his mouth.
    /// </summary>
    [Fact]
    public void pemusPawsOpenOnlyWhenLiftedAndTheGlassReachesHisMouth()
    {
        // Up is negative, and a paw at -100 or beyond counts as lifted. The range below ends one
        // unit short of that, so a resting paw must stay from -99 to 0.
        const float RAISED = -100;
        var pemu = load(resources => resources.pemuAnimationLoader);

        foreach (string animation in (string[])["idle", "action1", "action3"])
        {
            pemu.play(animation, 1, 0);
            for (int frame = 0; frame < 120; frame++)
            {
                pemu.wait(1);
                Assert.InRange(pemu.getPosition("pemu_hand1_point").Y, RAISED + 1, 0);
                Assert.InRange(pemu.getPosition("pemu_hand2_point").Y, RAISED + 1, 0);
            }
        }
        // The mouth's height is taken at the start of the drink, before the 36 frames that bring
        // the paw up to within 30 units of it.
        var mouth = pemu.play("drink", 1, 0).getPosition("pemu_water");
        Assert.InRange(pemu.wait(36).getPosition("pemu_hand1_point").Y, mouth.Y - 30, mouth.Y + 30);
    }

    /// <summary>
    /// Gathers what is compared for the table. Single throws when the slot is drawn twice or not at
    /// all, so a vanished table cannot pass as one that keeps still.
    /// </summary>
    static (float x, float y, float rotation, Vector2 scale) table(Puppet figure)
    {
        var image = figure.look().images.Single(it => it.slotName == "table1_base");
        return (image.x, image.y, image.rotationAngle, image.scale);
    }

    /// <summary>
    /// Loads the room's resources and hands the chosen skeleton to a new Puppet. Loading moves on
    /// only as the activity is updated, so the loop drives it until the callback sets loaded; after
    /// 100 updates the assertion fails instead of the test hanging. The armature is made last,
    /// since it needs the loaded data.
    /// </summary>
    Puppet load(Func<Level6Resources, DragonBonesLoader> skeleton)
    {
        var activity = new Activity(host);
        var set = new ResourceSet(activity, new(activity), new(activity));
        var loader = skeleton(new Level6Resources(set));
        bool loaded = false;
        set.load(() => loaded = true);
        for (int step = 0; !loaded && step < 100; step++)
            activity.update();
        Assert.True(loaded);
        return loader.initArmatureComponent(new Puppet());
    }
}
