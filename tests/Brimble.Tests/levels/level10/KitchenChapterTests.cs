namespace Brimble.Tests;

/// <summary>The kitchen's run of the checks that every chapter passes while it is being built.</summary>
public sealed class KitchenChapterTests() : ChapterRulesTests(10);
