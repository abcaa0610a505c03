using BasketHero = com.nelo.brimble2.scenes.coin_games.catcher.CharacterAnimation;

namespace com.nelo.brimble2.scenes.menuCharacter;

/// <summary>The catcher's cards: the hero with each of the baskets.</summary>
sealed class BasketCards(ResourceSet set) : Cards(SCENE_GAME_CATCHER, "catcher", set.sprite(ATLAS, "gameIcon1", 3))
{
    readonly DragonBonesLoader loader = BasketHero.skeleton(set);
    readonly BasketHero figure = new();

    public override void start() => loader.initArmatureComponent(figure);

    public override void update() => figure.update();

    public override void draw(GameCanvas canvas, int card, int activeBoy, int x, int top)
    {
        base.draw(canvas, card, activeBoy, x, top);
        (figure.activeBoy, figure.basketId) = (activeBoy, card + 1);

        // His origin is under the basket, and at full size his ears and tail would cross the frame.
        figure.draw(canvas, x + 188, top + 220, new(0.85f));
    }
}
