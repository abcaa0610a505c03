using Brimble.Playtest;

namespace Brimble.Tests;

public sealed class MenuGarbageTests
{
    [Theory]
    [InlineData(SCENE_MENU_GAME_MODE)]
    [InlineData(SCENE_MENU_CHAPTERS)]
    [InlineData(SCENE_MENU_MINI_GAMES)]
    [InlineData(SCENE_MENU_CHARACTER)]
    [InlineData(SCENE_MENU_SETTINGS)]
    [InlineData(SCENE_INTRO_END)]
    [InlineData(SCENE_INTRO_GAME_OVER)]
    internal void aMenuAtRestMakesNoGarbage(ScenesCodes scene)
    {
        var player = new Player(firstScene: scene);
        player.wait(200);
        long before = GC.GetAllocatedBytesForCurrentThread();
        player.wait(600);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
