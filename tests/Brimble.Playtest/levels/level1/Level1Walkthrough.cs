/*
 * Lists the steps that solve the garage, station by station, for the Walkthrough base class. A
 * step pairs a name with a condition that tells when it is done, either a state key or a test on
 * the player, and with the gestures that bring it about. Short gestures are written in place, and
 * longer ones come from the solver classes. Conditions read the game's state and the walkthrough
 * keeps none of its own, so a step must stay recognisable as done after later steps have changed
 * the scene.
 */
using com.nelo.brimble2.scenes.game.level1;
using com.nelo.brimble2.scenes.game.level1.elements;
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace Brimble.Playtest;

/// <summary>How the garage is solved.</summary>
sealed class Level1Walkthrough : Walkthrough
{
    /// <summary>
    /// The nine groups before addCar end by taking a key, and the car with its padlocks comes last.
    /// </summary>
    public Level1Walkthrough() : base(levelId: 1)
    {
        addWrenches();
        addJack();
        addTires();
        addStickers();
        addSteer();
        addBoxLock();
        addRoad();
        addPump();
        addWash();
        addCar();
    }

    static void hangWrenches(ChapterPlayer player)
    {
        // Read afresh at each call, since the taps below change what hangs where.
        int[] hooks() => player.level<Level1>().modelWrench.state;
        // Once the key has been found no hook counts as wrong, so both passes stop touching the
        // board.
        bool isWrong(int hook) => hooks()[hook] != hook + 1 && !player.isSet(STATE_KEY_WRENCH_SEARCHED);

        // Misplaced wrenches come down before any is hung, because the one that a hook needs may
        // hang on another. With 2 and 1 on the first two hooks, both are tapped off here, then 1
        // and 2 are hung below.
        for (int hook = 0; hook < ModelWrench.SIZES; hook++)
        {
            if (isWrong(hook) && hooks()[hook] != ModelWrench.EMPTY)
                player.tap(KIND_WRENCH, $"HIT_HOOK{hook + 1}");
        }
        for (int hook = 0; hook < ModelWrench.SIZES; hook++)
        {
            if (isWrong(hook))
                player.use(ModelWrench.toItem(hook + 1), KIND_WRENCH, $"HIT_HOOK{hook + 1}");
        }
    }

    static void turnBarrelRings(ChapterPlayer player)
    {
        for (int ring = 0; ring < BARREL_CODE.Length; ring++)
        {
            var grip = player.find(KIND_BARREL1, $"HIT_SECTION{ring + 1}");
            int digitX = player.element<ElementBarrel1>(KIND_BARREL1).getDigitX(ring);
            // Drags the ring back by its digit's offset, so that the digit ends near 0: an offset
            // of 80 is a drag of 80 to the left.
            player.drag(grip, grip - new Vector2(digitX, 0));
        }
    }

    void addWrenches()
    {
        step("rattle the middle drawer", STATE_WRENCH_2_SEARCHED, player => player.tap(KIND_CUPBOARD1, "HIT_DOOR2"));
        take("the wrench from the drawer", KIND_CUPBOARD1, "itemWrench", INVENTORY_WRENCH_2, STATE_WRENCH_2_TAKEN);
        emptyStash("box on the shelf", KIND_SHELF2, "HIT_BOX", STATE_SHELF_CLICKS, ElementShelf2.TAPS_NEEDED);
        take("the wrench from the box", KIND_SHELF2, "itemWrench", INVENTORY_WRENCH_3, STATE_WRENCH_3_TAKEN);
        take("the wrench from the rack", KIND_WALL2, "HIT_WRENCH", INVENTORY_WRENCH_4, STATE_WRENCH_4_TAKEN);
        // Needs the wrenches gathered by the steps above, as hangWrenches uses them from the
        // inventory.
        step("hang the wrenches in order", STATE_KEY_WRENCH_SEARCHED, hangWrenches);
        take("the tool board's key", KIND_WRENCH, "itemKey", INVENTORY_KEY_WRENCH, STATE_KEY_WRENCH_TAKEN);
    }

    void addJack()
    {
        // Joined pipes count too, so that a finished puzzle does not call for the jack to be
        // raised again.
        step("raise the jack", player => player.isSet(STATE_PIPES_COMPLETED) || PipesSolver.getJack(player).isRaised,
            PipesSolver.raiseJack);
        step("join the oil pipes", STATE_PIPES_COMPLETED, PipesSolver.solve);
        take("the jack's key", KIND_JACK, "itemKey", INVENTORY_KEY_JACK, STATE_KEY_JACK_TAKEN);
    }

    void addTires()
    {
        step("hook the bay's door up", STATE_TIRE_HOOK_PLACED, TireBaySolver.hookDoorUp);
        for (int car = 0; car < ModelTires.CARS_COUNT; car++)
            addCustomer(car);
        take("the bay's key", KIND_TIRES, "itemKey", INVENTORY_KEY_TIRE, STATE_KEY_TIRE_TAKEN);
    }

