namespace com.nelo.brimble2;

/// <summary>One screen of the game, which is fed, updated and drawn only once it is initialised.</summary>
interface IScene
{
    bool isInitialized();
    void update();
    void onRewarded(bool skipped);
    void makeAction(GameAction action);
    void redraw(GameCanvas canvas);
    void destroy();
}
