/*
 * Keeps the state of a washing puzzle in two stored arrays of flags, one for foam cells and one
 * for mud spots, both at fixed positions. Spraying sets the foam cells near a point. Wiping clears
 * them, and each cleared cell also marks the mud close to it as clean, so bare mud cannot be wiped
 * away. A wipe that leaves neither foam nor mud completes the puzzle. A separate check stores a
 * flag once foam lies over all the mud that is left.
 */
using static com.nelo.brimble2.scenes.game.level1.Level1Constants;

namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>The mud and the foam on the car in the wash. Mud comes off only with the foam that lies on it.</summary>
sealed class ModelWash(Game game) : PuzzleModel(game, STATE_KEY_WASH_SEARCHED)
{
    /// <summary>How near the spray or the sponge has to come to a cell of foam.</summary>
    const int REACH = 30;

    /// <summary>How near a cell of foam has to lie to a spot of mud to loosen it.</summary>
    const int SOAK_DISTANCE = 22;

    /// <summary>
    /// Progress is stored by index into this list, so inserting or reordering cells would move
    /// saved foam to other places.
    /// </summary>
    public static readonly Vector2[] FOAM_POSITIONS =
    [
        new(-74, 471), new(379, 493), new(-2, 410), new(324, 430), new(75, 316), new(335, 455), new(307, 482),
        new(270, 467), new(300, 448), new(286, 421), new(261, 394), new(232, 383), new(237, 452), new(272, 441),
        new(239, 421), new(203, 518), new(179, 501), new(156, 519), new(115, 521), new(89, 507), new(84, 480),
        new(60, 463), new(28, 463), new(5, 453), new(-64, 433), new(53, 378), new(156, 444), new(174, 418),
        new(-22, 519), new(-39, 491), new(-88, 503), new(-64, 518), new(-84, 460), new(-36, 463), new(-33, 435),
        new(-45, 415), new(-2, 483), new(234, 489), new(63, 347), new(357, 440), new(94, 296), new(261, 361),
        new(253, 337), new(237, 304), new(176, 287), new(144, 283), new(28, 399), new(28, 432), new(124, 490),
        new(153, 488), new(206, 478), new(184, 463), new(208, 439), new(225, 354), new(209, 330), new(179, 318),
        new(129, 463), new(98, 452), new(61, 433), new(67, 404), new(98, 425), new(129, 424), new(206, 408),
        new(198, 379), new(182, 351), new(148, 307), new(110, 323), new(85, 379), new(104, 401), new(167, 379),
        new(143, 394), new(113, 365), new(152, 335), new(102, 342), new(-5, 443), new(-12, 487), new(206, 295),
        new(116, 287), new(139, 363), new(320, 513), new(341, 481), new(375, 460), new(355, 515),
    ];

    /// <summary>
    /// Matched to its stored flags by index, as the foam is. A spot needs at least one foam cell
    /// closer than SOAK_DISTANCE, or no wipe could ever clean it.
    /// </summary>
    public static readonly Spot[] DUST_POSITIONS =
    [
        new(209, 287, 1), new(-75, 467, 1), new(139, 365, 1), new(328, 428, 1), new(-5, 408, 2), new(119, 283, 2),
        new(144, 519, 3), new(154, 516, 3), new(141, 509, 3), new(332, 502, 3), new(327, 490, 3), new(336, 490, 3),
        new(344, 482, 3), new(355, 482, 3), new(365, 476, 3), new(375, 476, 3), new(372, 440, 3), new(370, 449, 3),
        new(124, 519, 3), new(42, 375, 3), new(54, 379, 3), new(64, 379, 3), new(-77, 429, 3), new(-66, 429, 3),
        new(-57, 436, 3), new(-54, 427, 3), new(-47, 436, 3), new(-36, 507, 3), new(-30, 496, 3), new(-40, 496, 3),
        new(-50, 493, 3), new(239, 443, 3), new(78, 460, 3), new(87, 468, 3), new(95, 476, 3), new(135, 517, 3),
        new(187, 519, 3), new(190, 507, 3), new(194, 496, 3), new(180, 510, 3), new(95, 466, 3), new(226, 460, 3),
        new(237, 372, 3), new(247, 377, 3), new(257, 379, 3), new(239, 384, 3), new(259, 449, 3), new(294, 458, 3),
        new(303, 462, 3), new(308, 471, 3), new(313, 464, 3), new(315, 474, 3), new(-91, 498, 3), new(-82, 496, 3),
        new(-74, 504, 3), new(154, 433, 3), new(158, 424, 3), new(165, 434, 3), new(168, 422, 3), new(179, 424, 3),
        new(173, 413, 3), new(249, 450, 3), new(237, 454, 3), new(7, 443, 3), new(18, 448, 3), new(68, 457, 3),
        new(-5, 458, 3), new(8, 454, 3),
    ];

    /// <summary>
    /// 1 for a cell that has foam on it.
    /// </summary>
    readonly int[] foamState = game.getArrState(ARR_STATE_WASH_FOAM, new int[FOAM_POSITIONS.Length], min: 0, max: 1);

