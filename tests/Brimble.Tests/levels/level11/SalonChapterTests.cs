namespace Brimble.Tests;

/// <summary>The pet salon's run of the checks that every chapter passes.</summary>
public sealed class SalonChapterTests() : ChapterTests(11);
