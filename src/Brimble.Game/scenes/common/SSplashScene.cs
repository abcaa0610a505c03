namespace com.nelo.brimble2.scenes;

/// <summary>A picture on black before the title menu, which fades in and out without a sound.</summary>
abstract class SSplashScene(ScenesManager scenesManager) : SScene(scenesManager)
{
    protected ResourceSet resourceSet { get; } = scenesManager.resourcesManager.newSet();

    protected sealed override FadeMode fadeMode => FadeMode.FADE_MODE_ALPHA;

    public sealed override void destroy() => resourceSet.destroy();

    protected sealed override void playFadeOutSound() { }
}
