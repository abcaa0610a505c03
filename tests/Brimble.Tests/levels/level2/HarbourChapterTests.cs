namespace Brimble.Tests;

/// <summary>The harbour's run of the rules that every chapter keeps while it is being built.</summary>
public sealed class HarbourChapterTests() : ChapterRulesTests(2);
