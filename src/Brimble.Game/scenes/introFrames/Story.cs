namespace com.nelo.brimble2.scenes.introFrames;

/// <summary>A chapter's opening or ending: how many pictures tell it, and which one outgrows its frame.</summary>
/// <param name="topX">Where the part that sticks out begins, from the left of the border.</param>
sealed record Story(int framesCount, int? topFrame = null, int topX = 0)
{
    static readonly Dictionary<int, (Story opening, Story ending)> BY_LEVEL = new()
    {
        [1] = (new(3), new(4)),
        [2] = (new(3, topFrame: 1, topX: 145), new(4)),
        [3] = (new(5, topFrame: 2, topX: 145), new(3)),
        [4] = (new(5), new(4)),
        [5] = (new(5), new(3)),
        [6] = (new(5), new(3)),
        [7] = (new(3), new(3)),
        [8] = (new(5), new(3)),
        [9] = (new(3), new(2)),
        [10] = (new(3), new(3)),
        [11] = (new(4), new(3)),
        [12] = (new(4, topFrame: 1, topX: 185), new(4)),
        [13] = (new(4, topFrame: 1, topX: 185), new(2)),
        [14] = (new(5), new(4, topFrame: 3, topX: 185)),
    };

    public static Story of(int level, bool isEnding) => isEnding ? BY_LEVEL[level].ending : BY_LEVEL[level].opening;
}
