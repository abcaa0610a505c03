namespace Brimble.Tests;

/// <summary>The zoo's run of the checks that every chapter passes while it is being built.</summary>
public sealed class ZooChapterTests() : ChapterRulesTests(9);
