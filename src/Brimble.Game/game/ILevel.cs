namespace com.nelo.brimble2.scenes.game;

/// <summary>A chapter, as the scene that hosts it sees it.</summary>
interface ILevel
{
    /// <summary>Loads and builds the chapter, which then calls <see cref="Game.onLevelInitialized"/>.</summary>
    void load();

    void playMusic();

    /// <summary>Offers the chapter a tap at a point of the canvas.</summary>
    void touchElements(Vector2 point);

    /// <summary>One frame while no puzzle is open.</summary>
    void update();

    /// <summary>One frame, whether a puzzle is open or not.</summary>
    void gameUpdate();

    /// <summary>Where on the strip a named point of the first element of that kind is.</summary>
    Vector2 getElementPosition(int elementId, string positionId);

    void redraw(GameCanvas canvas);

    void destroy();
}
