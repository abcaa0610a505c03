/*
 * Clears the memory game without a wrong try, by asking the model which cards are equal and
 * turning over each card with its later twin.
 */
using com.nelo.brimble2.scenes.game.level2;
using com.nelo.brimble2.scenes.game.level2.minigames;
using static com.nelo.brimble2.scenes.game.level2.minigames.ModelMemory;

namespace Brimble.Playtest;

/// <summary>Turns over the bridge box's cards a pair at a time, knowing where each picture lies.</summary>
static class MemorySolver
{
    public static void solve(ChapterPlayer player) =>
        play(player, player.openPuzzle<MiniGameMemory>(Level2Elements.KIND_BRIDGE, "HIT_BOX"));

    public static void play(ChapterPlayer player, MiniGameMemory memory)
    {
        int[] found = player.level<Level2>().modelMemory.field;
        for (int card = 0; card < CARDS_COUNT && !memory.isFinished; card++)
        {
            // FirstOrDefault gives 0 when no later card matches, and the test pair > card turns
            // that down, so a pair is tried only from its first card. The last card has an empty
            // range.
            int pair = Enumerable.Range(card + 1, CARDS_COUNT - card - 1)
                .FirstOrDefault(other => isCardsEqual(card, other));
            if (found[card] == 0 && pair > card)
                turnPair(player, memory, card, pair);
        }
    }

    public static void turnPair(ChapterPlayer player, MiniGameMemory memory, int card1, int card2)
    {
        player.waitUntil(() => memory.acceptsTap, what: "the cards to be turned back");
        tapCard(player, card1);
        tapCard(player, card2);
        // The end of the game also ends the wait, since after the last pair there may be no more
        // taps to accept.
        player.waitUntil(() => memory.acceptsTap || memory.isFinished, what: "the try to end");
    }

    public static void tapCard(ChapterPlayer player, int card) =>
        player.tap(player.inPuzzle(MiniGameMemory.getCardCentre(card)));
}
