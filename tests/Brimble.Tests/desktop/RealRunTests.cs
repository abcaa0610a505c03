/*
 * Plays the built program through its window on a virtual display, first as a new player and then
 * as a returning one. Both visits share a data folder, so only the save carries progress between
 * them. A headless ChapterPlayer works out where to click, and pictures rendered off screen from
 * the same save tell which scene the window should show. Progress is read from the save file,
 * never from inside the program.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using Brimble.Desktop;
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level5.elements;
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;
using static com.nelo.brimble2.scenes.game.level5.Level5Elements;
using static com.nelo.brimble2.SettingsManager;

namespace Brimble.Tests;

/// <summary>Two visits to the real program. A headless game says where to click and what to expect.</summary>
[Collection(Machine.SDL_COLLECTION)]
public sealed class RealRunTests
{
    const int DISCO = 5;
    const int MIDDLE = RealGame.WIDTH / 2;

    [OpenGlFact("Xvfb", "xdotool", "openbox")]
    public void aNewPlayerOpensTheFirstPadlockAndFindsItOpenOnTheNextVisit()
    {
        using TempFolder dataDir = new(), sounds = new();
        using VirtualDisplay display = new();
        display.startWindowManager();

        using (RealGame first = new(display, dataDir, sounds["heard.raw"]))
        {
            playTutorial(first);
            first.close();
            // The padlock is open and the tutorial is over, read from the file that remains after
            // the program has ended.
            Assert.Equal((1, 0), (state(first, STATE_LOCK_10), state(first, STATE_TUTORIAL_ACTIVE)));
        }
        short[] heard = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(sounds["heard.raw"])).ToArray();
        // Asks for many loud samples, so that a stray click does not pass for music.
        Assert.True(heard.Count(sample => sample > 1000) > 10_000, "The game was silent.");

        using RealGame second = new(display, dataDir);
        returnToTheOpenPadlock(second);
        // Needs the chapter to be on screen, where the step before leaves it, because its last
        // check is that Escape leads back to the chapters.
        maltreatTheWindow(second);
        second.close();
        Assert.Equal(1, state(second, STATE_LOCK_10));
    }

    static string keyOf(int state) => $"level_{DISCO}_state{state}";

    /// <summary>
    /// Reads the file anew on each call, so it can be polled. A key not yet saved counts as 0.
    /// </summary>
    static int state(RealGame game, int id) => (int?)game.saved[keyOf(id)] ?? 0;

    static void playTutorial(RealGame game)
    {
        // This one spot is on the stories' button and on the disco's picture, and any spot turns a story's page.
        game.clickUntil(new(MIDDLE - 80, 330), () => state(game, STATE_TUTORIAL_ACTIVE) == 1);

        var guide = new ChapterPlayer(DISCO);
        // Does one step in both games: the real one is clicked until its save shows the result,
        // then the headless one plays the same step. They must stay level, or the next spot would
        // be worked out from the wrong state.
        void follow(int kind, string position, int doneState, int doneValue = 1)
        {
            // The tutorial scrolls to its next thing by itself, and saves where it has stopped.
            guide.wait(10 * IGame.TICKS_PER_SECOND);
            // A spot on the screen depends on the scroll position, so the click waits until both
            // games have stopped at the same place.
            game.waitUntil(() => state(game, STATE_LEVEL_X) == guide.game.getState(STATE_LEVEL_X));
            game.clickUntil(guide.pointAt(kind, position), () => state(game, doneState) == doneValue, position);
            Walkthrough.of(DISCO).playNextStep(guide);
        }
        // The order of these calls has to match the walkthrough's steps, since each call plays
        // whichever step is next.
        follow(KIND_BIN, "HIT_BIN", STATE_BIN_CLICKS, ElementBin.TAPS_NEEDED);
        follow(KIND_BIN, "itemKey", STATE_KEY_BIN_TAKEN);
        follow(KIND_TRUCK, "HIT_LOCK_10", STATE_LOCK_10);
    }

    static void returnToTheOpenPadlock(RealGame game)
    {
        // Each read parses the file again, so these are two separate objects, and locking the
        // padlock in one leaves the other alone.
        var (save, lockedSave) = (game.saved, game.saved);
        lockedSave[keyOf(STATE_LOCK_10)] = 0;
        var (modes, chapters) = (picture(save, SCENE_MENU_GAME_MODE), picture(save, SCENE_MENU_CHAPTERS));
        var (open, locked) = (picture(save, SCENE_GAME), picture(lockedSave, SCENE_GAME));
        var padlock = new ChapterPlayer(DISCO, restore(new(), save)).pointAt(KIND_TRUCK, "HIT_LOCK_10");

        // Each spot does nothing on the screen that it leads to. The first also collects the daily bonus.
        game.clickUntil(new(MIDDLE, 370), () => game.shows(modes));
        game.clickUntil(new(MIDDLE - 300, 330), () => game.shows(chapters));
        game.clickUntil(new(MIDDLE + 100, 350), () => game.shows(open));
        // A comparison of the whole window forgives almost a seventh of its pixels, which could
        // hide a padlock. So the small square around it must match the open picture and also
        // differ from the locked one.
        game.waitUntil(() => game.shows(open, padlock) && !game.shows(locked, padlock));
    }

    /// <summary>All in the middle of one drag, after which the back key must still lead to a proper picture.</summary>
    static void maltreatTheWindow(RealGame game)
    {
        // Waits for the new size to take effect, then moves the pointer so that the drag goes on
        // at that size.
        void resize(int width, int height)
        {
            game.onWindow("windowsize", $"{width} {height}");
            game.waitUntil(() => game.size == (width, height));
            game.xdotool("mousemove_relative 30 0 sleep 0.3");
        }

        game.pointAt(new(300, 630));
        game.xdotool("mousedown 1 sleep 0.3");
        resize(300, 600);
        resize(1, 1);
        resize(RealGame.WIDTH, RealGame.HEIGHT);
        // The button pressed before the resizing is let go only now, while the window is
        // minimized.
        game.onWindow("windowminimize --sync", "sleep 0.3 mouseup 1");
        // Pressing a key also activates the window, which brings it back. F11 has to fill the
        // display, and Alt+Return has to restore the old size.
        game.pressUntil("F11", () => game.size == (VirtualDisplay.WIDTH, VirtualDisplay.HEIGHT));
        game.pressUntil("alt+Return", () => game.size == (RealGame.WIDTH, RealGame.HEIGHT));

        var chapters = picture(game.saved, SCENE_MENU_CHAPTERS);
        // Pressed just once, relying on the focus that the key presses before it secured.
        game.xdotool("key Escape");
        game.waitUntil(() => game.shows(chapters));
    }

    static HeadlessHost restore(HeadlessHost host, JsonObject save)
    {
        // Saved values are whole numbers or strings; anything else, such as true or null, throws
        // here.
        foreach (var (key, value) in save)
            host.preferences[key] = value!.AsValue().TryGetValue(out int number) ? number : (string?)value;
        return host;
    }

    /// <summary>
    /// Renders at the window's own size, because shows compares the two pixel by pixel.
    /// </summary>
    static uint[] picture(JsonObject save, ScenesCodes scene)
    {
        using OffscreenRenderer renderer = new(RealGame.WIDTH, RealGame.HEIGHT);
        new Player(restore(new() { renderer = renderer }, save), scene).wait(2);
        using var photograph = renderer.photograph();
        // Copies the pixels out before the photograph and the renderer are disposed.
        return photograph.pixels.ToArray();
    }
}
