/*
 * Compares the sounds of the garage with two tables: one for steps of the walkthrough, one for
 * taps that lead nowhere. The walkthrough is played once in full, and what the host's audio has
 * recorded is written down and cleared step by step. The taps each get a new player on a host
 * whose stored states set the scene. Both reduce the recorded names to a short text in the same
 * way, so the tables can leave out prefixes, repeats and the number of a random variant.
 */
using Brimble.Playtest;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace Brimble.Tests;

/// <summary>What is heard in the garage, on the way through it and off that way.</summary>
public sealed class GarageSoundsTests
{
    /// <summary>Steps of the walkthrough, and their sounds in the order in which each first comes.</summary>
    static readonly (string step, string sounds)[] ON_THE_WAY =
    [
        ("take the wrench from the drawer", "item_pick"),
        ("empty the box on the shelf", "item_jump jump"),
        ("take the wrench from the box", "item_pick"),
        ("take the wrench from the rack", "item_pick"),
        ("hang the wrenches in order", "item_pick click key_drop_down"),
        ("take the tool board's key", "key_pick"),
        ("raise the jack", "click elevator"),
        ("join the oil pipes", "click music_in swap_01 complete music_out"),
        ("take the jack's key", "key_drop_down elevator key_pick"),
        ("hook the bay's door up", "click rotate unlock"),
        ("car 1: raise it", "car_engine2 elevator_short"),
        ("car 1: knock wheel 1 off", "jump"),
        ("car 1: draw tire 1", "click music_in complete music_out"),
        ("car 1: send it off", "elevator_short car_engine"),
        ("car 2: raise it", "car_engine2 elevator_short"),
        ("car 3: send it off", "elevator_short car_engine complete"),
        ("take the bay's key", "key_drop_down key_pick"),
        ("make the half cars whole", "click music_in swap_01 complete music_out"),
        ("take the sticker board's key", "key_drop_down key_pick"),
        ("put the wheel on the toy", "item_pick"),
        ("drive through ten stars", "click music_in powerup complete music_out"),
        ("pick the toolbox's lock", "click music_in item_jump complete music_out"),
        ("lay the road", "click music_in swap_01 complete key_pick music_out"),
        ("plug the pump in", "item_pick repair"),
        ("open the valve", "rotate"),
        ("fill both wheels", "item_pick pump complete"),
        ("take the pump's key", "elevator key_drop_down key_pick"),
        ("cover the mud with foam", "click gas item_pick paint"),
        ("rub the foam off", "click complete key_drop_down"),
        ("open padlock 1", "unlock"),
        ("open padlock 9", "click complete"),
        ("open padlock 11", "click code_click code_unlock"),
        ("open padlock 12", "unlock click code_click code_unlock"),
    ];

    [Fact]
    public void everyStepOnTheWaySoundsAsItShould()
    {
        var player = new ChapterPlayer(1);
        // This is the list that the host goes on writing to, so clearing it empties the record for
        // the next step.
        var played = player.host.audio.played;
        Dictionary<string, string> heard = [];

        // Drops what was heard while the chapter opened, which would otherwise be counted as part
        // of the first step.
        played.Clear();
        Walkthrough.of(1).play(player, step =>
        {
            // The text is made before the list is cleared. For example snd_jump1, snd_jump3,
            // snd_item_jump becomes "jump item_jump": the first two lose their last character and
            // fall together, while item_jump does not begin with "jump" and keeps its name. If a
            // step's name came twice, the later sounds would replace the earlier ones.
            heard[step] = describe(played);
            played.Clear();
        });

        // Goes by the table and not by the walkthrough: a step without a row, such as the raising
        // of car 3, is not compared. A row whose step is not played ends the test with a missing
        // key, so a renamed step has to be renamed in the table too.
        Assert.Equal(ON_THE_WAY, ON_THE_WAY.Select(row => (row.step, heard[row.step])));
    }

