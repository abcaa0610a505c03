namespace Brimble.Tests;

/// <summary>The harbour's run of the checks that every chapter passes.</summary>
public sealed class HarbourChapterTests() : ChapterTests(2);
