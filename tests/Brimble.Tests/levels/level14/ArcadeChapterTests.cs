namespace Brimble.Tests;

/// <summary>The arcade park's run of the checks that every chapter keeps while it is being built.</summary>
public sealed class ArcadeChapterTests() : ChapterRulesTests(14);
