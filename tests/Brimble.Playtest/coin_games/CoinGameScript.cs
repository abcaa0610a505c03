namespace Brimble.Playtest;

/// <summary>How to play one coin game well. A new one is made for each run, so it may remember things.</summary>
/// <param name="gameId">0 bikes, 1 catcher, 2 volleyball or 3 ninja.</param>
abstract class CoinGameScript(int gameId)
{
    /// <summary>Every script there is, by the name of its game: "catcher" for CatcherScript.</summary>
    public static readonly IReadOnlyDictionary<string, Type> ALL = typeof(CoinGameScript).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(CoinGameScript)))
        .ToDictionary(type => type.Name[..^"Script".Length].ToLowerInvariant());

    public int gameId { get; } = gameId;

    public static CoinGameScript of(string name) => (CoinGameScript)Activator.CreateInstance(ALL[name])!;

    /// <summary>Makes the next gesture, or waits; either way at least one tick passes.</summary>
    public abstract void step(CoinGamePlayer player);
}
