namespace Brimble.Tests;

/// <summary>The toy workshop's run of the rules that every chapter keeps while it is being built.</summary>
public sealed class WorkshopChapterTests() : ChapterRulesTests(8);
