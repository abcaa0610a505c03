using static SDL.SDL3;

namespace Brimble.Desktop;

/// <summary>Plain lettering for the developers' tools, which needs none of the game's own fonts.</summary>
sealed unsafe class LabelFont
{
    /// <summary>The width and the height of a letter at scale 1.</summary>
    public const int LETTER = 8;

    const int LETTERS = 128;
    const int STEP = 2 * LETTER;

    readonly IRenderer renderer;
    readonly ITexture texture;

    public LabelFont(OffscreenRenderer renderer)
    {
        using var sheet = new Picture(LETTERS * STEP, LETTER);
        var pen = SDL_CreateSoftwareRenderer(sheet.surface);
        SDL_SetRenderDrawColor(pen, 255, 255, 255, 255);
        for (char letter = '!'; letter <= '~'; letter++)
            SDL_RenderDebugText(pen, letter * STEP, 0, letter.ToString());
        SDL_FlushRenderer(pen);
        SDL_DestroyRenderer(pen);

        this.renderer = renderer;
        texture = renderer.createTexture(sheet);
    }

    /// <summary>Writes one line of ASCII with its top left at a pixel of the screen.</summary>
    public void draw(string text, float x, float y, Color color, int scale = 1)
    {
        foreach (char letter in text)
        {
            Vertex corner(int right, int down) => new(
                new(x + right * LETTER * scale, y + down * LETTER * scale),
                new((float)(letter * STEP + right * LETTER) / texture.width, down));
            renderer.drawQuad(texture, corner(0, 0), corner(1, 0), corner(1, 1), corner(0, 1), color);
            x += LETTER * scale;
        }
    }
}
