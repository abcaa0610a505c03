/*
 * Builds the level's hints as one ordered list. The constructor runs an add method for each
 * machine, and each method adds its steps in the order they are played, with a condition or a
 * puzzle that tells when the step is done. Conditions written as lambdas are evaluated later
 * against the live models, so a step can open again, as the tire steps do for each new car.
 * Positions such as "HIT_TOGGLER" are plain strings the compiler can't check against the elements,
 * so a renamed hit area has to be changed here too.
 */
using com.nelo.brimble2.scenes.game.level1.elements;
using com.nelo.brimble2.scenes.game.level1.minigames;
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;
using static com.nelo.brimble2.scenes.game.level1.Level1Elements;

namespace com.nelo.brimble2.scenes.game.level1;

/// <summary>The garage's hints: one machine after another, and the three codes last.</summary>
sealed class Level1Help : SLevelHelp
{
    readonly Level1 level;

    public Level1Help(Level1 level) : base(level.game)
    {
        // Has to be set before the add methods run, because they read the puzzle models through it
        // straight away.
        this.level = level;
        addWrenches();
        addJack();
        addTires();
        addStickers();
        addSteer();
        addBoxLock();
        addRoad();
        addPump();
        addWash();
        addCodes();
    }

    void addWrenches()
    {
        addItem(KIND_CUPBOARD1, "HIT_DOOR2").setStateCondition(STATE_WRENCH_2_SEARCHED);
        addItem(KIND_CUPBOARD1, "itemWrench").setStateCondition(STATE_WRENCH_2_TAKEN);
        // This state is a count that is compared with TAPS_NEEDED, unlike the plain flags around
        // it.
        addItem(KIND_SHELF2, "HIT_BOX").setStateCondition(STATE_SHELF_CLICKS, ElementShelf2.TAPS_NEEDED);
        addItem(KIND_SHELF2, "itemWrench").setStateCondition(STATE_WRENCH_3_TAKEN);
        addItem(KIND_WALL2, "HIT_WRENCH").setStateCondition(STATE_WRENCH_4_TAKEN);
        addItem(KIND_WRENCH, "HIT_HOOKS").setPuzzle(HELP_WRENCH, level.modelWrench).setInventory(INVENTORY_WRENCH_2);
        addItem(KIND_WRENCH, "itemKey").setStateCondition(STATE_KEY_WRENCH_TAKEN);
    }

    void addJack()
    {
        // The list pattern matches just an array of two entries that both equal MAX_STEPS. Solved
        // pipes settle the step as well, whatever the jack's steps are afterwards.
        addItem(KIND_JACK, "HIT_UP").setCustomCondition(() => level.modelPipes.gameCompleted
            || game.getArrState(ARR_STATE_JACK_STEPS) is [ElementJack.MAX_STEPS, ElementJack.MAX_STEPS]);
        addItem(KIND_JACK, "HIT_CUP").setPuzzle(HELP_PIPES, level.modelPipes);
        addItem(KIND_JACK, "itemKey").setStateCondition(STATE_KEY_JACK_TAKEN);
    }

    void addTires()
    {
        var model = level.modelTires;
        string[] wheels = ["HIT_WHEEL_LEFT", "HIT_WHEEL_RIGHT"];
        HelpItem addUntil(string position, Func<bool> isDone) =>
            addItem(KIND_TIRES, position).setCustomCondition(() => model.gameCompleted || isDone());

        addItem(KIND_TIRES, "HIT_ROPE").setStateCondition(STATE_TIRE_HOOK_PLACED).addExtraItem(KIND_TIRES, "HIT_HOOK");
        addUntil("HIT_LIFT", () => model.liftUp);
        // Each pass has its own side for the lambda to keep. A plain for loop would share one
        // variable, which would be past the last side when the condition is read.
        foreach (int side in Enumerable.Range(0, ModelTires.SIDES))
            addUntil(wheels[side], () => model.isWheelRemoved(side));
        foreach (int tire in Enumerable.Range(0, TireShape.WHEEL_TEMPLATE.Length))
        {
            // Tires are numbered car by car: with two sides, tire 3 is car 1, side 1. A tire's
            // step counts as done while another car is being repaired, so just the present car's
            // missing tires stay open. HELP_TIRES_1 + tire needs the help ids to follow one
            // another without gaps.
            var (car, side) = int.DivRem(tire, ModelTires.SIDES);
            addUntil(wheels[side], () => model.carsRepaired != car || model.isTireComplete(tire))
                .setSkipPuzzleSettings(HELP_TIRES_1 + tire, 1, () => model.setTireComplete(tire));
        }
        // Open just while the lift is up and both tires are on, so here the lift is to be lowered;
        // the earlier HIT_LIFT step is for raising it.
        addUntil("HIT_LIFT", () => !model.liftUp || !model.hasBothTires);
        addItem(KIND_TIRES, "itemKey").setStateCondition(STATE_KEY_TIRE_TAKEN);
    }

