namespace Brimble.Tests;

/// <summary>The snowy park's run of the checks that every chapter keeps while it is being built.</summary>
public sealed class SnowChapterTests() : ChapterRulesTests(13);
