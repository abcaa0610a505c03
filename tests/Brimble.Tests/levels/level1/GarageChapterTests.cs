namespace Brimble.Tests;

/// <summary>The garage's run of the checks that every chapter passes.</summary>
public sealed class GarageChapterTests() : ChapterTests(1);
