namespace com.nelo.brimble2.scenes.game;

/// <summary>What a chapter is about: once it is reached the clock stops, and soon after the chapter is done.</summary>
abstract class SGoal(SLevel level, int kind, int x, int? drawMargin)
    : SElement(level, kind, x, drawMargin: drawMargin)
{
    /// <summary>The frames left until the chapter is complete; 0 while no ending runs.</summary>
    protected int finishTime { get; private set; }

    /// <summary>Whether the goal is reached, so that the clock no longer runs.</summary>
    protected abstract bool allLocksRemoved { get; }

    /// <summary>Completes the chapter that many frames from now.</summary>
    protected void finishAfter(int frames) => finishTime = frames;

    protected override void update()
    {
        checkAllLocksRemoved();
        if (finishTime > 0 && --finishTime == 0)
            game.setGameCompleted();
    }

    /// <summary>Called by a goal once built, so that a chapter that reopens at its goal has no clock.</summary>
    protected void checkAllLocksRemoved() => game.gameTimerEnabled &= !allLocksRemoved;
}
