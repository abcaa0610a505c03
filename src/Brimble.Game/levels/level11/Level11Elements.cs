/*
 * Builds the salon's scene elements, giving each a kind number and a place along the strip.
 * Level11 hands itself to create when its elements are wanted, and Level11Help uses the same kind
 * numbers, paired with names such as "HIT_DOG", to tell which element a hint points at.
 */
using com.nelo.brimble2.scenes.game.level11.elements;

namespace com.nelo.brimble2.scenes.game.level11;

/// <summary>What stands where in the pet salon, from Tobo by the cage to the bin where the strip wraps.</summary>
static class Level11Elements
{
    /// <summary>
    /// Kinds are identifiers, not indexes into the array that create returns: KIND_CAGE is 3, yet
    /// the cage comes second there. Each number must stay distinct, or a hint's kind would match
    /// two elements.
    /// </summary>
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_ZUBO = 2;
    public const int KIND_CAGE = 3;
    public const int KIND_BATH = 4;
    public const int KIND_BIN = 5;
    public const int KIND_BOX = 6;
    public const int KIND_HAIR_DOG = 7;
    public const int KIND_HAMSTER_BOARD = 8;
    public const int KIND_MIRROR = 9;
    public const int KIND_PICTURE = 10;
    public const int KIND_SAUSAGE_DOG = 11;
    public const int KIND_SHELF = 12;
    public const int KIND_SINGERS = 13;
    public const int KIND_SOFA = 14;
    public const int KIND_TOWER = 15;
    public const int KIND_HAMSTER = 16;

    /// <summary>
    /// Needs level.resources already assigned, because the three heroes' animation loaders are read
    /// from it here.
    /// </summary>
    public static SElement[] create(Level11 level)
    {
        var resources = level.resources;
        // Places rise from 106 to 4970, within the level's length of 5130; the picture and the box
        // share 2140. Only the hamster breaks the order, its place being cut to a whole number
        // from 0 to 5049: a draw of 0.5 gives 2525.
        return
        [
            new ElementHero(level, KIND_TOBO, 106, Hero.TOBO, resources.toboAnimationLoader),
            new ElementCage(level, KIND_CAGE, 452),
            new ElementHero(level, KIND_PEMU, 816, Hero.PEMU, resources.pemuAnimationLoader),
            new ElementHairDog(level, KIND_HAIR_DOG, 1057),
            new ElementSausageDog(level, KIND_SAUSAGE_DOG, 1345),
            new ElementSofa(level, KIND_SOFA, 1692),
            new ElementPicture(level, KIND_PICTURE, 2140),
            new ElementBox(level, KIND_BOX, 2140),
            new ElementBath(level, KIND_BATH, 2559),
            new ElementMirror(level, KIND_MIRROR, 2946),
            new ElementSingers(level, KIND_SINGERS, 3320),
            new ElementShelf(level, KIND_SHELF, 3658),
            new ElementHero(level, KIND_ZUBO, 3666, Hero.ZUBO, resources.zuboAnimationLoader),
            new ElementHamsterBoard(level, KIND_HAMSTER_BOARD, 4004),
            new ElementTower(level, KIND_TOWER, 4537),
            new ElementBin(level, KIND_BIN, 4970),
            // The hamster trots in from a new place on every visit.
            new ElementHamster(level, KIND_HAMSTER, (int)(Math.random() * 5050)),
        ];
    }
}
