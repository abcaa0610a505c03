namespace Brimble.Workbench;

/// <summary>One row of the benchmark.</summary>
/// <param name="logicMs">The median update and redraw, with nothing drawn.</param>
/// <param name="drawMs">The median redraw through the real renderer, until the last pixel is done.</param>
/// <param name="floorMs">The same for one textured quad that fills the screen, timed in turns with the scene.</param>
/// <param name="drawCalls">The most in any frame that was drawn.</param>
/// <param name="bytesPerFrame">What game and renderer allocate while the scene is left alone.</param>
/// <param name="loadMs">From asking for the scene to its first picture, at the game's own frame rate.</param>
sealed record Figures(
    string scene, double logicMs, double drawMs, double floorMs, int drawCalls, double bytesPerFrame, double loadMs);
