using com.nelo.brimble2.scenes.game.level7;
using com.nelo.brimble2.scenes.game.level7.elements;
using com.nelo.brimble2.scenes.game.level7.minigames;
using static com.nelo.brimble2.scenes.game.level7.Level7Constants;
using static com.nelo.brimble2.scenes.game.level7.Level7Elements;

namespace Brimble.Playtest;

/// <summary>The haunted house, from the hungry toy's three meals to the candy jar with the ghost in it.</summary>
sealed class Level7Walkthrough : Walkthrough
{
    /// <summary>The pot's sixth popped bubble carries the leg; this many more leave room for ones that get away.</summary>
    const int BUBBLES_TRIED = 12;

    /// <summary>The walking hand, until it is taken.</summary>
    static readonly PassersBy HAND = new([KIND_HAND],
        takesTap: (player, hand, at) => !player.isSet(STATE_HAND_TAKEN) && hand.isHit(ElementHand.HIT_HAND, at));

    public Level7Walkthrough() : base(levelId: 7)
    {
        take("the carrot", KIND_FIREPLACE, "HIT_CARROT", INVENTORY_CARROT, STATE_CARROT_TAKEN);
        feed("the carrot", INVENTORY_CARROT, STATE_CARROT_TAKEN);
        step("poke the armchair's eye and take the meat", STATE_MEAT_TAKEN, takeMeat);
        feed("the meat", INVENTORY_MEAT, STATE_MEAT_TAKEN);
        step("pop the pot's bubbles until the leg comes out", STATE_LEG_SEARCHED, popBubbles);
        take("the leg", KIND_POT, "itemLeg", INVENTORY_LEG, STATE_LEG_TAKEN);
        feed("the leg", INVENTORY_LEG, STATE_LEG_TAKEN);
        take("the pumpkin key", KIND_SOFA, "itemKey", INVENTORY_KEY_TOY, STATE_KEY_TOY_TAKEN);
        step("put Granny Ghost's portrait together", player => player.level<Level7>().modelMomPuzzle.gameCompleted,
            player => SwapSolver.solve(player, player.openPuzzle<MiniGameMomPuzzle>(KIND_PIC_1, "HIT_PIC")));
        take("the clover key", KIND_PIC_1, "itemKey", INVENTORY_KEY_PUZZLE, STATE_KEY_PUZZLE_TAKEN);
        take("the walking hand", KIND_HAND, "HIT_HAND", INVENTORY_HAND, STATE_HAND_TAKEN);
        step("tickle the teddy bear with the hand", STATE_KEY_BEAR_SEARCHED,
            player => player.use(INVENTORY_HAND, KIND_BEAR, "HIT_BEAR"));
        take("the moon key", KIND_BEAR, "itemKey", INVENTORY_KEY_BEAR, STATE_KEY_BEAR_TAKEN);
        take("the candle", KIND_CANDLE, "HIT_CANDLE", INVENTORY_CANDLE, STATE_CANDLE_TAKEN);
        step("throw the candle into the fireplace", STATE_CANDLE_PLACED,
            player => player.use(INVENTORY_CANDLE, KIND_FIREPLACE, "HIT_FIREPLACE"));
        step("lift the weight and catch the bucket as it comes down", STATE_BUCKET_TAKEN, catchBucket);
        step("pour the bucket over the fire", STATE_BUCKET_PLACED,
            player => player.use(INVENTORY_BUCKET, KIND_FIREPLACE, "HIT_FIREPLACE"));
        take("the flame key", KIND_FIREPLACE, "itemKeyFireplace", INVENTORY_KEY_FIREPLACE, STATE_KEY_FIREPLACE_TAKEN);
        step("turn the sign wheels of padlock 11", STATE_LOCK_11, Lock11Solver.solve);
        take("the record", KIND_PIANO, "HIT_VINYL", INVENTORY_VINYL, STATE_VINYL_TAKEN);
        step("put the record on the gramophone", STATE_VINYL_PLACED,
            player => player.use(INVENTORY_VINYL, KIND_TABLE, "HIT_GRAMOPHONE"));
        take("the crank handle", KIND_GRAMOPHONE_HAND, "HIT_HAND", INVENTORY_GRAMOPHONE_HAND,
            STATE_GRAMOPHONE_HAND_TAKEN);
        step("fit the crank handle to the gramophone", STATE_GRAMOPHONE_HAND_PLACED,
            player => player.use(INVENTORY_GRAMOPHONE_HAND, KIND_TABLE, "HIT_GRAMOPHONE"));
        step("wind the gramophone", STATE_KEY_GRAMOPHONE_SEARCHED, GramophoneSolver.wind);
        take("the note key", KIND_TABLE, "itemKeyGramophone", INVENTORY_KEY_GRAMOPHONE, STATE_KEY_GRAMOPHONE_TAKEN);
        openPadlocks(KIND_CAN, 6);
        step("fill the grid in the box under the gramophone", STATE_GAME_CHINESE_COMPLETED, ChineseSolver.solve);
        take("the sweet key", KIND_TABLE, "itemKeyChinese", INVENTORY_KEY_CHINESE, STATE_KEY_CHINESE_TAKEN);
        openPadlocks(KIND_CAN, 10);
        step("play the tune on the piano", STATE_PIANO_COMPLETED, PianoSolver.solve);
        take("the star key", KIND_PIANO, "itemKey", INVENTORY_KEY_PIANO, STATE_KEY_PIANO_TAKEN);
        step("line up the chess figures on the mantelpiece", player => player.level<Level7>().modelChess.gameCompleted,
            ChessSolver.solve);
        take("the crown key", KIND_FIREPLACE, "itemKeyChess", INVENTORY_KEY_CHESS, STATE_KEY_CHESS_TAKEN);
        step("rub the soot off the picture over the fireplace", STATE_SCRATCHER_COMPLETED, ScratcherSolver.solve);
        openPadlocks(KIND_CAN, 12, 1, 2, 3, 4, 5, 7, 8, 9);
        openGoal("open the candy jar", KIND_CAN, "HIT_COVER");
    }

