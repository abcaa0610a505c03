/*
 * Draws every chosen animation of a rig as a row of still poses on a ContactSheet. The rig's JSON
 * supplies the animations and the slots, whose sprites are cut from the atlases and handed to the
 * loader; only then can it build PosedFigures. Each of these plays to its frame and measures its
 * box while being built, and the row's cells are sized from those boxes. Nothing is painted until
 * the sheet is saved at the end.
 */
using System.Text.Json;
using Brimble.Playtest;

namespace Brimble.Workbench;

/// <summary>Shows a figure in a strip of poses for each of its animations, from the first frame to the last.</summary>
static class PosesVerb
{
    const string CAST_ATLAS = "characters";

    /// <summary>The heroes whose paws open when raised, in any chapter's version of them.</summary>
    static readonly (string hero, Hand[] hands)[] HANDS = [("Tobo", Hand.TOBO_BOTH), ("Pemu", Hand.PEMU_ONE)];

    static readonly Argument<string> FIGURE = new("FIGURE") { Description = "The rig, such as gameTobo." };
    static readonly Option<string[]> ATLAS = new("--atlas") { Description = "An atlas to use before the cast's." };
    static readonly Option<string> ONLY = new("--only") { Description = "Show only animations with this in the name." };
    static readonly Option<int> COUNT = new("--count") { Description = "Poses a strip.", DefaultValueFactory = _ => 9 };
    static readonly Option<int?> FRAME = new("--frame")
    {
        Description = "The frame to show of sheets that have it; without it, eyes are open and paws as in the game.",
    };
    static readonly Option<string> OUTPUT = CommonOptions.output();
    static readonly Option<float> SCALE = CommonOptions.scale(0.5f);

    public static Command create()
    {
        Command verb = new("poses", "Draw a figure's animations.") { FIGURE, OUTPUT, ATLAS, ONLY, COUNT, FRAME, SCALE };
        verb.SetAction(run);
        return verb;
    }

    static void run(ParseResult line)
    {
        // Both gameTobo and gameTobo_ske are accepted and lead to gameTobo_ske.
        string name = line.GetRequiredValue(FIGURE).Replace("_ske", "") + "_ske";
        // The size hardly matters here, as the sheet resizes the renderer before it draws.
        using var renderer = new OffscreenRenderer(1, 1);
        var activity = new Activity(new HeadlessHost { renderer = renderer, failsOnMissing = false });
        using var file = JsonDocument.Parse(activity.host.assets.read($"Animations/{name}.json")
            ?? throw new HostException($"There is no figure {name}."));
        var armature = file.RootElement.GetProperty("armature")[0];

        var loader = new DragonBonesLoader(activity);
        loader.load(name);
        activity.update();
        // Order decides: cutSprites takes the first atlas that has a path, so the ones given on
        // the command line win over the cast's.
        var atlases = (line.GetValue(ATLAS) ?? []).Append(CAST_ATLAS).Select(atlas =>
            TexturesAtlas.read(activity, $"{atlas}/images") ?? throw new HostException($"There is no atlas {atlas}."));
        loader.init(cutSprites(armature, [.. atlases]));

        // A figure that matches no hero gets the default tuple, whose hands are null, and so an
        // empty array.
        var hands = HANDS.FirstOrDefault(each => name.Contains(each.hero)).hands ?? [];
        var sheet = new ContactSheet(renderer, width: 2400);
        foreach (var animation in armature.GetProperty("animation").EnumerateArray())
        {
            string animationName = animation.GetProperty("name").GetString()!;
            // Without the option the text is empty, which every name contains. The match minds
            // upper and lower case.
            if (animationName.Contains(line.GetValue(ONLY) ?? ""))
                addStrip(sheet, loader, hands, animationName, animation.GetProperty("duration").GetSingle(), line);
        }
        sheet.savePng(line.GetRequiredValue(OUTPUT));
    }

    static void addStrip(
        ContactSheet sheet, DragonBonesLoader loader, Hand[] hands, string name, float duration, ParseResult line)
    {
        // Nine poses have eight gaps between them. At least one gap is kept, so that the division
        // below works; a count of 1 therefore still gives two poses.
        int gaps = Math.max(line.GetValue(COUNT) - 1, 1);
        float scale = line.GetValue(SCALE);
        int? sheetFrame = line.GetValue(FRAME);
        // A duration of 24 with 8 gaps gives frames 0, 3, 6 and so on to 24. The array builds each
        // figure once, so the ones measured are the ones drawn.
        var poses = Enumerable.Range(0, gaps + 1).Select(i => (int)Math.round(duration * i / gaps))
            .Select(frame =>
                (frame, figure: loader.initArmatureComponent(new PosedFigure(name, frame, sheetFrame, hands))))
            .ToArray();
        // One box around all the poses serves the whole strip, so that movement shows from cell to
        // cell instead of each pose being fitted to its own box.
        var least = poses.Select(pose => pose.figure.least).Aggregate(Vector2.Min) * scale;
        var most = poses.Select(pose => pose.figure.most).Aggregate(Vector2.Max) * scale;

        foreach (var (frame, figure) in poses)
        {
            // Taking away the least corner puts the box, not the figure's origin, at the cell's
            // corner: with a least X of -30 and a cell at 100, the origin goes to 130. Frame 0
            // bears the animation's name, the others their number.
            sheet.add(frame == 0 ? name : $"{frame}", most - least,
                (canvas, at) => figure.draw(canvas, at.X - least.X, at.Y - least.Y, new(scale)));
        }
        sheet.newRow();
    }

    /// <summary>Only the game's code knows a sheet's grid, so here it is told from the size of one frame.</summary>
    static Dictionary<string, SimpleSprite> cutSprites(JsonElement armature, TexturesAtlas[] atlases)
    {
        Dictionary<string, SimpleSprite> sprites = [];
        foreach (var slot in armature.GetProperty("skin")[0].GetProperty("slot").EnumerateArray())
        {
            var display = slot.GetProperty("display")[0];
            string path = display.GetProperty("path").GetString()!;
            // A slot whose picture is in none of the atlases gets no sprite.
            if (atlases.FirstOrDefault(each => each.getTextureSettings(path) is not null) is not { } atlas)
                continue;

            var region = atlas.getTextureSettings(path)!;
            // A region 256 wide with a frame 64 wide has 4 columns. Fractions are dropped, and a
            // region smaller than the frame still counts as one cell.
            int cells(int length, string side) => Math.max((int)(length / display.GetProperty(side).GetSingle()), 1);
            sprites[display.GetProperty("name").GetString()!] =
                new(atlas, path, cells(region.width, "width"), cells(region.height, "height"));
        }
        return sprites;
    }
}
