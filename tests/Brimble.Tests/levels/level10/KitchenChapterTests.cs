namespace Brimble.Tests;

/// <summary>The kitchen's run of the checks that every finished chapter passes.</summary>
public sealed class KitchenChapterTests() : ChapterTests(10);
