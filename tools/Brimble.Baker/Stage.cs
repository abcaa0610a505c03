namespace Brimble.Baker;

/// <summary>One kind of content: how it is baked, and the folders of this project that hold the code for it.</summary>
sealed record Stage(Action<Bakery> bake, params string[] codeFolders)
{
    /// <summary>Changes whenever the stage's code does.</summary>
    public string version()
    {
        var assembly = typeof(Stage).Assembly;
        var code = new Fingerprint();
        foreach (var name in assembly.GetManifestResourceNames().Order(StringComparer.Ordinal))
        {
            if (!codeFolders.Contains(name.Split('/', '\\')[0]))
                continue;
            using var source = new StreamReader(assembly.GetManifestResourceStream(name)!);
            code.add(source.ReadToEnd());
        }
        return code.ToString();
    }
}
