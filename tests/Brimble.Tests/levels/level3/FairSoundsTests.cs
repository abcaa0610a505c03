/*
 * Checks the sounds of chapter 3 in two ways: by playing its whole walkthrough and looking at what
 * each step added to the host's list of played sounds, and by tapping single points that solve
 * nothing. Both turn the played names into one string through describe, which shortens them, drops
 * repeats and keeps the order of first hearing. The expected strings in STEPS and in the inline
 * data are written in that short form, so they have to change together with LEFT_OUT.
 */
using System.Numerics;
using System.Text.RegularExpressions;
using Brimble.Playtest;
using static Brimble.Tests.Fair;
using static com.nelo.brimble2.scenes.game.level3.Level3Elements;

namespace Brimble.Tests;

/// <summary>What is heard at the fair, and when.</summary>
public sealed class FairSoundsTests
{
    /// <summary>What is left out of a sound's name: its prefix, and which one of a group it is.</summary>
    const string LEFT_OUT = @"^snd_|(?<=jump|haha|explode)\d$";

    /// <summary>Each sound once, in order. What falls between two steps is heard in the later one.</summary>
    static readonly (string step, string sounds)[] STEPS =
    [
        ("take Pemu's dart", "item_pick"),
        ("pop the clown's balloons", "throw balloon_pop clown_01 key_drop_down"),
        ("take the balloon key", "key_pick"),
        ("take the rocket's star", "item_pick"),
        ("take the cat's star", "item_pick"),
        ("take the dragon's star", "item_pick"),
        ("take the flower house's star", "item_pick"),
        ("take the clown's star", "item_jump item_pick"),
        ("put star 11 in a slot", "item_pick key_drop_down"),
        ("take the stars key", "key_pick"),
        ("take Gubbo's key", "key_pick"),
        ("take the clown's gear", "item_pick"),
        ("wind the cat up", "click rotate repair"),
        ("take the cat's key", "key_pick"),
        ("take the girl's card", "item_pick"),
        ("unlock the rocket's door", "swap_01 complete"),
        ("open the rocket's door", "door_open"),
        ("take the steam engine's belt", "item_pick"),
        ("put the belt on", "repair"),
        ("crank the rocket's key up and take it", "click key_pick"),
        ("open the steam engine's door", "door_open"),
        ("type the door code", "click code_click code_unlock"),
        ("take the wheel key", "unlock key_pick"),
        ("find the clown's hidden buttons", "click music_in complete music_out"),
        ("take the clown key", "key_drop_down key_pick"),
        ("ring the strength tester's bell", "click music_in item_jump complete music_out"),
        ("take the steam engine's key", "key_drop_down key_pick"),
        ("hit the worm until the last hole is open", "worm_short jump door_open key_drop_down"),
        ("take the worm key", "key_pick"),
        ("mend the pear", "click music_in swap_01 complete music_out"),
        ("open the apple house's door", "unlock door_open"),
        ("take the apple key", "key_pick"),
        ("set the dragon's poles to the cans' numbers", "click angry"),
        ("take the dragon key", "explode key_drop_down key_pick"),
        ("open padlock 1", "unlock"),
        ("open the kiosk's door", "door_open"),
        ("pull the switch", "rotate elevator_short swap_01"),
    ];

    /// <summary>
    /// Steps are matched as whole pairs of name and sounds. A walkthrough step that STEPS does not
    /// list may sound like anything, and the order of the steps among themselves is not checked
    /// here.
    /// </summary>
    [Fact]
    public void everyStepOfTheWalkthroughMakesItsSounds()
    {
        var player = new ChapterPlayer(3);
        var played = player.host.audio.played;
        // Sounds made while the chapter opened would otherwise count towards the first step.
        played.Clear();
        List<(string, string)> heard = [];

        Walkthrough.of(3).play(player, step =>
        {
            // The string is built before the list is emptied, so each sound is counted for one
            // step only.
            heard.Add((step, describe(played)));
            played.Clear();
        });

        Assert.All(STEPS, expected => Assert.Contains(expected, heard));
    }

    [Theory]
    [InlineData(KIND_PEOPLES, 7, 393, "gubbo_haha")]
    [InlineData(KIND_PEOPLES, 109, 454, "merla_haha")]
    [InlineData(KIND_APPLE, -274, 563, "cans")]
    [InlineData(KIND_APPLE, 327, 369, "girl_haha")]
    [InlineData(KIND_PUFFO, 284, 311, "zhubo_haha")]
    [InlineData(KIND_ROCKET, 0, 438, "door_shake")]
    [InlineData(KIND_ROCKET, 3, 145, "door_shake")]
    public void aTapThatSolvesNothingIsAnswered(int kind, float x, float y, string expected)
    {
        var player = enter();
        // The passers-by first walk clear of the flower house, which would answer a tap on them.
        player.wait(400);
        // Looked up after the wait, because the point belongs to a thing that may have moved
        // meanwhile.
        var at = player.find(kind, new Vector2(x, y));

        Assert.Equal(expected, describe(player.hear(() => player.tap(at))));
    }

    /// <summary>
    /// The digit goes before Distinct runs, so variants of one group count once: snd_click,
    /// snd_jump2, snd_jump1 become "click jump". The digits of swap_01 stay, since only a single
    /// last digit right after jump, haha or explode is cut.
    /// </summary>
    static string describe(List<string> played) =>
        string.Join(' ', played.Select(name => Regex.Replace(name, LEFT_OUT, "")).Distinct());
}
