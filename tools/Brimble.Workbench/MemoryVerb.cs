using System.Diagnostics;
using System.Text.Json.Nodes;
using com.nelo.brimble2.scenes;
using com.nelo.brimble2.scenes.menuChapters;

namespace Brimble.Workbench;

/// <summary>
/// Measures how much memory the real game holds in its window at its usual size: at the title, in the menus, in each
/// chapter as it is entered from the menu and after a minute of scrolling round it, and over ten entries of one chapter.
/// </summary>
/// <remarks>
/// A headless game of the same size goes first and says where to point; the window is then asked until it shows the
/// same picture, as a child taps again while a scene is still loading.
/// </remarks>
static class MemoryVerb
{
    const int WIDTH = 1280, HEIGHT = 720;

    // Along the very bottom a drag meets nothing that would take hold of it.
    const int SCROLL_Y = 636;
    const int SCROLL_DRAG = 500;
    const int GUIDE_SETTLING_FRAMES = 60;
    static readonly TimeSpan SETTLING = TimeSpan.FromSeconds(2);
    static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(40);
    static readonly TimeSpan TICK = TimeSpan.FromSeconds(1.0 / IGame.TICKS_PER_SECOND);

    static readonly Option<int> SECONDS = new("--seconds")
    {
        Description = "How long each chapter is played.",
        DefaultValueFactory = _ => 60,
    };

    static readonly Option<int> VISITS = new("--visits")
    {
        Description = "How often the last chapter is entered, to see that nothing stays behind.",
        DefaultValueFactory = _ => 10,
    };

    static readonly Option<int[]> ONLY = new("--only")
    {
        Description = "Measure only these chapters.",
        AllowMultipleArgumentsPerToken = true,
    };

    public static Command create()
    {
        Command verb = new("memory", "Measure the memory that the real window holds in every scene.")
        {
            SECONDS, VISITS, ONLY,
        };
        verb.SetAction(line =>
        {
            // Only the chapter menu leads to a chapter, and it offers only the finished ones.
            int[] chapters = line.GetValue(ONLY) is { Length: > 0 } only ? only : [.. Chapters.ids.Where(Chapters.exists)];
            measure(chapters, line.GetValue(SECONDS), line.GetValue(VISITS));
        });
        return verb;
    }

    static void measure(int[] chapters, int seconds, int visits)
    {
        using var camera = new Camera(WIDTH, HEIGHT);
        var host = new HeadlessHost { renderer = camera };
        foreach (var (key, value) in startingSave(chapters))
            host.preferences[key] = value;

        // The news that a player is shown once is shown now, so that the window starts on a plain title. A start brings
        // one piece of news at most (a new chapter, then a new coin game), so the guide starts again until one brings
        // none; the wait lets the save that follows each be written.
        var guide = startWithNoNews(host);
        using var window = new RealWindow(savedBy(host));
        if ((window.width, window.height) != (WIDTH, HEIGHT))
            throw new HostException($"The window opened at {window.width} x {window.height}, not {WIDTH} x {HEIGHT}.");

        Mirror mirror = new(guide, camera, window);
        Console.WriteLine($"scene           resident MB  peak MB    ({Environment.ProcessorCount} cores, load "
            + $"{File.ReadAllText("/proc/loadavg").Split(' ')[0]})");
        mirror.settle();
        print("title", window);

        mirror.act(() =>
        {
            guide.tapMiddle();
            guide.waitForScene(SCENE_MENU_GAME_MODE);
        });
        print("game modes", window);
        mirror.act(() =>
        {
            guide.tap(guide.scene<SMenuScene>().buttons[0]);
            guide.waitForScene(SCENE_MENU_CHAPTERS);
        });
        print("chapters", window);

        foreach (int levelId in chapters)
        {
            enter(mirror, levelId);
            print($"level{levelId}", window);
            scrollAbout(mirror, seconds);
            print($"  {seconds} s later", window);
            leave(mirror);
        }

        int last = chapters[^1];
        List<double> entries = [], menus = [];
        for (int visit = 0; visit < visits; visit++)
        {
            enter(mirror, last);
            entries.Add(window.memory.resident);
            leave(mirror);
            menus.Add(window.memory.resident);
        }
        string list(List<double> figures) => string.Join(", ", figures.Select(megabytes => $"{megabytes:0}"));
        Console.WriteLine($"level{last} entered {visits} times: {list(entries)} MB");
        Console.WriteLine($"the chapters after each: {list(menus)} MB");

        // The fine pictures come with the full screen, and go again with the window.
        enter(mirror, last);
        print($"level{last}", window);
        foreach (string size in (string[])["  full screen", "  window again"])
        {
            window.switchFullScreen(PATIENCE);
            mirror.waitForSteadyMemory();
            print(size, window);
        }
    }

    static Player startWithNoNews(HeadlessHost host)
    {
        for (int start = 0; start < 4; start++)
        {
            var guide = new Player(host, SCENE_INTRO_PRELOAD);
            guide.waitForScene(SCENE_INTRO_MAIN);
            guide.waitUntilReady();
            if (guide.popup is null)
                return guide;

            while (guide.popup is not null)
            {
                guide.back();
                guide.waitUntilReady();
            }
            guide.wait(20 * IGame.TICKS_PER_SECOND);
        }
        throw new HostException("The title still has news to show after four starts.");
    }

