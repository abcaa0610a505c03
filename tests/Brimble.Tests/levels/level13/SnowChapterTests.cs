namespace Brimble.Tests;

/// <summary>The snowy park's run of the checks that every finished chapter passes.</summary>
public sealed class SnowChapterTests() : ChapterTests(13);
