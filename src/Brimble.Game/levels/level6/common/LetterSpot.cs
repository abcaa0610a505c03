using com.nelo.brimble2.scenes.game.level6.minigames;

namespace com.nelo.brimble2.scenes.game.level6.common;

/// <summary>One of the letters that Zubo asks for, painted somewhere in the room, which bursts into stars when found.</summary>
sealed class LetterSpot(SElement owner, Level6 level, int hitId, int letter) : IPart
{
    const int STARS = 10;

    readonly ModelLetters model = level.modelLetters;
    readonly Fountain stars = new(level.resources.letters_star, STARS);

    /// <summary>Takes the letter, if the tap is on it and Zubo waits for it.</summary>
    public bool tryFind(Vector2 tap)
    {
        if (!model.isAwaited(letter) || !owner.isHit(hitId, tap))
            return false;

        level.game.gameSounds.powerup.play();
        stars.addItems(STARS, owner.hitAreasList.getMiddle(hitId));
        model.incLetter();
        return true;
    }

    public void update() => stars.update();

    public void draw(GameCanvas canvas) => stars.draw(canvas, 0, 0);
}
