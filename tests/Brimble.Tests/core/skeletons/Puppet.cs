/*
 * Replaces the drawing and event hooks of an ArmatureComponent with lists, so that a test can step
 * a figure and inspect it without a screen. Tests drive it with play and wait, and ask look for
 * the picture at that moment.
 */
namespace Brimble.Tests;

/// <summary>A figure that tells what it would draw and what it has heard.</summary>
sealed class Puppet : ArmatureComponent
{
    public readonly List<(int update, string name)> heard = [];

    readonly List<SlotImage> images = [];
    readonly List<(Vector2 uv, Vector2 at)> corners = [];
    int updates;

    public Puppet play(string name, int count, int frames)
    {
        animation.play(name, count);
        return wait(frames);
    }

    public Puppet wait(int frames)
    {
        for (int frame = 0; frame < frames; frame++)
        {
            // Counted before the update, so an event raised during the third update is noted with
            // 3. The count runs on through later plays.
            updates++;
            update();
        }
        return this;
    }

    public (SlotImage[] images, (Vector2 uv, Vector2 at)[] corners) look(
        Vector2? scale = null, float rotation = 0, Vector2 pivot = default)
    {
        images.Clear();
        corners.Clear();
        draw(new(new Playtest.HeadlessHost().renderer, 1137, 640), 0, 0, scale, rotation, pivot);
        // The lists are reused by the next look, so the caller gets copies.
        return ([.. images], [.. corners]);
    }

    protected override void drawSprite(GameCanvas canvas, SlotImage image) => images.Add(image);

    protected override void drawPoly(GameCanvas canvas, SlotMesh mesh) => corners.AddRange(mesh.uv.Zip(mesh.vertices));

    protected override void onComplete(string animationName) => heard.Add((updates, animationName));

    protected override void onFrameEvent(string eventName) => heard.Add((updates, eventName));
}
