namespace com.nelo.brimble2.scenes.game;

/// <summary>A moving piece of an element, which the element steps once a frame.</summary>
interface IPart
{
    void update();
}
