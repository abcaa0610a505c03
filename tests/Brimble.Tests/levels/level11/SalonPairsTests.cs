/*
 * Checks the chain of cards in which each right tap removes the current card and makes the tapped
 * one current. One number, the count of cards found, is saved, and the model rebuilds the whole
 * board from it. The first tests load such a count and read the model; the others tap cards in the
 * open puzzle and compare model, saved state and sounds.
 */
using Brimble.Playtest;
using com.nelo.brimble2.scenes.game.level11;
using com.nelo.brimble2.scenes.game.level11.minigames;
using static com.nelo.brimble2.scenes.game.level11.Level11Constants;

namespace Brimble.Tests;

/// <summary>The puzzle box's cards: the chain, wrong taps, taps during a pair, and the board rebuilt from a save.</summary>
public sealed class SalonPairsTests
{
    /// <summary>
    /// With 5 found, the cards at chain places 0 to 4 are gone and card 1, at place 5, is current.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 1)]
    [InlineData(18, 5)]
    public void aSavedChainRebuildsTheBoardWithItsCurrentCard(int found, int current)
    {
        var model = SalonPuzzle.enter((STATE_PAIRS_ID, found)).level<Level11>().modelPairs;

        Assert.Equal(current, model.currentCard);
        Assert.Equal(ModelPairs.CARDS_ORDER[found], model.pictureOf(current));
        var gone = Enumerable.Range(0, ModelPairs.CARDS).Where(model.isGone);
        // Both sides are in board order, because the chain visits the cards in another order.
        Assert.Equal(Enumerable.Range(0, found).Select(ModelPairs.cardAt).Order(), gone.Order());
    }

    [Fact]
    public void aDamagedCountStartsTheChainAfresh()
    {
        // The chain ends at 19, so 20 is out of range and loads as 0.
        var model = SalonPuzzle.enter((STATE_PAIRS_ID, 20)).level<Level11>().modelPairs;

        Assert.Equal((0, 0), (model.cardId, model.currentCard));
    }

    [Fact]
    public void aWrongTapOnlyShakesAndTapsDuringAPairAreIgnored()
    {
        var player = SalonPuzzle.enter();
        var pairs = player.openSalonPuzzle<MiniGamePairs>(MINI_GAME_PAIRS);
        var model = player.level<Level11>().modelPairs;

        // Card 0 is the current card itself, and card 4 is right only after card 7.
        foreach (int wrong in new[] { 0, 4 })
            Assert.Equal(["snd_door_shake"], player.hear(() => player.tap(player.inPuzzle(pairs.getCentre(wrong)))));
        Assert.Equal(0, model.cardId);

        player.tap(player.inPuzzle(pairs.getCentre(7)));
        // Card 4 is now the right one, but the pair is still animating, so the count stays at 1
        // until the same tap is repeated afterwards.
        player.tap(player.inPuzzle(pairs.getCentre(4)));
        Assert.Equal(1, model.cardId);
        player.waitUntil(() => !pairs.isAnimating);
        player.tap(player.inPuzzle(pairs.getCentre(4)));
        Assert.Equal((2, 2), (model.cardId, player.game.getState(STATE_PAIRS_ID)));
    }

    [Fact]
    public void followingTheChainToItsEndSolvesTheBox()
    {
        var player = SalonPuzzle.enter();
        player.openSalonPuzzle<MiniGamePairs>(MINI_GAME_PAIRS);

        var heard = player.hear(() => PairsSolver.solve(player));

        Assert.Equal(19, player.game.getState(STATE_PAIRS_ID));
        Assert.Equal(19, heard.Count(sound => sound.StartsWith("snd_katana", StringComparison.Ordinal)));
        Assert.Contains("snd_complete", heard);
    }
}
