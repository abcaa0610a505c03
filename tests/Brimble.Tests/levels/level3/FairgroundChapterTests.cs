namespace Brimble.Tests;

/// <summary>The fairground's run of the checks that every chapter passes.</summary>
public sealed class FairgroundChapterTests() : ChapterTests(3);
