/*
 * Lays a ball over the base class's card, with the card's number as its frame.
 */
namespace com.nelo.brimble2.scenes.menuCharacter;

/// <summary>The volleyball's cards: each ball on a beach.</summary>
sealed class VolleyballCards(ResourceSet set)
    : Cards(SCENE_GAME_VOLLEYBALL, "volleyball", set.sprite(ATLAS, "gameIcon2", 3))
{
    readonly SimpleSprite volleyball_icons = set.sprite(ATLAS, "volleyball_icons", 6);

    public override void draw(GameCanvas canvas, int card, int activeBoy, int x, int top)
    {
        base.draw(canvas, card, activeBoy, x, top);
        // Drawn after the base, or the card would cover the ball.
        volleyball_icons.draw(canvas, x + 55, top + 40, card);
    }
}
