namespace com.nelo.brimble2.scenes.game.level1.minigames;

/// <summary>A piece of toy road: its picture, and the two sides of its square that it joins.</summary>
/// <param name="end1">The way out of the square at one end.</param>
sealed record RoadTile(int frame, int rotation, Vector2 end1, Vector2 end2)
{
    /// <summary>How a car that comes in that way has to steer: 1 is clockwise. Null when it cannot come in.</summary>
    public int? getTurn(Vector2 move)
    {
        if (-move != end1 && -move != end2)
            return null;

        var exit = -move == end1 ? end2 : end1;
        return Common.numberDir(move.X * exit.Y - move.Y * exit.X);
    }
}
