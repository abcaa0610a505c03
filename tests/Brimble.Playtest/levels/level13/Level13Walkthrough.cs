using com.nelo.brimble2.scenes.game.level13;
using com.nelo.brimble2.scenes.game.level13.elements;
using com.nelo.brimble2.scenes.game.level13.minigames;
using static com.nelo.brimble2.scenes.game.level13.Level13Constants;
using static com.nelo.brimble2.scenes.game.level13.Level13Elements;

namespace Brimble.Playtest;

/// <summary>The snowy park, in the order of its hints, from the first snowball to the broom in the snowman's mitten.</summary>
sealed class Level13Walkthrough : Walkthrough
{
    const int FLAGS_COUNT = 4;
    const int FLAG_SHOWS = 20;
    const int READ_PLAN = 30;
    const int PLAN_TRIES = 10;

    /// <summary>How far the saw and the broom are pulled, a little beyond where they come free.</summary>
    const int SAW_PULL = 160, BROOM_PULL = 230;
    const int PULL_FRAMES = 12;

    /// <summary>The winch turned from its top all the way down, anticlockwise, about its middle.</summary>
    const int WINCH_DEGREES = ModelBucket.TOP - ModelBucket.BOTTOM;
    const int WINCH_GRIP_RADIUS = 54;

    static readonly Vector2 SAW_HANDLE = new(280, 465);