    /// <summary>1 for a spot that is clean.</summary>
    readonly int[] dustState = game.getArrState(ARR_STATE_WASH_DUST, new int[DUST_POSITIONS.Length], min: 0, max: 1);

    /// <summary>
    /// Reads the raw flags, so unlike isFoamed it does not depend on gameCompleted.
    /// </summary>
    public bool hasFoam => foamState.AsSpan().Contains(1);

    /// <summary>
    /// Foam left on clean parts of the car still counts as unfinished, so the last wipe may be one
    /// that touches no mud.
    /// </summary>
    protected override bool isSolved => !hasFoam && !dustState.AsSpan().Contains(0);

    /// <summary>
    /// False for all cells once the game is completed, whatever the array holds; isDirty follows
    /// the same rule.
    /// </summary>
    public bool isFoamed(int cell) => !gameCompleted && foamState[cell] == 1;

    public bool isDirty(int spot) => !gameCompleted && dustState[spot] == 0;

    /// <summary>True when some of it stuck.</summary>
    public bool spray(Vector2 point) => changeFoam(point, foamed: true);

    /// <summary>True when this was the wipe that left the car clean.</summary>
    public bool wipe(Vector2 point)
    {
        // A wipe that removed no foam cannot be the finishing one, so a stroke over bare car
        // returns false here even if everything is already clean.
        if (!changeFoam(point, foamed: false) || !isSolved)
            return false;

        setGameComplete();
        return true;
    }

    /// <summary>
    /// Neither spray nor addFoam calls this. One dirty spot without foam is enough to leave the
    /// flag unstored; spots already clean need no foam.
    /// </summary>
    public void checkFoamAdded()
    {
        for (int spot = 0; spot < dustState.Length; spot++)
        {
            if (isDirty(spot) && !isUnderFoam(spot))
                return;
        }
        game.store(STATE_WASH_FOAM_PLACED);
    }

    /// <summary>
    /// Covers all cells at once, including those over clean spots, and sets the placed flag
    /// directly because full cover needs no check.
    /// </summary>
    public void addFoam()
    {
        Array.Fill(foamState, 1);
        game.setState(STATE_WASH_FOAM_PLACED, 1);
        saveState();
    }

    public override void setGameComplete()
    {
        // Forces the solved state rather than relying on it, so the arrays are right even when
        // this is called with mud or foam left.
        Array.Fill(foamState, 0);
        Array.Fill(dustState, 1);
        game.inventory.removeItem(INVENTORY_SPONGE);

        // The hose may never have been put down over the last of the mud, and its hint must not outlast the wash.
        game.setState(STATE_WASH_FOAM_PLACED, 1);
        saveState();
        base.setGameComplete();
    }

    /// <summary>
    /// Compares strictly, so a cell exactly 22 away does not count. The foam at (-74, 471) soaks
    /// the mud at (-75, 467), about 4.1 away.
    /// </summary>
    static bool soaks(int cell, int spot) =>
        Vector2.Distance(FOAM_POSITIONS[cell], DUST_POSITIONS[spot].position) < SOAK_DISTANCE;

    /// <summary>
    /// One foamed cell in range is enough, and the search stops at the first.
    /// </summary>
    bool isUnderFoam(int spot)
    {
        for (int cell = 0; cell < foamState.Length; cell++)
        {
            if (isFoamed(cell) && soaks(cell, spot))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Shared by spray and wipe: switches the cells nearer than REACH to the wanted state and tells
    /// whether any switched. A point at (0, 453) reaches the cell at (28, 463), about 29.7 away,
    /// but not the one at (28, 432), 35 away.
    /// </summary>
    bool changeFoam(Vector2 point, bool foamed)
    {
        bool changed = false;
        for (int cell = 0; cell < foamState.Length; cell++)
        {
            // Cells already in the wanted state are skipped, so they neither count as a change nor
            // clean mud again.
            if (isFoamed(cell) == foamed || Vector2.Distance(FOAM_POSITIONS[cell], point) >= REACH)
                continue;

            changed = true;
            foamState[cell] = foamed ? 1 : 0;
            // Only removing foam cleans; spraying leaves the mud flags alone.
            if (!foamed)
                cleanUnder(cell);
        }

        // Saved once after the loop, and not at all when the stroke changed nothing.
        if (changed)
            saveState();
        return changed;
    }

    /// <summary>
    /// A spot comes clean with the first of its cells to be wiped, even if other foam still lies on
    /// it. Flags only go from 0 to 1 here, so mud never returns.
    /// </summary>
    void cleanUnder(int cell)
    {
        for (int spot = 0; spot < dustState.Length; spot++)
        {
            if (soaks(cell, spot))
                dustState[spot] = 1;
        }
    }

    /// <summary>
    /// Both arrays are written together because one wipe can change both.
    /// </summary>
    void saveState()
    {
        game.setArrState(ARR_STATE_WASH_FOAM, foamState);
        game.store(ARR_STATE_WASH_DUST, dustState);
    }

    /// <summary>A spot of mud, whose kind is the number of its picture.</summary>
    public readonly record struct Spot(int x, int y, int kind)
    {
        public Vector2 position => new(x, y);
    }
}