    /// <param name="states">Pairs of a state and its value, as an earlier visit left them.</param>
    [Theory]
    [InlineData(KIND_BARREL2, "HIT_BARREL", "")]
    [InlineData(KIND_TOBO, "HIT_BODY", "tobo_haha")]
    [InlineData(KIND_TOBO, "HIT_HAT", "item_jump")]
    [InlineData(KIND_ZUBO, "HIT_BODY", "zhubo_haha")]
    [InlineData(KIND_ZUBO, "HIT_HAT", "item_jump")]
    [InlineData(KIND_WHEEL1, "HIT_WHEEL", "item_jump")]
    [InlineData(KIND_SHELF1, "HIT_GEAR", "item_jump")]
    [InlineData(KIND_CUPBOARD2, "HIT_DOOR1", "door_shake")]
    [InlineData(KIND_CUPBOARD2, "HIT_DOOR2", "door_shake")]
    [InlineData(KIND_PIPE2, "HIT_SWITCH", "rotate")]
    [InlineData(KIND_BOX_LOCK, "HIT_GAME", "item_jump", STATE_BOX_LOCK_COMPLETED, 1)]
    [InlineData(KIND_SHELF2, "HIT_CANISTER", "item_jump")]
    [InlineData(KIND_SHELF2, "HIT_BOX", "item_jump", STATE_SHELF_CLICKS, 7)]
    [InlineData(KIND_JACK, "HIT_CAR", "car_engine_fail")]
    [InlineData(KIND_JACK, "HIT_LEFT_DOWN", "")]
    [InlineData(KIND_STICKERS, "HIT_GAME", "", STATE_CARS_PUZZLE_COMPLETED, 1)]
    [InlineData(KIND_TIRES, "HIT_WHEEL", "")]
    [InlineData(KIND_TIRES, "HIT_WHEEL", "item_jump", STATE_SPONGE_TAKEN, 1)]
    [InlineData(KIND_TIRES, "HIT_CAR", "car_engine_fail", STATE_TIRE_HOOK_PLACED, 1)]
    [InlineData(KIND_TIRES, "HIT_GIRL", "girl_haha", STATE_TIRE_HOOK_PLACED, 1, STATE_TIRE_CARS_REPAIRED, 2)]
    [InlineData(KIND_ROAD, "HIT_GAME", "", STATE_ROAD_COMPLETED, 1)]
    [InlineData(KIND_WASH, "HIT_CAR", "car_engine_fail")]
    [InlineData(KIND_STEER, "HIT_GAME", "door_shake")]
    [InlineData(KIND_STEER, "HIT_GAME", "door_shake", STATE_STEER_PLACED, 1, STATE_STEER_COMPLETED, 1)]
    [InlineData(KIND_PUMP, "HIT_CAR", "car_engine_fail")]
    [InlineData(KIND_WALL2, "HIT_WHEEL1", "item_jump")]
    public void aTapThatWinsNothingHasItsAnswer(int kind, string position, string expected, params int[] states)
    {
        var host = new HeadlessHost();
        // The states come as a flat list and are read in twos: (STATE_TIRE_HOOK_PLACED, 1,
        // STATE_TIRE_CARS_REPAIRED, 2) sets two states. A row without states leaves the host
        // empty, which is a new game, and an odd count would fail at the missing value.
        foreach (int[] state in states.Chunk(2))
            host.preferences[$"level_1_state{state[0]}"] = state[1];
        // Built only after the states are written, so that the chapter opens with them.
        var player = new ChapterPlayer(1, host);

        // An empty expectation demands silence and is no gap in the table: the wheel in the tire
        // bay, for instance, is silent at first and hops once the sponge is taken.
        Assert.Equal(expected, describe(player.hearTap(kind, position)));
        // Matters most for the rows with a finished puzzle, whose tap must not open it again.
        Assert.Null(player.puzzle);
    }

    /// <summary>Any member of a group stands for the group.</summary>
    static string describe(IEnumerable<string> sounds) => string.Join(" ", sounds
        .Select(name => name.Replace("snd_", ""))
        .Select(name => name.StartsWith("jump") || name.Contains("haha") ? name[..^1] : name)
        .Distinct());
}
