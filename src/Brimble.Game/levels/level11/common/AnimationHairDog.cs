namespace com.nelo.brimble2.scenes.game.level11.common;

/// <summary>
/// The long-haired dog on the salon chair. Its figure carries both looks: the shaggy one, whose fringe hides its
/// eyes, and the groomed one with a bow; one tail serves both.
/// </summary>
sealed class AnimationHairDog : CharacterAnimation
{
    readonly ItemInteractive itemHead = new(), itemTongue = new();

    /// <summary>Shows the groomed look.</summary>
    public bool combed;

    public AnimationHairDog() => actionsCount = 0;

    public void headShake()
    {
        itemHead.shake();
        itemTongue.jump(-4);
    }

    public override void update()
    {
        base.update();
        itemHead.update();
        itemTongue.update();
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        string name = image.spriteName;
        bool shaggy = name.StartsWith("hairs_dog1_", StringComparison.Ordinal) && name != "hairs_dog1_tail";
        bool groomed = name is "hairs_dog2_body" or "hairs_dog2_head" or "hairs_dog2_tongue";
        if ((combed && shaggy) || (!combed && groomed))
            return;
        if (name is "hairs_dog1_tongue" or "hairs_dog2_tongue")
            image = image.moved(itemHead.xOffset, itemHead.yOffset + itemTongue.yOffset);
        else if (name is not "hairs_dog1_body" and not "hairs_dog2_body" and not "hairs_dog1_tail")
            image = image.moved(itemHead.xOffset, itemHead.yOffset);
        base.drawSprite(canvas, image);
    }
}