    /// <summary>
    /// Picks something up once the walking hand is not over it. The hand comes last in the room, so it takes a tap
    /// before whatever it tiptoes across, as the leg on the floor; a child sees it go by and then taps the leg.
    /// </summary>
    new void take(string name, int kind, string position, int item, int takenState) =>
        step($"take {name}", takenState, player =>
        {
            if (kind == KIND_HAND)
                player.take(kind, position, item);
            else
                HAND.take(player, kind, position, item);
        });

    /// <summary>
    /// The toy takes its meals in any order, so a meal is done once it has been taken and is gone again. A toy that is
    /// still chewing, or leaping for food, takes nothing until it has finished.
    /// </summary>
    void feed(string name, int meal, int takenState) =>
        step($"feed the hungry toy {name}", player => player.isSet(takenState) && !player.has(meal), player =>
        {
            var sofa = player.element<ElementSofa>(KIND_SOFA);
            player.find(KIND_SOFA, "HIT_TOY_1");
            player.waitUntil(() => !sofa.busy, what: "the hungry toy to be still");
            player.use(meal, KIND_SOFA, "HIT_TOY_1");
        });

    /// <summary>The meat can be taken only while the poked eye is shut.</summary>
    static void takeMeat(ChapterPlayer player)
    {
        var chair = player.element<ElementChair>(KIND_CHAIR);
        player.tap(KIND_CHAIR, "HIT_AUTO");
        player.waitUntil(() => chair.eyeShut, what: "the armchair's eye to shut");
        player.take(KIND_CHAIR, "HIT_AUTO", INVENTORY_MEAT);
    }

    /// <summary>
    /// The weight is dragged as high as it goes and let go; the bucket, far along the room, is in reach while the weight
    /// sinks back. The strip is scrolled there from off the weight, since a finger held on it would grab it again.
    /// </summary>
    static void catchBucket(ChapterPlayer player)
    {
        var model = player.level<Level7>().modelWeight;
        var grip = player.find(KIND_WEIGHT, "HIT_WEIGHT");
        player.drag(grip, grip - new Vector2(0, ModelWeight.REST_Y - ModelWeight.TOP_Y), frames: 10);
        player.waitUntil(() => model.weightY > ModelWeight.TOP_Y, what: "the weight to be let go");
        player.tap(KIND_BUCKET, "HIT_BUCKET");
    }

    /// <summary>Each bubble is tapped once it has grown big enough; the count starts afresh on a return.</summary>
    static void popBubbles(ChapterPlayer player)
    {
        var pot = player.element<ElementPot>(KIND_POT);
        for (int tried = 0; tried < BUBBLES_TRIED && !player.isSet(STATE_LEG_SEARCHED); tried++)
        {
            player.waitUntil(() => pot.bubbleReady, what: "a big bubble to grow");
            player.tap(KIND_POT, "HIT_BUBBLE");
            player.waitUntil(() => !pot.bubbleReady, what: "the bubble to pop");
        }
    }
}
