/*
 * Draws the button that swaps the hero as layers: arrows, backdrop, the hero clipped to a circle,
 * and a rim on top. It handles no taps itself; the scene owns the button and tells charsAnimation
 * when the hero changes. start must come before the figure is used, as it ties the skeleton to it.
 */
namespace com.nelo.brimble2.scenes.menuCharacter;

/// <summary>The porthole beside the card that shows who will play; now and then two arrows spin round it.</summary>
sealed class HeroSwitch(SMenuScene scene, ResourceSet set, MenuButton button)
{
    const int ARROW_PERIOD = 120;

    readonly SimpleSprite chars_bg = set.sprite(Cards.ATLAS, "chars_bg");
    readonly SimpleSprite chars_overlay = set.sprite(Cards.ATLAS, "chars_overlay");
    readonly SimpleSprite chars_arrow = set.sprite(Cards.ATLAS, "chars_arrow", pivot: new(-2.35f, 0.5f));
    readonly DragonBonesLoader charsAnimationLoader = BoyCharacterAnimation.skeleton(set, Cards.ATLAS);
    int arrowTime = ARROW_PERIOD;
    float arrowRotation;

    public BoyCharacterAnimation charsAnimation { get; } = new(scene);

    /// <summary>To be called once the set is loaded.</summary>
    public void start() => charsAnimationLoader.initArmatureComponent(charsAnimation);

    /// <summary>
    /// A rotation of 0 hides the arrows, and the next spin comes a full 120 updates later.
    /// </summary>
    public void restartArrows() => (arrowTime, arrowRotation) = (ARROW_PERIOD, 0);

    public void update()
    {
        if (--arrowTime == 0)
            (arrowTime, arrowRotation) = (ARROW_PERIOD, 360);
        // The spin slows by itself: from 360 it loses a twentieth at each update and falls below
        // 1, where the arrows vanish, after about 115, just before the next spin.
        arrowRotation *= 0.95f;
        charsAnimation.update();
    }

    public void draw(GameCanvas canvas, bool withArrows)
    {
        var (x, y, scale) = (button.x, button.y, button.scale);
        scene.font.centered(canvas, x, y + 65 * scale, scene.getText("swap_character"), 0.4f * scale);
        if (withArrows && arrowRotation > 1)
        {
            // The arrows keep 1.1 of the button's scale while the rotation is 50 or more, then
            // shrink: at 10 the factor is 0.62.
            var arrowScale = new Vector2(scale * (0.5f + 0.6f * Math.min(arrowRotation, 50) / 50));
            chars_arrow.draw(canvas, x, y, 0, arrowScale, 30 - arrowRotation);
            chars_arrow.draw(canvas, x, y, 0, arrowScale, 210 - arrowRotation);
        }

        button.draw(canvas, chars_bg);
        // The mask clips only the hero, and must be cleared before the rim is drawn or the rim
        // would be cut as well.
        canvas.setCircleMask(x - 7, y - 46 - 40 * (1 - scale), 100);
        charsAnimation.draw(canvas, x, y + 10, new(scale));
        canvas.clearMask();
        button.draw(canvas, chars_overlay);
    }
}
