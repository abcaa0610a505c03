/*
 * Plays sounds and music against a headless host with replaced files and compares the loops that
 * are running, their volumes and the reports made. The constructor supplies two sound libraries
 * that share the name "hello", and five clips. Loading is completed by activity.update(), so a
 * second request made before it can still replace the first.
 */
using System.Text;
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>
/// Sounds and music: which library plays a name, at what volume, and that a replaced one is never heard.
/// </summary>
public sealed class SoundsTests
{
    readonly HeadlessHost host = new() { failsOnMissing = false };
    readonly Activity activity;
    readonly SoundsProvider sounds;
    readonly MusicManager music;

    public SoundsTests()
    {
        activity = new(host);
        sounds = new(activity);
        music = new(activity);
        put("Sounds/pets.json", """{"sounds": {"hello": {"fileName": "bark", "volume": 0.5}, "purr": {}}}""");
        put("Sounds/farm.json", """{"sounds": {"hello": {"fileName": "moo"}}}""");
        foreach (string clip in (string[])["Sounds/bark", "Sounds/purr", "Sounds/moo", "Music/room", "Music/puzzle"])
            put($"{clip}.ogg", "");
    }

    /// <summary>
    /// Only looping sounds show up here, which is why the tests pass loop: true. Sorting makes the
    /// text independent of the order of playing.
    /// </summary>
    string heard => string.Join(' ', host.audio.looping.Select(loop => $"{loop.name}:{loop.volume}").Order());

    [Fact]
    public void theFirstLibraryWithANamePlaysItAtTheProductOfItsVolumes()
    {
        sounds.loadSoundsLib("first", "Sounds/pets");
        sounds.loadSoundsLib("second", "Sounds/farm");
        activity.update();

        sounds.playSound("hello", loop: true);
        // The global volume has not been raised yet, so the sound runs but at 0. Later the three
        // factors give 0.5 * 0.5 * 1 = 0.25.
        Assert.Equal("bark:0", heard);
        sounds.setSoundVolume("hello", 0.5f);
        sounds.setGlobalVolume(1);
        Assert.Equal("bark:0.25", heard);

        // Loading an id again stops the sounds of its old library and puts the new one behind the
        // others, so "hello" is now found in the farm library first, at a full volume of its own.
        sounds.loadSoundsLib("first", "Sounds/pets");
        activity.update();
        sounds.playSound("hello", loop: true);
        Assert.Equal("moo:1", heard);
    }

    [Fact]
    public void aLibraryReplacedWhileItLoadsLeavesNoTrace()
    {
        List<bool> announced = [];
        sounds.onSoundsLibLoaded += id => announced.Add(sounds.isLibLoaded(id));
        sounds.loadSoundsLib("level", "Sounds/absent");
        // The same id is requested again before the update, so the absent file is neither read,
        // reported nor announced. A sound asked for meanwhile is dropped without a report.
        sounds.loadSoundsLib("level", "Sounds/farm");
        sounds.playSound("purr");
        Assert.Empty(announced);

        activity.update();
        Assert.Equal([true], announced);
        Assert.Empty(host.missing);

        sounds.playSound("purr");
        // A library that fails is still announced, but isLibLoaded is false by then.
        sounds.loadSoundsLib("level", "Sounds/absent");
        activity.update();
        Assert.Equal([true, false], announced);
        Assert.Equal(["Incorrect sound: purr", "Cannot read Sounds/absent.json"], host.missing);
    }

    [Fact]
    public void theSameMusicPlaysOnAsItIsAndAllVolumesMultiply()
    {
        music.startPlayMusic(["main", "minigame"], ["room", "puzzle"], [1, 0]);
        activity.update();
        music.setLayerVolume("minigame", 0.5f);
        // The same tracks are asked for again, so they are not restarted and the passed volume of
        // 0 does not undo the 0.5 set on the layer.
        music.startPlayMusic(["main", "minigame"], ["room", "puzzle"], [1, 0]);
        activity.update();
        music.mute();
        // A volume set while muted is kept and shows only after unmute: 0.5 * 0.5 = 0.25 for the
        // puzzle, 1 * 0.5 for the room.
        music.setVolume(0.5f);
        Assert.Equal("puzzle:0 room:0", heard);

        music.unmute();
        Assert.Equal("puzzle:0.25 room:0.5", heard);
        Assert.Equal(["room", "puzzle"], host.audio.played);
    }

    [Fact]
    public void musicReplacedWhileItLoadsIsNeverHeard()
    {
        music.startPlayMusic(["main"], ["room"], [1]);
        music.startPlayMusic(["main"], ["puzzle"], [1]);
        activity.update();

        // The played list keeps what was started, so even a brief start of the first track would
        // show up here.
        Assert.Equal(["puzzle"], host.audio.played);
    }

    void put(string path, string text) => host.assets.replaced[path] = Encoding.UTF8.GetBytes(text);
}
