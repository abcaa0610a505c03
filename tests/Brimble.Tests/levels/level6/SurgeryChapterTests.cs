namespace Brimble.Tests;

/// <summary>The doctor's room's run of the rules that every chapter keeps while it is being built.</summary>
public sealed class SurgeryChapterTests() : ChapterRulesTests(6);
