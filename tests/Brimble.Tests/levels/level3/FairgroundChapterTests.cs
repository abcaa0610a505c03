namespace Brimble.Tests;

/// <summary>The fairground's run of the rules that every chapter keeps while it is being built.</summary>
public sealed class FairgroundChapterTests() : ChapterRulesTests(3);
