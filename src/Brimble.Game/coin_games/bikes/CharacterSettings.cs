namespace com.nelo.brimble2.scenes.coin_games.bikes;

/// <summary>How a vehicle rides, and what it is good for.</summary>
/// <param name="speed">What a push gives it, in points of the ramp's path a frame.</param>
/// <param name="wheelSpeed">The degrees a frame that its wheels turn for each 0.01 of speed.</param>
/// <param name="actionsCount">How many tricks its rig has.</param>
/// <param name="extraTime">Seconds added to the game.</param>
/// <param name="smokeEnabled">Whether it has an engine.</param>
/// <param name="runPlayTimes">How often a push repeats the pedalling.</param>
sealed record CharacterSettings(
    float speed, float maxSpeed, float wheelSpeed = 1, int actionsCount = 3, int extraTime = 0,
    bool smokeEnabled = false, bool slowRotation = false, int runPlayTimes = 1, int rampBonusPatternId = 0)
{
    public static readonly CharacterSettings[] BIKES =
    [
        new(0.35f, 0.8f, wheelSpeed: 1.5f, actionsCount: 4),
        new(0.4f, 0.9f, slowRotation: true, runPlayTimes: 3) { parts = ["base", "foot", "gear", "wheel"] },
        new(0.5f, 0.95f, wheelSpeed: 1.5f) { parts = ["base", "top", "wheel"] },
        new(0.5f, 0.95f, slowRotation: true, rampBonusPatternId: 1)
        {
            parts = ["base", "load", "wheel"],
            rampBonusTime = [120, 150],
        },
        new(0.5f, 0.98f, smokeEnabled: true, slowRotation: true)
        {
            parts = ["base", "jaw", "wheel"],
            winBonus = [3, 5],
        },
        new(0.6f, 1, actionsCount: 4) { parts = ["boots", "cape", "wheel", "wing"] },
        new(0.7f, 1.1f, smokeEnabled: true, slowRotation: true) { parts = ["base", "flame", "wheel"] },
        new(0.6f, 1, actionsCount: 4, extraTime: 20) { parts = ["base", "spark", "tail", "top", "wheel", "wing"] },
    ];

    /// <summary>Its pictures, which the atlas has as "bike1_base" and so on.</summary>
    public string[] parts { get; private init; } = ["base", "wheel"];

    /// <summary>The frames until a coin that was taken from the ramp is back.</summary>
    public int[] rampBonusTime { get; private init; } = [180, 210];

    /// <summary>The coins that a trick throws.</summary>
    public int[] winBonus { get; private init; } = [2, 3];
}
