using System.Text.RegularExpressions;

namespace Brimble.Tests;

/// <summary>
/// The code of one chapter, read as its files stand. A chapter reaches another one only by naming it: its namespace,
/// its types or its pictures all carry the other chapter's number after "level".
/// </summary>
static partial class ChapterSources
{
    /// <summary>Each place in the chapter's code that names another chapter, as file, line and what it names.</summary>
    public static List<string> findOtherChapters(int levelId)
    {
        string folder = Path.Combine(findRoot(), "src", "Brimble.Game", "levels", $"level{levelId}");
        if (!Directory.Exists(folder))
            throw new DirectoryNotFoundException(folder);
        return findOtherChapters(levelId, folder);
    }

    public static List<string> findOtherChapters(int levelId, string folder)
    {
        var found = new List<string>();
        foreach (string file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Order())
        {
            string[] lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
            {
                foreach (Match match in CHAPTER_NAME().Matches(lines[i]))
                {
                    if (int.Parse(match.Groups[1].Value) != levelId)
                        found.Add($"{Path.GetRelativePath(folder, file)}:{i + 1}: {match.Value}");
                }
            }
        }
        return found;
    }

    static string findRoot()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Brimble.slnx")))
            root = root.Parent!;
        return root.FullName;
    }

    [GeneratedRegex(@"(?<![A-Za-z0-9])[Ll]evel(\d+)")]
    private static partial Regex CHAPTER_NAME();
}