    void addStickers()
    {
        addItem(KIND_STICKERS, "HIT_GAME").setPuzzle(HELP_CARS_PUZZLE, level.modelCarsPuzzle);
        addItem(KIND_STICKERS, "itemKey").setStateCondition(STATE_KEY_CARS_TAKEN);
    }

    void addSteer()
    {
        addItem(KIND_SHELF1, "HIT_STEER").setStateCondition(STATE_STEER_TAKEN);
        addItem(KIND_STEER, "HIT_GAME").setStateCondition(STATE_STEER_PLACED).setInventory(INVENTORY_STEER);
        // Shares HIT_GAME with the step before, which ends once the steering wheel is placed.
        addItem(KIND_STEER, "HIT_GAME").setPuzzle(HELP_STEER, level.modelSteer);
        addItem(KIND_STEER, "itemKey").setStateCondition(STATE_KEY_STEER_TAKEN);
    }

    void addBoxLock()
    {
        addItem(KIND_BOX_LOCK, "HIT_GAME").setPuzzle(HELP_BOX_LOCK, level.modelBoxLock);
        addItem(KIND_BOX_LOCK, "itemKey").setStateCondition(STATE_KEY_BOXLOCK_TAKEN);
    }

    void addRoad()
    {
        addItem(KIND_ROAD, "HIT_GAME").setPuzzle(HELP_ROAD, level.modelRoad);
        addItem(KIND_ROAD, "itemKey").setStateCondition(STATE_KEY_ROAD_TAKEN);
    }

    void addPump()
    {
        var model = level.modelPump;
        addItem(KIND_PUMP, "HIT_CONNECT1").setCustomCondition(() => model.gameCompleted || model.balloonConnected)
            .addExtraItem(KIND_PUMP, "HIT_BALOON");
        // AirTank stores the started state only when the balloon is connected, so this step has to
        // follow HIT_CONNECT1.
        addItem(KIND_PUMP, "HIT_TOGGLER").setCustomCondition(() => model.gameCompleted || model.pumpInitialized);
        addItem(KIND_PUMP, "HIT_CONNECT2").setPuzzle(HELP_PUMP, model).addExtraItem(KIND_PUMP, "HIT_WHEEL");
        addItem(KIND_PUMP, "itemKey").setStateCondition(STATE_KEY_PUMP_TAKEN);
    }

    void addWash()
    {
        // The sponge hangs in the tire bay but is needed for the wash puzzle below, so it is
        // listed first.
        addItem(KIND_TIRES, "HIT_SPONGE").setStateCondition(STATE_SPONGE_TAKEN);
        addItem(KIND_WASH, "HIT_START").setStateCondition(STATE_WASH_FOAM_PLACED)
            .setSkipPuzzleSettings(HELP_WASH_FOAM, 1, level.modelWash.addFoam)
            .addExtraItem(KIND_WASH, "HIT_CAR", ArrowLocation.TOP);
        addItem(KIND_WASH, "HIT_CAR", ArrowLocation.TOP).setPuzzle(HELP_WASH, level.modelWash)
            .setInventory(INVENTORY_SPONGE);
        addItem(KIND_WASH, "itemKey").setStateCondition(STATE_KEY_WASH_TAKEN);
    }

    void addCodes()
    {
        // Lock puzzles are followed by their stored state instead of a model. State and help id
        // must stay the same pairs that Level1MiniGames.create hands to the locks; the extra item
        // points at the place that goes with the code.
        addItem(KIND_CAR, "HIT_LOCK_9").setPuzzle(HELP_CODE_LOCK_9, STATE_LOCK_9)
            .addExtraItem(KIND_STICKERS, "HIT_CODE", ArrowLocation.TOP);
        addItem(KIND_CAR, "HIT_LOCK_11").setPuzzle(HELP_ELOCK_11, STATE_LOCK_11)
            .addExtraItem(KIND_BARREL1, "HIT_SECTION1");
        addItem(KIND_CAR, "HIT_LOCK_12").setPuzzle(HELP_ELOCK_12, STATE_LOCK_12).addExtraItem(KIND_WALL1, "HIT_DOOR");
    }
}
