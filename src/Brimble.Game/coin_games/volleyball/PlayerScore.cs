/*
 * Keeps the points of both sides and draws them on a board with twelve lamps. addScore and
 * setWinBonusVisible only set state and timers; update, called once a frame, runs the timers down
 * and works out which lamps burn, and draw shows the result without changing the timers.
 */
using static com.nelo.brimble2.scenes.coin_games.volleyball.CharacterAnimation;

namespace com.nelo.brimble2.scenes.coin_games.volleyball;

/// <summary>The score board, whose lamps run round after a point and all flash for the winner's prize.</summary>
sealed class PlayerScore(ResourcesManager resourcesManager, ResourceSet set)
{
    /// <summary>
    /// CoinGameVolleyball pays this same number, so the text on the board and the coins agree.
    /// </summary>
    public const int WIN_BONUS = 50;

    const int BLINK = 5;
    const int WIN_TIME = 30;
    const int PRIZE_BLINK_TIME = 60;

    static readonly Vector2[] LAMPS_POSITION =
    [
        new(-39, 30), new(-5, 28), new(29, 30), new(67, 35), new(77, 69), new(68, 106),
        new(32, 112), new(-6, 113), new(-44, 113), new(-79, 105), new(-91, 72), new(-78, 35),
    ];

    readonly SimpleSprite table = set.sprite(SceneResources.ATLAS, "vb_table");
    readonly SimpleSprite lamp = set.sprite(SceneResources.ATLAS, "vb_table_lamp", 2);
    readonly SimpleSprite faces = set.sprite(SceneResources.ATLAS, "vb_faces", 3, 1, Pivot.CENTER);
    readonly int[] lampTime = new int[LAMPS_POSITION.Length];
    readonly int[] points = new int[2];
    readonly TextBuffer line = new();
    int winBonusBlickTime;
    int winTime;
    int animationTime;

    /// <summary>The rallies that each side has won, by its id.</summary>
    public ReadOnlySpan<int> score => points;

    public bool winBonusVisible { get; private set; }

    public void addScore(int playerId)
    {
        points[playerId]++;
        winTime = WIN_TIME;
    }

    /// <summary>
    /// The timer is set on hiding as well, which does not show, as draw looks at winBonusVisible
    /// first.
    /// </summary>
    public void setWinBonusVisible(bool visible) => (winBonusVisible, winBonusBlickTime) = (visible, PRIZE_BLINK_TIME);

    public void update()
    {
        winBonusBlickTime = Math.max(winBonusBlickTime - 1, 0);
        winTime = Math.max(winTime - 1, 0);
        // A beat lasts 5 frames. After a point every fifth lamp is lit and the light steps down by
        // one index a beat: lamps 4 and 9 on beat 1, then 3 and 8 on beat 2. For the prize, all
        // lamps light on even beats.
        int beat = ++animationTime / BLINK;
        for (int i = 0; i < lampTime.Length; i++)
        {
            if (!winBonusVisible && winTime == 0)
                lampTime[i] = 0;
            else if (winBonusVisible ? beat % 2 == 0 : (beat + i) % 5 == 0)
                lampTime[i] = 3;
            // A lamp set to 3 drops to 2 at once, so it glows for one frame more after its beat.
            lampTime[i] = Math.max(lampTime[i] - 1, 0);
        }
    }

    public void draw(GameCanvas canvas, float x, float y, int opponentBoy, int playerBoy)
    {
        table.draw(canvas, x - 100, y);
        faces.draw(canvas, x - 122, y + 80, opponentBoy);
        faces.draw(canvas, x + 126, y + 80, playerBoy);
        // Opponent first, to match his face on the left. The prize text reuses line, so the score
        // must be drawn before that.
        var result = line.clear().add(score[OPPONENT]).add(":").add(score[PLAYER]);
        resourcesManager.greenFont.centered(canvas, x, y + 55, result, 0.62f);
        for (int i = 0; i < lampTime.Length; i++)
            lamp.draw(canvas, x + LAMPS_POSITION[i].X, y + LAMPS_POSITION[i].Y, lampTime[i] > 0 ? 1 : 0);
        // The text blinks in steps of 5 frames: 59 to 55 gives 11 and hides it, 54 to 50 gives 10
        // and shows it. At 0 it stays on.
        if (!winBonusVisible || winBonusBlickTime / BLINK % 2 != 0)
            return;

        var font = resourcesManager.defaultFont;
        font.centered(canvas, x, y + 140, resourcesManager.getText("win_bonus"), 0.4f);
        font.centered(canvas, x, y + 175, line.clear().add(WIN_BONUS).add("Ø"), 0.65f);
    }
}
