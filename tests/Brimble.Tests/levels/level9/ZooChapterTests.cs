namespace Brimble.Tests;

/// <summary>The zoo's run of the checks that every finished chapter passes.</summary>
public sealed class ZooChapterTests() : ChapterTests(9);
