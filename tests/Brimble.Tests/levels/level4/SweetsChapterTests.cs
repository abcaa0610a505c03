namespace Brimble.Tests;

/// <summary>The sweets kingdom's run of the checks that every chapter passes.</summary>
public sealed class SweetsChapterTests() : ChapterTests(4);
