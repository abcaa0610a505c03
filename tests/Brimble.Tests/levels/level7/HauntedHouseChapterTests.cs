namespace Brimble.Tests;

/// <summary>The haunted house's run of the rules that every chapter keeps while it is being built.</summary>
public sealed class HauntedHouseChapterTests() : ChapterTests(7);
