namespace com.nelo.brimble2.scenes.game.level3.common;

/// <summary>
/// Where the six keys that ride away on the ground fall from, and whether each is out: the things that hold them
/// write here, and the carriers read it. Nothing of it is saved; the things write it again on each visit.
/// </summary>
sealed class ModelKeys
{
    public Vector2 keyBalloonPosition, keyStarsPosition, keyClownPosition;
    public Vector2 keyWormPosition, keyDragonPosition, keyPuffoPosition;
    public bool keyBalloonSearched, keyStarsSearched, keyClownSearched;
    public bool keyWormSearched, keyDragonSearched, keyPuffoSearched;
}
