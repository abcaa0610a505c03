/*
 * Builds the command that draws an atlas as a contact sheet. Its action loads the picture and the
 * JSON table of regions, keeps the regions whose name contains the filter, and saves them,
 * labelled, as a PNG.
 */
using System.Text.Json;

namespace Brimble.Workbench;

/// <summary>Shows the regions of a baked atlas side by side, with their names and sizes.</summary>
static class AtlasVerb
{
    const float LONGEST_SIDE = 780;

    public static Command create()
    {
        Argument<string> name = new("NAME") { Description = "The atlas, such as common or level1_0." };
        Option<string> only = new("--only") { Description = "Show only the regions whose name contains this." };
        var output = CommonOptions.output();
        var scale = CommonOptions.scale();

        Command verb = new("atlas", "Draw a contact sheet of an atlas.") { name, output, only, scale };
        verb.SetAction(line => run(line.GetRequiredValue(name),
            line.GetValue(only) ?? "", line.GetValue(scale), line.GetRequiredValue(output)));
        return verb;
    }

    static void run(string name, string only, float scale, string output)
    {
        // A bare name means the images file in that folder, so common becomes
        // Images/common/images; a name with a slash is taken as the path below Images.
        string path = name.Contains('/') ? $"Images/{name}" : $"Images/{name}/images";
        using var renderer = new OffscreenRenderer(1, 1);
        if (AssetFolder.BESIDE_PROGRAM.read($"{path}.json") is not { } json
            || renderer.loadTexture($"{path}.png") is not { } texture)
            throw new HostException($"There is no atlas {path}.");

        using var table = JsonDocument.Parse(json);
        var regions = TexturesAtlas.parseFrames(table.RootElement).Where(region => region.textureName.Contains(only));
        var sheet = new ContactSheet(renderer);
        foreach (var region in regions.OrderByDescending(region => region.height))
        {
            // Large regions shrink to the longest side and small ones keep their size; scale
            // applies afterwards. At scale 1, 1560x400 is halved to 780x200, and at scale 2 it is
            // drawn at 1560x400.
            float fit = scale * Math.min(1, LONGEST_SIDE / Math.max(region.width, region.height));
            var size = new Vector2(region.width, region.height) * fit;
            sheet.add($"{region.textureName} {region.width}x{region.height}", size,
                (canvas, at) => canvas.drawTexture(texture, region, at, 0, new(fit), Pivot.TOP_LEFT, Color.WHITE));
        }
        sheet.savePng(output);
    }
}
