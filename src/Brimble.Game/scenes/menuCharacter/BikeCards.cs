/*
 * Draws the bikes game's cards by laying an animated rider over the plain card of the base class.
 * Each card has its own skeleton and figure, and all of them move on at every update, whichever
 * card is in view.
 */
using com.nelo.brimble2.scenes.coin_games;
using RiderAnimation = com.nelo.brimble2.scenes.coin_games.bikes.CharacterAnimation;

namespace com.nelo.brimble2.scenes.menuCharacter;

/// <summary>The cards of the bikes game: the hero on each of the things to ride.</summary>
sealed class BikeCards(ResourceSet set) : Cards(SCENE_GAME_BIKES, "skate", set.sprite(ATLAS, "gameIcon1", 3))
{
    /// <summary>
    /// One rider is made for each price in row 0, the same index at which Cards.OF_GAME has this
    /// class, so a card's number is valid here too.
    /// </summary>
    readonly (DragonBonesLoader loader, SmallHero figure)[] riders =
    [
        .. SettingsManager.CHARACTER_PRICE[0]
            .Select((_, bike) => (RiderAnimation.skeleton(set, bike), new SmallHero())),
    ];

    public override void start()
    {
        foreach (var (loader, figure) in riders)
            loader.initArmatureComponent(figure);
    }

    public override void update()
    {
        foreach (var (_, figure) in riders)
            figure.update();
    }

    public override void draw(GameCanvas canvas, int card, int activeBoy, int x, int top)
    {
        base.draw(canvas, card, activeBoy, x, top);
        riders[card].figure.activeBoy = activeBoy;
        // Card 1 has its rider 10 lower than the others.
        riders[card].figure.draw(canvas, x + 173, top + (card == 1 ? 230 : 220));
    }
}
