namespace Brimble.Playtest;

/// <summary>Turns over a memory game's cards a pair at a time, knowing where each picture lies.</summary>
static class MemorySolver
{
    /// <summary>Opens the game by tapping the place that holds it, and finds every pair left.</summary>
    public static void solve(ChapterPlayer player, int kind, string position) =>
        play(player, player.openPuzzle<MiniGameMemoryCards>(kind, position));

    public static void play(ChapterPlayer player, MiniGameMemoryCards memory)
    {
        var model = memory.model;
        for (int card = 0; card < model.cardsCount && !memory.isFinished; card++)
        {
            int pair = Enumerable.Range(card + 1, model.cardsCount - card - 1)
                .FirstOrDefault(other => model.isCardsEqual(card, other));
            if (model.field[card] == 0 && pair > card)
                turnPair(player, memory, card, pair);
        }
    }

    public static void turnPair(ChapterPlayer player, MiniGameMemoryCards memory, int card1, int card2)
    {
        player.waitUntil(() => memory.acceptsTap, what: "the cards to be turned back");
        tapCard(player, card1);
        tapCard(player, card2);
        player.waitUntil(() => memory.acceptsTap || memory.isFinished, what: "the try to end");
    }

    /// <summary>Taps a card of the memory game that is open.</summary>
    public static void tapCard(ChapterPlayer player, int card)
    {
        if (player.puzzle is not MiniGameMemoryCards memory)
            throw new PlaytestFailure("No memory game is open.");
        player.tap(player.inPuzzle(memory.getCardCentre(card)));
    }
}
