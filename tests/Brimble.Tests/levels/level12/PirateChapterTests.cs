namespace Brimble.Tests;

public sealed class PirateChapterTests() : ChapterRulesTests(12);
