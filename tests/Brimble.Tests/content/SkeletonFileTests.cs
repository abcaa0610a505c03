using System.Text.RegularExpressions;
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>What the game's code takes for granted in every figure that is packaged.</summary>
public sealed class SkeletonFileTests
{
    [Fact]
    public void everyFigureLoadsAndKeepsToTheRulesOfFacesAndLoops()
    {
        var activity = new Activity(new HeadlessHost());
        string[] paths = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets/Animations"));
        Assert.NotEmpty(paths);

        Assert.All(paths.Select(path => Path.GetFileNameWithoutExtension(path)), name =>
        {
            Assert.EndsWith("_ske", name);
            var loader = new DragonBonesLoader(activity);
            loader.load(name);
            activity.update();
            Assert.True(loader.loaded);

            // Only images blink, talk and hop; a mesh of such a name would stay as it is.
            var file = new SkeletonFile(name);
            Assert.Empty(file.displays.Where(it => it.type != "image" && Regex.IsMatch(it.name, "_(eye|mouth|hat)"))
                .Select(it => it.name));

            var loops = file.armature["animation"]!.AsArray()
                .Where(it => Regex.IsMatch((string)it!["name"]!, "^(idle|idle_dance|run|walk|dance)$"));
            Assert.All(loops, it => Assert.Equal(AnimationPlayer.ENDLESS, (int)it!["playTimes"]!));
        });
    }
}
