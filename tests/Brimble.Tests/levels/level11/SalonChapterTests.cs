namespace Brimble.Tests;

/// <summary>The pet salon's run of the checks that every chapter keeps while it is being built.</summary>
public sealed class SalonChapterTests() : ChapterRulesTests(11);
