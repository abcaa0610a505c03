namespace Brimble.Tests;

/// <summary>The toy workshop's run of the checks that every finished chapter passes.</summary>
public sealed class WorkshopChapterTests() : ChapterTests(8);
