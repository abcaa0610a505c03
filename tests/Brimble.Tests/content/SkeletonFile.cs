using System.Text.Json.Nodes;
using Brimble.Playtest;

namespace Brimble.Tests;

/// <summary>A baked skeleton as it lies on disk, which must hold one armature, one skin and a display a slot.</summary>
sealed class SkeletonFile
{
    public readonly JsonNode armature;
    public readonly (string slot, string name, string type, JsonNode json)[] displays;

    public SkeletonFile(string name)
    {
        armature = only(JsonNode.Parse(new BakedAssets().read($"Animations/{name}.json"))!["armature"]);
        displays =
        [
            .. from slot in only(armature["skin"])["slot"]!.AsArray()
               let display = only(slot["display"])
               select ((string)slot["name"]!, (string)display["name"]!, (string)display["type"]!, display),
        ];
    }

    static JsonNode only(JsonNode? list) => Assert.Single(list!.AsArray())!;
}
