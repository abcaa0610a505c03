/*
 * Drives the game through a Player, which runs it frame by frame on a HeadlessHost, and checks
 * which scene it reaches and after how many frames. Tests either start at the splash or jump to a
 * scene with firstScene, then tap, drag or go back and wait for a condition. The frame counts are
 * exact, so a tap or a back before the count starts takes its own frame off the expected number.
 * Files are withheld through the host before the Player is made, because loading begins with it.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes;

namespace Brimble.Tests;

/// <summary>
/// The way from the splash to the title, the first language, and frames that the same input always repeats.
/// </summary>
public sealed class StartUpTests
{
    [Fact]
    public void theGameFadesFromTheSplashThroughTheLogoToTheTitle()
    {
        var player = new Player();
        // The constructor has already run 21 frames when it returns, so the counts below are
        // differences and not absolute frames.
        Assert.Equal(1 + 20, player.frame);

        int splash = framesUntil(player, () => player.sceneCode == SCENE_INTRO_LOGO);
        int logo = framesUntil(player, () => player.sceneCode == SCENE_INTRO_MAIN);
        Assert.Equal((40 - 1 + 20, 140 + 20), (splash, logo));
        Assert.Equal(["snd_scale_up", "snd_pop", "snd_pop", "snd_pop"], player.host.audio.played);

        // The textures are checked only once the title is ready, when those of the two scenes
        // before it must have been released.
        player.waitUntilReady();
        Assert.DoesNotMatch("introPreload|introLogo", string.Join(' ', player.host.nullRenderer.liveTextures));
    }

    /// <summary>
    /// The first tap only pops something and starts no change of scene, which isReady shows. The
    /// second one leaves.
    /// </summary>
    [Fact]
    public void theLogoTakesTwoTapsToSkip()
    {
        var player = new Player(firstScene: SCENE_INTRO_LOGO);
        player.tap(500, 300);
        Assert.Contains("snd_pop", player.host.audio.played);
        Assert.True(player.isReady);

        player.tap(500, 300);
        Assert.Equal(20 - 1, framesUntil(player, () => player.sceneCode == SCENE_INTRO_MAIN));
    }

    /// <summary>
    /// The back press comes while the circle closes and must not quit the game. Tap and back have
    /// each used one of the nine updates, which leaves seven.
    /// </summary>
    [Fact]
    public void theCircleTakesNineUpdatesEachWayAndLetsNoInputThrough()
    {
        var player = new Player(firstScene: SCENE_INTRO_MAIN);
        player.tap(GAME_WIDTH - 60, 580);
        player.back();
        Assert.Equal(9 - 2, framesUntil(player, () => player.sceneCode == SCENE_INTRO_ABOUT));
        Assert.False(player.host.hasQuit);

        // From here the new scene exists and the circle is opening. A back press now must be
        // swallowed too, so the scene is still the same at the end.
        player.waitUntil(() => player.scenes.scene!.isInitialized());
        player.back();
        Assert.Equal(9 - 1, framesUntil(player, () => player.isReady));
        Assert.Equal(SCENE_INTRO_ABOUT, player.sceneCode);
    }

    [Theory]
    [InlineData("Images/common/images.png")]
    [InlineData("Images/fonts/images.json")]
    [InlineData("Fonts/hindi/font.json")]
    public void aLostSharedFileKeepsTheSplash(string path)
    {
        var player = new Player(new() { failsOnMissing = false, assets = { withheld = { path } } });
        // Far longer than the 59 frames after which the undisturbed splash gives way to the logo.
        player.wait(300);
        Assert.Equal(SCENE_INTRO_PRELOAD, player.sceneCode);
    }

    [Theory]
    [InlineData("introLogo", nameof(SCENE_INTRO_LOGO), nameof(SCENE_INTRO_MAIN))]
    [InlineData("introAbout", nameof(SCENE_INTRO_ABOUT), nameof(SCENE_INTRO_MAIN))]
    [InlineData("level5_intro", nameof(SCENE_INTRO_WELCOME), nameof(SCENE_GAME))]
    public void aSceneThatOnlyShowsSomethingLeadsOnWithoutItsPictures(string atlas, string scene, string next)
    {
        var host = new HeadlessHost { failsOnMissing = false };
        host.assets.withheld.Add($"Images/{atlas}/images.png");
        var player = new Player(host, Enum.Parse<ScenesCodes>(scene));
        // The same single tap serves all three scenes; in the about scene it hits the corner
        // button that leads to the title.
        player.tap(60, 580);
        player.waitForScene(Enum.Parse<ScenesCodes>(next));
        Assert.Contains(host.missing, line => line.StartsWith("Incorrect texture atlas: "));
    }

    [Fact]
    public void aHoveringMousePressesNoButton()
    {
        // The fade swallows this tap whole, and so leaves its starting point behind.
        var player = new Player(firstScene: SCENE_INTRO_ABOUT);
        player.back();
        player.tap(60, 580);
        player.waitForScene(SCENE_INTRO_MAIN);
        // Only two units from the swallowed tap, so a button that compared the pointer with the
        // old starting point would take this for a click.
        player.moveTo(new(62, 580));
        Assert.False(player.scene<SMenuScene>().mainControls.isAnyButtonClicked());
    }

    /// <summary>
    /// A stored choice wins over the device, but only if it is a language the game has; the stored
    /// path is not, so the device's fr is used. The device's de is not available either and ends in
    /// en.
    /// </summary>
    [Theory]
    [InlineData("de", null, "en")]
    [InlineData("fr", null, "fr")]
    [InlineData("fr", "ar", "ar")]
    [InlineData("fr", "../Sounds/common", "fr")]
    public void theLanguageIsTheChosenOneOrTheDevicesOrEnglish(string device, string? stored, string expected)
    {
        var host = new HeadlessHost { languageCode = device, preferences = { ["langCode"] = stored } };
        var player = new Player(host, SCENE_INTRO_ABOUT);
        Assert.Equal(expected, player.scenes.resourcesManager.langCode);
        Assert.Equal(expected == "ar", player.scenes.resourcesManager.defaultFont.isRTL);
    }

    [Fact]
    public void theSameSeedAndInputGiveTheSameFramesEvenWhenGamesTakeTurns()
    {
        static Player start(int seed, int width) => new(
            new() { randomSeed = seed, nullRenderer = { hashesFrames = true, screenWidth = width } }, SCENE_INTRO_MAIN);

        static int step(Player player)
        {
            // The pointer depends on the frame number alone, so two films get the same input.
            player.moveTo(new(player.frame, 200));
            return player.host.nullRenderer.frameHash;
        }

        static int[] film(Player player) => [.. Enumerable.Range(0, 300).Select(_ => step(player))];

        var (disturbed, other) = (start(1, 1137), start(2, 1500));
        // The other game runs in between the frames of this one with its own seed and width. State
        // shared between the two would change the hashes.
        disturbed.onFrame += () => other.wait();
        int[] alone = film(start(1, 1137));
        Assert.Equal(alone, film(disturbed));
        // Guards the comparison above: hashes that ignored the picture would be equal here too.
        Assert.NotEqual(alone, film(start(2, 1137)));
    }

    [Fact]
    public void aCornerButtonFollowsTheWindow()
    {
        var player = new Player(firstScene: SCENE_INTRO_MAIN);
        player.resize(2048, 1536);
        // After the resize the button is found at x 840. It keeps its distance to the window's
        // edge and not its old place.
        player.tap(840, 580);
        player.waitForScene(SCENE_INTRO_ABOUT);

        // Sliding off a button before letting go does nothing.
        player.drag(new(60, 580), new(121, 580));
        player.wait(20);
        Assert.Equal(SCENE_INTRO_ABOUT, player.sceneCode);
        player.tap(119, 580);
        player.waitForScene(SCENE_INTRO_MAIN);
    }

    /// <summary>
    /// Counts from the player's present frame, so frames used by earlier input are not included.
    /// </summary>
    static int framesUntil(Player player, Func<bool> condition)
    {
        int start = player.frame;
        player.waitUntil(condition);
        return player.frame - start;
    }
}
