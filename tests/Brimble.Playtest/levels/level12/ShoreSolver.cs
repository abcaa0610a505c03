using com.nelo.brimble2.scenes.game.level12;
using com.nelo.brimble2.scenes.game.level12.elements;
using static com.nelo.brimble2.scenes.game.level12.Level12Constants;
using static com.nelo.brimble2.scenes.game.level12.Level12Elements;

namespace Brimble.Playtest;

/// <summary>The cave's sand, the octopus's leg and the leaping fish: digging, pulling and catching by hand.</summary>
static class ShoreSolver
{
    /// <summary>How far above a leg's top it is pulled, a little past the highest it goes.</summary>
    const float LEG_PULL = 500;

    /// <summary>How often a sand patch is tapped with the shovel, and how long between, before it counts as stuck.</summary>
    const int DIG_TRIES = 4, DIG_RETRY_FRAMES = 30;

    /// <summary>Digs the sand patches one by one with the shovel until the shell key turns up.</summary>
    public static void digForShellKey(ChapterPlayer player)
    {
        var cave = player.element<ElementCave>(KIND_CAVE);
        for (int patch = 0; patch < ElementCave.SAND_POSITIONS.Length && !player.isSet(STATE_KEY_SHELL_SEARCHED); patch++)
        {
            // The cave's key may have fallen onto the patch, or the fish leap past it, and take the tap first:
            // that is picked up, and the patch is tapped again a moment later.
            for (int tries = 0; !cave.isDug(patch); tries++)
            {
                if (tries == DIG_TRIES)
                    throw new PlaytestFailure($"The shovel did not dig sand patch {patch}.");
                if (tries > 0)
                    player.wait(DIG_RETRY_FRAMES);
                var at = player.find(KIND_CAVE, ElementCave.SAND_POSITIONS[patch]);
                player.select(INVENTORY_SHOVEL);
                player.tap(at);
            }
            player.waitUntil(() => !cave.isDigging, what: "the dig to end");
        }
        if (!player.isSet(STATE_KEY_SHELL_SEARCHED))
            throw new PlaytestFailure("Every patch is dug, and no key turned up.");
    }

    /// <summary>Pulls the octopus's third leg right up, lets go, and takes the key from its tip while it is high.</summary>
    public static void pullOctopusKey(ChapterPlayer player)
    {
        var octopus = player.element<ElementOctopus>(KIND_OCTOPUS);
        // Brought only roughly to the middle: a short drag to centre it closely would start on a leg and lift it.
        player.find(KIND_OCTOPUS, "HIT_LEG");
        var grip = player.pointAt(KIND_OCTOPUS, octopus.legGrip(ElementOctopus.KEY_LEG_ID));
        player.press(grip);
        player.moveTo(grip - new Vector2(0, LEG_PULL), frames: 20);
        player.wait(3);
        player.release();
        if (octopus.legLift(ElementOctopus.KEY_LEG_ID) > ElementOctopus.KEY_REACH)
            throw new PlaytestFailure("The octopus's leg did not come up.");
        player.tap(player.pointAt(KIND_OCTOPUS, "HIT_KEY"));
        if (!player.has(INVENTORY_KEY_OCTOPUS))
            throw new PlaytestFailure("The key at the octopus's leg tip could not be taken.");
    }

    /// <summary>Waits for the fish with the key to leap, and taps it at the top of its leap.</summary>
    public static void catchFishKey(ChapterPlayer player)
    {
        var fish = player.element<ElementFish>(KIND_FISH);
        for (int leaps = 0; leaps < 3 * ElementFish.KEY_EVERY && !player.has(INVENTORY_KEY_FISH); leaps++)
        {
            player.waitUntil(() => fish.isKeyFishOut && fish.fishPosition.Y < 420, maxFrames: 4 * 360,
                what: "the fish with the key to leap");
            player.tap(player.pointAt(KIND_FISH, fish.fishPosition));
        }
        if (!player.has(INVENTORY_KEY_FISH))
            throw new PlaytestFailure("The fish with the key could not be caught.");
    }
}
