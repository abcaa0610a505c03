namespace com.nelo.brimble2.scenes.introMain;

/// <summary>Pemu in a gift box, whose side says that the daily bonus is ready or counts down to the next.</summary>
sealed class DailyBonusIcon(SMenuScene main, Action onOpenPopup) : CharacterAnimation
{
    public static readonly Vector2 POSITION = new(70, 140);

    readonly TitleIcon icon = new(main.gameAction);
    readonly TextBuffer label = new();
    int buttonBlinkTime;

    bool isReady => main.settingsManager.isDailyBonusReady();

    public void checkTouch() => icon.checkTouch(POSITION);

    /// <summary>Whether it took the release, which it does also while there is nothing to collect.</summary>
    public bool releaseTouch()
    {
        if (!icon.releaseTouch())
            return false;

        if (isReady)
        {
            main.gameSounds.click.play();
            onOpenPopup();
        }
        return true;
    }

    public override void update()
    {
        base.update();
        float pulse = PressScale.pulse(++buttonBlinkTime, period: 50);
        icon.easeTo(!isReady ? 1 : icon.isPressed ? PressScale.PRESSED : pulse);
    }

    public void redraw(GameCanvas canvas) => draw(canvas, POSITION.X, POSITION.Y, new(icon.scale));

    /// <summary>What the side of the box says now.</summary>
    public TextBuffer getLabel()
    {
        if (isReady)
            return label.set(main.getText("daily_bonus_collect"));

        var left = main.settingsManager.timeToDailyBonus;
        return label.set(main.getText("daily_bonus_short")).add("\n")
            .add(left.Hours).add(":").add(left.Minutes, "00").add(":").add(left.Seconds, "00");
    }

    // The label is drawn among the slots, so that the paws on the rim lie over it.
    protected override void drawSprite(GameCanvas canvas, SlotImage image)
    {
        base.drawSprite(canvas, image);
        if (image.spriteName.Contains("_overlay"))
        {
            main.font.centered(canvas, POSITION.X, POSITION.Y + 20 + (icon.scale - 1) * 30,
                getLabel(), 0.3f * icon.scale, lineDistance: -10);
        }
    }
}