    public Level13Walkthrough() : base(levelId: 13)
    {
        // The three snowballs, rolled big and stacked.
        roll("the big snowball", KIND_BALL_1, STATE_BALL_1_SIZE, taps: 6);
        onSnowman("the big snowball", INVENTORY_BALL_1, "HIT_BALL_1");
        roll("the middle snowball", KIND_BALL_2, STATE_BALL_2_SIZE, taps: 5);
        onSnowman("the middle snowball", INVENTORY_BALL_2, "HIT_BALL_2");
        roll("the small snowball", KIND_BALL_3, STATE_BALL_3_SIZE, taps: 4);
        onSnowman("the head", INVENTORY_BALL_3, "HIT_BALL_3");

        // His face.
        take("the eye on the bus", KIND_BUS, "HIT_EYE", INVENTORY_EYE_1, STATE_EYE_1_TAKEN);
        onSnowman("the first eye", INVENTORY_EYE_1, "HIT_BALL_3");
        take("the eye in the tree", KIND_TREE_2, "HIT_EYE", INVENTORY_EYE_2, STATE_EYE_2_TAKEN);
        onSnowman("the second eye", INVENTORY_EYE_2, "HIT_BALL_3");
        step("turn the banner to the carrot", player => shop(player).carrotTaken || shop(player).itemId == ModelShop.CARROT,
            player =>
            {
                var banner = player.element<ElementBanner>(KIND_BANNER);
                while (shop(player).itemId != ModelShop.CARROT)
                {
                    player.waitUntil(() => !banner.isSliding, what: "the banner to stop");
                    player.tap(KIND_BANNER, "HIT_BANNER");
                }
            });
        take("the carrot from the window", KIND_BUS, "HIT_ITEM", INVENTORY_CARROT, STATE_CARROT_TAKEN);
        onSnowman("the nose", INVENTORY_CARROT, "HIT_BALL_3");

        // The shoes from the ten-pairs box.
        step("link the pairs of ten", player => player.level<Level13>().modelTenPairs.gameCompleted, player =>
        {
            player.openPuzzle<MiniGameTenPairs>(KIND_BOX_1, "HIT_BOX");
            TenPairsSolver.solve(player);
        });
        take("the shoes", KIND_BOX_1, "itemShoes", INVENTORY_SHOES, STATE_SHOES_TAKEN);
        onSnowman("the shoes", INVENTORY_SHOES, "HIT_BALL_1");

        // The arms, sawn off the tree.
        step("pull the saw out from the bus", STATE_SAW_TAKEN, player =>
        {
            var handle = player.find(KIND_BUS, SAW_HANDLE);
            player.drag(handle, handle + new Vector2(SAW_PULL, 0), PULL_FRAMES);
        });
        saw("first", "HIT_STICK_1", STATE_STICK_1_SEARCHED);
        take("the first stick", KIND_TREE_2, "itemStick1", INVENTORY_STICK_1, STATE_STICK_1_TAKEN);
        onSnowman("the first arm", INVENTORY_STICK_1, "HIT_BALL_2");
        saw("second", "HIT_STICK_2", STATE_STICK_2_SEARCHED);
        take("the second stick", KIND_TREE_2, "itemStick2", INVENTORY_STICK_2, STATE_STICK_2_TAKEN);
        onSnowman("the second arm", INVENTORY_STICK_2, "HIT_BALL_2");

        // The first mitten, from the snack box whose code the flags show on their backs.
        step("open the snack box", STATE_BOX_ELOCK, player =>
        {
            for (int flag = 1; flag <= FLAGS_COUNT; flag++)
            {
                player.tap(KIND_BUS, $"HIT_FLAG_{flag}");
                player.wait(FLAG_SHOWS);
            }
            player.enterCode(player.openPuzzle<MiniGameBoxElock>(KIND_BUS, "HIT_BOX"));
        });
        take("the red mitten", KIND_BUS, "itemGlove", INVENTORY_GLOVE_1, STATE_GLOVE_1_TAKEN);
        onSnowman("the red mitten", INVENTORY_GLOVE_1, "HIT_HAND_1");

        // The second mitten, from the box of the round maze.
        step("roll the ball through the round maze", player => player.level<Level13>().modelRotateMaze.gameCompleted,
            player =>
            {
                player.openPuzzle<MiniGameRotateMaze>(KIND_BOX_2, "HIT_BOX");
                RotateMazeSolver.solve(player);
            });
        take("the teal mitten", KIND_BOX_2, "itemGlove", INVENTORY_GLOVE_2, STATE_GLOVE_2_TAKEN);
        onSnowman("the teal mitten", INVENTORY_GLOVE_2, "HIT_HAND_2");

        // The buttons: every cone knocked off the fir at once.
        step("knock all the cones off the fir", STATE_CONES_SEARCHED, knockCones);
        take("the cones", KIND_TREE_1, "itemCones", INVENTORY_CONES, STATE_CONES_TAKEN);
        onSnowman("the buttons", INVENTORY_CONES, "HIT_BALL_2");

        // The hat: the shovel digs up the scissors, which cut the winch's bucket loose.
        take("the shovel", KIND_BANNER, "HIT_SHOVEL", INVENTORY_SHOVEL, STATE_SHOVEL_TAKEN);
        step("dig the third snow mound", STATE_HOLE_3_DIGGED,
            player => player.use(INVENTORY_SHOVEL, KIND_HOLE_3, "HIT_HOLE"));
        take("the scissors", KIND_HOLE_3, "itemScissors", INVENTORY_SCISSORS, STATE_SCISSORS_TAKEN);
        step("lower the bucket and cut its rope", STATE_BUCKET_SEARCHED, cutBucket);
        step("take the bucket", STATE_BUCKET_TAKEN, player =>
        {
            var bucket = player.element<ElementBucket>(KIND_BUCKET);
            player.waitUntil(() => bucket.isLanded, what: "the bucket to land");
            player.take(KIND_BUCKET, "HIT_BUCKET", INVENTORY_BUCKET);
        });
        onSnowman("the hat", INVENTORY_BUCKET, "HIT_BALL_3");

        // The broom for his teal mitten, and a last look at the plan as the snowman is finished.
        step("pull the broom out of the snow", STATE_BROOM_TAKEN, player =>
        {
            var grip = player.find(KIND_BROOM, "HIT_BROOM");
            player.drag(grip, grip - new Vector2(0, BROOM_PULL), PULL_FRAMES);
        });
        step("look at the plan and give him the broom", player => player.hasCompletedChapter, player =>
        {
            readPlan(player);
            player.leavePuzzle();
            // A snowman that was already whole when the park opened again ends it with a tap on a ball.
            if (player.has(INVENTORY_BROOM))
                player.use(INVENTORY_BROOM, KIND_SNOWMAN, "HIT_HAND_2");
            else if (player.element<ElementSnowman>(KIND_SNOWMAN).isFull)
                player.tap(KIND_SNOWMAN, "HIT_BALL_1");
            player.waitUntil(() => player.hasCompletedChapter, maxFrames: 600, what: "the snowman to be finished");
        });
    }

