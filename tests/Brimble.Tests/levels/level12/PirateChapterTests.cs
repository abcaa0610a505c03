namespace Brimble.Tests;

/// <summary>The pirate beach's run of the checks that every chapter passes.</summary>
public sealed class PirateChapterTests() : ChapterTests(12);
