namespace com.nelo.brimble2.scenes.game.level9.common;

/// <summary>
/// The cat of the big tree: it lies on its branch with its hind legs tucked under, leaps down when cotton wool lies
/// below, tumbles off the cotton and then sits on the grass with its shadow under it.
/// </summary>
sealed class AnimationCat : CharacterAnimation
{
    public readonly ItemInteractive itemHead = new();

    public AnimationCat() => actionsCount = 0;

    public bool isJumped { get; private set; }

    public bool stayOnTheFloor { get; private set; }

    public void jump()
    {
        isJumped = true;
        animation.play("jump", 1);
    }

    public void stay()
    {
        isJumped = false;
        stayOnTheFloor = true;
        animation.play("idle2", 0);
    }

    public void headShake() => itemHead.shake();

    public override void update()
    {
        base.update();
        itemHead.update();
    }

    /// <summary>In the air it tumbles on; on its branch it idles on, so it is never still.</summary>
    protected override void onComplete(string animationName)
    {
        if (isJumped && !stayOnTheFloor)
            animation.play("jump2", 0);
        else if (!stayOnTheFloor)
            animation.play(idleAnimation, 0);
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        bool down = isJumped || stayOnTheFloor;
        if (image.slotName is "cat_leg2" or "cat_leg21" && !down)
            return;
        if (image.slotName == "cat_shadow" && !stayOnTheFloor)
            return;
        if (image.spriteName.Contains("_head") || image.spriteName.Contains("_eye"))
            image = image.moved(itemHead.xOffset, itemHead.yOffset);
        base.drawSprite(canvas, image);
    }
}
