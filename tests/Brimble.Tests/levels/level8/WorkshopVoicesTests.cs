/*
 * Taps the workshop's people and checks which sound answers and how long they talk. Taps go
 * through `WorkshopPassers.all.tapWhenClear`, so that the person gets them and not someone passing
 * in front.
 */
using Brimble.Playtest;
using static Brimble.Tests.Workshop;
using static com.nelo.brimble2.scenes.game.level8.Level8Elements;

namespace Brimble.Tests;

/// <summary>The workshop's people, who each answer a tap with their own voice.</summary>
public sealed class WorkshopVoicesTests
{
    /// <summary>
    /// The girl has two rows because her toy and her body answer with different sounds.
    /// </summary>
    [Theory]
    [InlineData(KIND_SANTA, "HIT_BODY", "snd_santa")]
    [InlineData(KIND_GIRL, "HIT_TOY", "snd_kid_cry")]
    [InlineData(KIND_GIRL, "HIT_BODY", "girl_haha")]
    [InlineData(KIND_TABLE, "HIT_ELF", "snd_voice_01")]
    [InlineData(KIND_TOBO, "HIT_BODY", "tobo_haha")]
    [InlineData(KIND_PEMU, "HIT_BODY", "pemu_haha")]
    [InlineData(KIND_ZUBO, "HIT_BODY", "zhubo_haha")]
    public void aTapIsAnsweredWithItsVoice(int kind, string position, string voice)
    {
        var player = enter();
        // A penguin or the plane passing in front would take the tap.
        var heard = player.hear(() => WorkshopPassers.all.tapWhenClear(player, kind, position));
        // The name is compared by its start, so a longer name that begins with the voice passes
        // too.
        Assert.Contains(heard, sound => sound.StartsWith(voice, StringComparison.Ordinal));
    }

    [Fact]
    public void santaTalksFiveFramesLongerThanAFriendLaughs()
    {
        var player = enter();
        WorkshopPassers.all.tapWhenClear(player, KIND_SANTA, "HIT_BODY");
        // Kept before the second tap, as `tapWhenClear` may let frames pass while it waits for a
        // clear view.
        int santa = player.element<ElementHero>(KIND_SANTA).talkTime;
        WorkshopPassers.all.tapWhenClear(player, KIND_TOBO, "HIT_BODY");
        Assert.Equal(santa - 5, player.element<ElementHero>(KIND_TOBO).talkTime);
    }
}
