namespace Brimble.Tests;

/// <summary>The disco's run of the checks that every chapter passes.</summary>
public sealed class DiscoChapterTests() : ChapterTests(5);
