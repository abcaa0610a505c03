namespace Brimble.Tests;

/// <summary>The doctor's room's run of the checks that every chapter passes.</summary>
public sealed class SurgeryChapterTests() : ChapterTests(6);