    /// <summary>Taps the plan in Pemu's paw, again if he was hopping about with it just then.</summary>
    static void readPlan(ChapterPlayer player)
    {
        for (int tries = 0; player.puzzle is not MiniGamePaper; tries++)
        {
            if (tries == PLAN_TRIES)
                throw new PlaytestFailure("Pemu's paper would not open the plan.");
            player.tap(KIND_PEMU, "HIT_PAPER");
            if (player.puzzle is null)
                player.wait(READ_PLAN);
        }
        player.wait(READ_PLAN);
    }

    static ModelShop shop(ChapterPlayer player) => player.level<Level13>().modelShop;

    /// <summary>A step that taps a snowball, once it has stopped, until it is picked up.</summary>
    void roll(string name, int kind, int sizeState, int taps) => step($"roll {name}",
        player => player.game.getState(sizeState, max: taps) == taps, player =>
        {
            var ball = player.element<ElementBall>(kind);
            while (!ball.ballTaken)
            {
                player.waitUntil(() => !ball.isRolling, what: $"{name} to stop");
                player.tap(player.find(kind, ball.centre));
            }
        });

    /// <summary>A step that puts a part on the snowman, once it is in the bar.</summary>
    void onSnowman(string name, int item, string place) =>
        step($"put {name} on the snowman", player => !player.has(item), player =>
        {
            player.use(item, KIND_SNOWMAN, place);
            if (player.has(item))
                throw new PlaytestFailure($"The snowman did not take item {item}.");
        });

    /// <summary>A step that saws a branch off the tree, once the saw is done with the last one.</summary>
    void saw(string name, string branch, int searchedState) => step($"saw off the {name} branch", searchedState,
        player =>
        {
            var tree = player.element<ElementTree2>(KIND_TREE_2);
            player.waitUntil(() => !tree.isSawing, what: "the saw to finish");
            player.use(INVENTORY_SAW, KIND_TREE_2, branch);
            player.waitUntil(() => !tree.isSawing, what: "the branch to come off");
        });

    /// <summary>Taps the seven cones one after another, quicker than one grows back.</summary>
    static void knockCones(ChapterPlayer player)
    {
        var tree = player.element<ElementTree1>(KIND_TREE_1);
        player.centreOn(KIND_TREE_1, 0);
        for (int cone = 0; cone < ElementTree1.CONE_POSITIONS.Length; cone++)
        {
            if (tree.isConeOnTree(cone))
                player.tap(player.pointAt(KIND_TREE_1, ElementTree1.CONE_POSITIONS[cone]));
        }
    }

    /// <summary>
    /// Winds the bucket all the way down, then hurries along the park to it with the scissors before the winch has
    /// wound it back up out of reach.
    /// </summary>
    static void cutBucket(ChapterPlayer player)
    {
        var model = player.level<Level13>().modelBucket;
        var centre = player.find(KIND_WHEEL, model.winch.centre);
        float from = model.rotation;
        player.turn(centre, WINCH_GRIP_RADIUS, WINCH_DEGREES, TurnDirection.ANTICLOCKWISE, from);
        if (model.bucketY < ElementBucket.CUT_Y)
            throw new PlaytestFailure($"The winch let the bucket down only to {model.bucketY}.");
        player.use(INVENTORY_SCISSORS, KIND_BUCKET, "HIT_ROPE");
    }
}
