namespace com.nelo.brimble2.scenes.game;

/// <summary>The glove that shows a child where to press: lifted, or pressing with a ring under its fingertip.</summary>
sealed class TutorHand(SimpleSprite hand, SimpleSprite click)
{
    public void draw(GameCanvas canvas, Vector2 clickAt, Vector2 handAt, bool isPressing, int clickFrame = 0)
    {
        if (isPressing)
            click.draw(canvas, clickAt.X, clickAt.Y, clickFrame);
        hand.draw(canvas, handAt.X, handAt.Y, isPressing ? 1 : 0);
    }
}
