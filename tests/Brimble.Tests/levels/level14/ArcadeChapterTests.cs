namespace Brimble.Tests;

/// <summary>The arcade park's run of the checks that every chapter passes.</summary>
public sealed class ArcadeChapterTests() : ChapterTests(14);
