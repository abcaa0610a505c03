namespace com.nelo.brimble2.scenes;

/// <summary>The look of the big round buttons: a coloured disc with a white sign on it.</summary>
sealed class RoundButtons(ResourcesManager resourcesManager)
{
    public enum Disc { PINK, GREEN, PURPLE, BLUE }

    public enum Sign { HOME = 0, CONTINUE = 1, RESTART = 2, SOUND_ON = 4, SOUND_OFF = 5, ABOUT = 7 }

    public SimpleSprite menuButtons { get; } = new(resourcesManager.commonAtlas, "menu_buttons", 5);
    public SimpleSprite menuIcons { get; } = new(resourcesManager.commonAtlas, "menu_icons", 8);

    public void draw(GameCanvas canvas, MenuButton button, Disc disc, Sign sign, int signOffset, float size = 1)
    {
        button.draw(canvas, menuButtons, (int)disc, size);
        using (canvas.shift(signOffset, signOffset))
            button.draw(canvas, menuIcons, (int)sign, size);
    }
}
