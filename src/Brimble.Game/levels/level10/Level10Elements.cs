using com.nelo.brimble2.scenes.game.level10.elements;

namespace com.nelo.brimble2.scenes.game.level10;

/// <summary>What stands where in the kitchen, from Tobo by the pizza table to the conveyor where the strip wraps.</summary>
static class Level10Elements
{
    public const int KIND_TOBO = 0;
    public const int KIND_PEMU = 1;
    public const int KIND_ZUBO = 2;
    public const int KIND_GIRL = 3;
    public const int KIND_CONVEYOR = 4;
    public const int KIND_FRIDGE = 5;
    public const int KIND_PIZZA = 6;
    public const int KIND_SHELF_1 = 7;
    public const int KIND_SHELF_2 = 8;
    public const int KIND_STOVE = 9;
    public const int KIND_TABLE_1 = 10;
    public const int KIND_TABLE_2 = 11;
    public const int KIND_TABLE_3 = 12;

    // The friends in their cooks' hats, which hop when tapped; Zubo wears an apron and has no hat.
    static readonly Hero TOBO = Hero.TOBO with { hat = [new(-2, 188, 48)] };
    static readonly Hero PEMU = Hero.PEMU with { hat = [new(0, 217, 46)] };

    /// <summary>The goal, which the recipe and the hints read.</summary>
    public static ElementPizza pizza(Level10 level) => level.elementsList.all.OfType<ElementPizza>().Single();

    public static SElement[] create(Level10 level)
    {
        var resources = level.resources;
        return
        [
            new ElementHero(level, KIND_TOBO, 106, TOBO, resources.toboAnimationLoader),
            new ElementPizza(level, KIND_PIZZA, 455),
            new ElementHero(level, KIND_PEMU, 818, PEMU, resources.pemuAnimationLoader),
            new ElementShelf1(level, KIND_SHELF_1, 1162),
            new ElementTable1(level, KIND_TABLE_1, 1173),
            new ElementGirl(level, KIND_GIRL, 1568),
            new ElementTable2(level, KIND_TABLE_2, 1829),
            new ElementFridge(level, KIND_FRIDGE, 2205),
            new ElementShelf2(level, KIND_SHELF_2, 2650),
            new ElementTable3(level, KIND_TABLE_3, 2656),
            new ElementHero(level, KIND_ZUBO, 3030, Hero.ZUBO, resources.zuboAnimationLoader),
            new ElementStove(level, KIND_STOVE, 3245),
            new ElementConveyor(level, KIND_CONVEYOR, 3978),
        ];
    }
}