    /// <summary>A player who has begun every chapter, past the tutorial and the stories, with no bonus due.</summary>
    static IEnumerable<(string, object)> startingSave(int[] chapters)
    {
        yield return ("nextDailyBonusDay", 800_000);
        foreach (int levelId in chapters)
            yield return ($"level_{levelId}_state{SettingsManager.STATE_LEVEL_STARTED}", 1);
    }

    static JsonObject savedBy(HeadlessHost host)
    {
        host.preferences.save();
        JsonObject save = [];
        foreach (var (key, value) in host.preferences.stored)
            save[key] = value is int number ? number : (string)value;
        return save;
    }

    static void enter(Mirror mirror, int levelId)
    {
        var guide = mirror.guide;
        mirror.act(() =>
        {
            guide.pick(levelId);
            guide.waitUntil(() => guide.popup is RestartMenu && guide.isReady);
        });
        mirror.act(() =>
        {
            guide.tap(((RestartMenu)guide.popup!).continueButton);
            guide.waitForScene(SCENE_GAME);
        }, Outcome.CHANGED);
    }

    static void leave(Mirror mirror)
    {
        var guide = mirror.guide;
        mirror.act(() =>
        {
            guide.back();
            guide.waitForScene(SCENE_MENU_CHAPTERS);
        });
    }

    /// <summary>Slow drags to and fro along the strip, which bring every part of it into view in turn.</summary>
    static void scrollAbout(Mirror mirror, int seconds)
    {
        var clock = Stopwatch.StartNew();
        var guide = mirror.guide;
        for (int way = 1; clock.Elapsed.TotalSeconds < seconds; way = -way)
        {
            mirror.act(() =>
            {
                var start = new Vector2(CENTER_X - way * SCROLL_DRAG / 2, SCROLL_Y);
                guide.press(start);
                guide.moveTo(start + new Vector2(way * SCROLL_DRAG, 0), frames: 45);
                guide.wait(15);
                guide.release();
            }, Outcome.ANY);
        }
    }

    static void print(string scene, RealWindow window)
    {
        var (resident, peak) = window.memory;
        Console.WriteLine($"{scene,-16}{resident,11:0}{peak,9:0}");
    }

    enum Outcome { ALIKE, CHANGED, ANY }

    /// <summary>Makes the window do what its headless guide does, and waits until it shows the same.</summary>
    sealed class Mirror
    {
        public readonly Player guide;

        readonly Camera camera;
        readonly RealWindow window;
        readonly List<InputFrame> recorded = [];

        public Mirror(Player guide, Camera camera, RealWindow window)
        {
            (this.guide, this.camera, this.window) = (guide, camera, window);
            guide.onFrameBegun += () => recorded.Add(guide.host.input);
        }

        /// <summary>Waits until the window shows what the guide shows, and then until what it loads has settled.</summary>
        public void settle() => act(() => guide.wait(GUIDE_SETTLING_FRAMES), Outcome.ALIKE, replay: false);

        /// <summary>Does the gesture in the guide and then in the window, as often as it takes to have that outcome.</summary>
        public void act(Action gesture, Outcome outcome = Outcome.ALIKE, bool replay = true)
        {
            recorded.Clear();
            using var before = photograph();
            gesture();
            guide.wait(GUIDE_SETTLING_FRAMES);
            var inputs = recorded.ToArray();
            using var after = photograph();

            bool isDone() => outcome switch
            {
                Outcome.ALIKE => window.shows(after),
                Outcome.CHANGED => !window.shows(before),
                _ => true,
            };
            for (int attempt = 0; ; attempt++)
            {
                if (replay)
                    play(inputs);
                var clock = Stopwatch.StartNew();
                while (!isDone() && clock.Elapsed < PATIENCE)
                {
                    if (window.hasEnded)
                        throw new HostException("The game ended in the middle of the measuring.");
                    Thread.Sleep(300);
                }
                if (clock.Elapsed < PATIENCE)
                    break;
                if (attempt == 2 || !replay)
                {
                    string path = Path.GetFullPath("memory-expected.png");
                    after.savePng(path);
                    using (var seen = window.photograph())
                        seen.savePng(Path.ChangeExtension(path, null) + "-seen.png");
                    throw new HostException($"The window never showed what {path} shows.");
                }
            }
            waitForSteadyMemory();
        }

        /// <summary>A scene is in once the memory that it takes has stopped growing.</summary>
        public void waitForSteadyMemory()
        {
            const double STEADY_MB = 2;
            var clock = Stopwatch.StartNew();
            for (double last = 0, now = window.memory.resident; double.Abs(now - last) > STEADY_MB
                && clock.Elapsed < PATIENCE; (last, now) = (now, window.memory.resident))
            {
                Thread.Sleep(SETTLING);
            }
        }

        void play(InputFrame[] inputs)
        {
            bool wasHeld = false;
            int idle = 0;
            foreach (var input in inputs)
            {
                bool isIdle = !input.pressed && !input.released && !input.back && !input.held && !wasHeld;

                // Long waits of the guide's, which the window spends loading, need not be sat through tick by tick.
                idle = isIdle ? idle + 1 : 0;
                if (idle < IGame.TICKS_PER_SECOND)
                {
                    window.replay(input, wasHeld);
                    Thread.Sleep(TICK);
                }
                wasHeld = input.held;
            }
        }

        Picture photograph()
        {
            camera.expose(guide.gameManager.redraw);
            return camera.renderer.photograph();
        }
    }
}
