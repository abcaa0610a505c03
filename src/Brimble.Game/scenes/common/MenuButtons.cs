namespace com.nelo.brimble2.scenes;

/// <summary>The buttons of a menu: a press marks one, sliding away unmarks it, and a tap sets it off.</summary>
sealed class MenuButtons(SScene scene)
{
    readonly List<MenuButton> all = [];

    public MenuButton? pressed { get; private set; }

    public MenuButton this[int index] => all[index];

    public MenuButton add(MenuButton button)
    {
        all.Add(button);
        return button;
    }

    /// <summary>On a press or a move. Where buttons overlap, the one added last wins.</summary>
    public void checkTouch()
    {
        reset();
        foreach (var button in all)
        {
            if (scene.gameAction.isTapping && button.holds(scene.gameAction.currentPosition))
                pressed = button;
        }
    }

    /// <summary>On a tap; false when no button was pressed.</summary>
    public bool tapPressed()
    {
        if (pressed is not { } button)
            return false;

        if (button.clicks)
            scene.gameSounds.click.play();
        button.onTap();
        return true;
    }

    public void reset() => pressed = null;

    public void update()
    {
        foreach (var button in all)
            button.update(button == pressed);
    }
}