    /// <summary>
    /// The car comes in as a parameter, which gives the lambdas below their own copy; capturing the
    /// caller's loop variable would leave them all with its final value.
    /// </summary>
    void addCustomer(int car)
    {
        void service(string name, Func<ModelTires, bool> isDone, Action<ChapterPlayer> play) => step(
            $"car {car + 1}: {name}",
            player => player.level<Level1>().modelTires is var model && (model.carsRepaired > car || isDone(model)),
            play);

        int[] sides = [ModelTires.LEFT, ModelTires.RIGHT];
        // Both tires in place also count, or a car already let down to leave would be lifted
        // again.
        service("raise it", model => model.liftUp || model.hasBothTires, TireBaySolver.moveLift);
        foreach (int side in sides)
        {
            service($"knock wheel {side + 1} off", model => model.isWheelRemoved(side),
                player => TireBaySolver.knockWheelOff(player, side));
        }
        foreach (int side in sides)
        {
            service($"draw tire {side + 1}", model => model.isTireComplete(model.getTireId(side)),
                player => TireBaySolver.drawTire(player, side));
        }
        // No state of the bay marks this as done, only the count of repaired cars passing this
        // one.
        service("send it off", _ => false, player =>
        {
            // The same tap raises and lowers the lift, so it is given only while the lift is up.
            if (player.isSet(STATE_TIRE_LIFT_UP))
                TireBaySolver.moveLift(player);
        });
    }

    void addStickers()
    {
        step("make the half cars whole", STATE_CARS_PUZZLE_COMPLETED,
            player => SwapSolver.solve(player, player.openPuzzle<MiniGameCarsPuzzle>(KIND_STICKERS, "HIT_GAME")));
        take("the sticker board's key", KIND_STICKERS, "itemKey", INVENTORY_KEY_CARS, STATE_KEY_CARS_TAKEN);
    }

    void addSteer()
    {
        take("the steering wheel", KIND_SHELF1, "HIT_STEER", INVENTORY_STEER, STATE_STEER_TAKEN);
        step("put the wheel on the toy", STATE_STEER_PLACED,
            player => player.use(INVENTORY_STEER, KIND_STEER, "HIT_GAME"));
        step("drive through ten stars", STATE_STEER_COMPLETED, SteerSolver.solve);
        take("the driving toy's key", KIND_STEER, "itemKey", INVENTORY_KEY_STEER, STATE_KEY_STEER_TAKEN);
    }

    void addBoxLock()
    {
        step("pick the toolbox's lock", STATE_BOX_LOCK_COMPLETED, BoxLockSolver.solve);
        take("the toolbox's key", KIND_BOX_LOCK, "itemKey", INVENTORY_KEY_BOXLOCK, STATE_KEY_BOXLOCK_TAKEN);
    }

    void addRoad()
    {
        step("lay the road", STATE_ROAD_COMPLETED, RoadSolver.solve);
        take("the road's key", KIND_ROAD, "itemKey", INVENTORY_KEY_ROAD, STATE_KEY_ROAD_TAKEN);
    }

    void addPump()
    {
        // Filled wheels settle this step and the next as well, whatever the pump's own two states
        // say by then.
        step("plug the pump in", player => player.isSet(STATE_PUMP_CONNECTED) || isPumped(player), PumpSolver.plugIn);
        step("open the valve", player => player.isSet(STATE_PUMP_INITIALIZED) || isPumped(player), PumpSolver.start);
        step("fill both wheels", isPumped, PumpSolver.fillWheels);
        take("the pump's key", KIND_PUMP, "itemKey", INVENTORY_KEY_PUMP, STATE_KEY_PUMP_TAKEN);

        static bool isPumped(ChapterPlayer player) => player.isSet(STATE_KEY_PUMP_SEARCHED);
    }

    void addWash()
    {
        // Taken from the tire bay, and needed in the inventory before WashSolver.rub selects it.
        take("the sponge", KIND_TIRES, "HIT_SPONGE", INVENTORY_SPONGE, STATE_SPONGE_TAKEN);
        step("cover the mud with foam", STATE_WASH_FOAM_PLACED, WashSolver.foam);
        step("rub the foam off", STATE_KEY_WASH_SEARCHED, WashSolver.rub);
        take("the wash's key", KIND_WASH, "itemKey", INVENTORY_KEY_WASH, STATE_KEY_WASH_TAKEN);
    }

    void addCar()
    {
        // Where two padlocks overlap, the lower number takes the tap.
        openPadlocks(KIND_CAR, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10);
        // An open lock 11 is enough, so the rings need not stay in place after it.
        step("read the barrel", player => player.isSet(STATE_LOCK_11) || isBarrelReadable(player), turnBarrelRings);
        openPadlocks(KIND_CAR, 11, 12);
        openGoal("lift the bonnet", KIND_CAR, "HIT_COVER");
    }

    /// <summary>
    /// A ring is readable with its digit less than 30 off the middle on either side: 29 passes, 30
    /// does not.
    /// </summary>
    static bool isBarrelReadable(ChapterPlayer player) => Enumerable.Range(0, BARREL_CODE.Length)
        .All(ring => Math.abs(player.element<ElementBarrel1>(KIND_BARREL1).getDigitX(ring)) < 30);
}
