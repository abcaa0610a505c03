/*
 * Prints POSTER_CODE on a poster that can be lifted, and reports where the code is now under the
 * id "lockCode".
 */
using static com.nelo.brimble2.scenes.game.level5.Level5Constants;

namespace com.nelo.brimble2.scenes.game.level5.elements;

/// <summary>The singer's poster, with the keypad's code at its foot.</summary>
sealed class ElementPoster1(Level5 level, int kind, int x) : ElementPoster(level, kind, x)
{
    /// <summary>
    /// Adding posterY keeps the code on the paper: lifted by 100, it moves from y 435 to 335.
    /// </summary>
    Vector2 codePosition => new(-5, 435 + posterY);

    protected override Vector2? findPosition(string id) => id == "lockCode" ? codePosition : base.findPosition(id);

    protected override void draw(GameCanvas canvas)
    {
        base.draw(canvas);
        resources.poster1.draw(canvas, -168, posterY);
        game.resourcesManager.blueFont.textOut(
            canvas, codePosition.X, codePosition.Y, POSTER_CODE, 0, 0, DrawFont.ALIGN_CENTER, 0.5f);
    }
}
