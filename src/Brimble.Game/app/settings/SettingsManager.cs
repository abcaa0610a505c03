using System.Runtime.InteropServices;

using static com.nelo.brimble2.PromoKind;

namespace com.nelo.brimble2;

/// <summary>All that the game remembers of the player, and the values that one scene leaves for the next.</summary>
/// <remarks>Changing a field or a chapter's progress saves nothing until <see cref="saveState"/>.</remarks>
sealed class SettingsManager
{
    /// <summary>Chapters use slots 1 to 14; the best scores of slots 0 to 3 are those of the coin games.</summary>
    public const int LEVELS_COUNT = 15;

    public const int HEROES_COUNT = 3;

    public const int STATE_LEVEL_STARTED = 0;

    /// <summary>A value of <see cref="STATE_LEVEL_STARTED"/>: the chapter was begun afresh from the menu.</summary>
    public const int LEVEL_CHOSEN = 1;

    /// <summary>A value of <see cref="STATE_LEVEL_STARTED"/>: the chapter's scene has been entered.</summary>
    public const int LEVEL_ENTERED = 2;

    public const int STATE_LEVEL_X = 1;
    public const int STATE_GAME_TIME = 2;
    public const int STATE_COMPLETE_TIMES = 3;
    public const int STATE_TUTORIAL_ACTIVE = 4;

    public const int NEW_LEVEL_PROMO = 14;
    public const int NEW_MINIGAME_PROMO = 3;
    public const string NEW_APP_PROMO = "com.nelo.brimble";

    const int TRACK_EVENTS_COUNT = 50;
    const int QUIET_FRAMES_BEFORE_SAVE = 60;
    const int MAX_FRAMES_BEFORE_SAVE = 450;

    public static readonly string[] LANG_ORDER =
        ["en", "ru", "it", "es", "ar", "hi", "vi", "tr", "fr", "zh", "pt", "id"];

    /// <summary>The chapters that exist, in menu order.</summary>
    public static readonly int[] LEVELS_ORDER_MAPPING =
        Array.FindAll([5, 1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 12, 13, 14], Chapters.exists);

    public static readonly int[] MINI_GAMES_ORDER_MAPPING = [1, 0, 3, 2];

    /// <summary>By coin game (bikes, catcher, volleyball, ninja) and character.</summary>
    public static readonly int[][] CHARACTER_PRICE =
    [
        [0, 250, 500, 1000, 1500, 3000, 5000, 10000],
        [0, 500, 1000, 1500, 3000, 5000],
        [0, 500, 1000, 1500, 3000, 5000],
        [0, 500, 1500, 3000, 5000],
    ];

    public static readonly int[] CHARACTERS_COUNT = Array.ConvertAll(CHARACTER_PRICE, prices => prices.Length);

    /// <summary>Each coin game has its own row of characters.</summary>
    public static readonly int COIN_GAMES_COUNT = CHARACTER_PRICE.Length;
    public static readonly int[] DAILY_BONUS = [50, 100, 150, 200, 250, 300];

    static readonly int DEFAULT_LEVEL = LEVELS_ORDER_MAPPING.FirstOrDefault();

    public readonly int[] lastSelectedCharacter = new int[COIN_GAMES_COUNT];
    public int activeLevel = DEFAULT_LEVEL;
    public int activeMiniGame = MINI_GAMES_ORDER_MAPPING[0];
    public int activeBoy;
    public int coins;
    public int lastPushTime;
    public bool rated;
    public bool soundsEnabled = true;

    /// <summary>Empty until the player has chosen a language.</summary>
    public string langCode = "";

    // These last for one run.
    public readonly int[] activeCharacter;
    public readonly bool newPlayer;
    public ScenesCodes aboutCloseScene = SCENE_INTRO_MAIN;
    public bool allowShowIntroPopup = true;
    public int ingameCoinsCollected = 100;
    public int levelBonus = 100;
    public int lastCompletedLevel = -1;

    readonly IHost host;
    readonly LevelProgress[] levels = [.. Enumerable.Range(0, LEVELS_COUNT).Select(level => new LevelProgress(level))];
    readonly int[][] unlockedCharacter = Array.ConvertAll(CHARACTERS_COUNT, count => new int[count]);
    readonly int[] trackEvents = new int[TRACK_EVENTS_COUNT];
    int nextDailyBonusDay;
    int dailyBonusIndex;
    int lastNewLevelPromo;
    int lastNewGamePromo;
    string lastNewAppPromo = "";
    int saveTimeout;
    int checkSaveTimeout;

    public SettingsManager(IHost host)
    {
        this.host = host;
        exchange(new(host.preferences, saving: false));
        if (!Chapters.canBePlayed(activeLevel))
            activeLevel = DEFAULT_LEVEL;
        if (!LANG_ORDER.Contains(langCode))
            langCode = "";
        activeCharacter = [.. lastSelectedCharacter];
        newPlayer = isNewPlayer();
    }

    /// <summary>The local date and time.</summary>
    public DateTime now => host.now.DateTime;

    /// <summary>Negative once the bonus is ready.</summary>
    public TimeSpan timeToDailyBonus => new(nextDailyBonusDay * TimeSpan.TicksPerDay - now.Ticks);

    bool unsaveDataHold => saveTimeout > 0;

    /// <summary>The seconds to wait for a hint.</summary>
    public static int getHelpTime(bool initial) => initial ? 30 : 60;

    public int getState(int level, int id) => levels[level].states[id];

    public void setState(int level, int id, int value) => levels[level].states[id] = value;

    /// <summary>The stored array itself, empty if never set: writing into it changes what is saved.</summary>
    public int[] getArrState(int level, int id) => levels[level].arrStates[id];

    /// <summary>Keeps the array itself, not a copy.</summary>
    public void setArrState(int level, int id, int[] value) => levels[level].arrStates[id] = value;

    /// <summary>A live view of the items held, in the order of the bar.</summary>
    public ReadOnlySpan<int> getInventory(int level) => CollectionsMarshal.AsSpan(levels[level].inventory);

    /// <summary>Puts the item where the bar's page shows it; unless it is held already or the bar is full.</summary>
    public void addInventoryItem(int level, int id, int activePage) => levels[level].addItem(id, activePage);

    public void replaceInventoryItem(int level, int id, int newId) => levels[level].replaceItem(id, newId);

    public void removeInventoryItem(int level, int id) => levels[level].inventory.Remove(id);

    public bool isInventoryItemExist(int level, int id) => levels[level].inventory.Contains(id);

    /// <summary>In frames; 0 when the chapter was never finished.</summary>
    public int getBestTime(int level) => levels[level].bestTime;

    public void setBestTime(int level, int value) =>
        levels[level].bestTime = getBestTime(level) == 0 ? value : Math.min(getBestTime(level), value);

    public int getBestScore(int gameId) => levels[gameId].bestScore;

    public void setBestScore(int gameId, int value) => levels[gameId].bestScore = Math.max(getBestScore(gameId), value);

    /// <summary>Wipes a chapter for a replay; its records and the count of its completions stay.</summary>
    public void resetLevelStatus(int level) => levels[level].reset();

    public bool isNewPlayer() =>
        !levels.Any(level => level.bestScore > 0 || level.bestTime > 0 || level.states[STATE_LEVEL_STARTED] > 0);

    public void setCoins(int amount)
    {
        coins = Math.min(amount, StoredValues.MAX_COUNT);
        saveState();
    }

    public bool isCharacterUnlocked(int gameId, int index) =>
        CHARACTER_PRICE[gameId][index] == 0 || unlockedCharacter[gameId][index] == 1;

    /// <summary>Pays for the character; whether the balance is enough is for the caller to see.</summary>
    public void unlockCharacter(int gameId, int index)
    {
        if (unlockedCharacter[gameId][index] == 1)
            return;

        unlockedCharacter[gameId][index] = 1;
        setCoins(coins - CHARACTER_PRICE[gameId][index]);
    }

    public bool isDailyBonusReady() => timeToDailyBonus < TimeSpan.Zero;

    /// <summary>The coins of today's bonus, or of a later day's if the row goes on.</summary>
    public int getDailyBonus(int daysAhead = 0) =>
        DAILY_BONUS[Math.min(dailyBonusIndex + daysAhead, DAILY_BONUS.Length - 1)];

    /// <summary>Starts the row of bonuses again if a whole day has passed on which one was not collected.</summary>
    public void checkDailyBonusRow()
    {
        if (timeToDailyBonus < TimeSpan.FromDays(-1))
            dailyBonusIndex = 0;
    }

    /// <summary>Moves the row on to tomorrow; the caller pays the coins.</summary>
    public void collectDailyBonus()
    {
        nextDailyBonusDay = DateOnly.FromDateTime(now).DayNumber + 1;
        dailyBonusIndex++;
        saveState();
    }

    /// <summary>The next announcement. Nothing is news to a new player, so asking marks those as shown.</summary>
    public PromoKind availablePromoKind()
    {
        if (isNewPlayer())
        {
            setPromoShown(PROMO_KIND_NEW_LEVEL);
            setPromoShown(PROMO_KIND_NEW_GAME);
            return PROMO_NONE;
        }

        if (lastNewLevelPromo != NEW_LEVEL_PROMO && Chapters.exists(NEW_LEVEL_PROMO))
            return PROMO_KIND_NEW_LEVEL;
        if (lastNewGamePromo != NEW_MINIGAME_PROMO)
            return PROMO_KIND_NEW_GAME;
        return lastNewAppPromo != NEW_APP_PROMO && isAnyLevelCompleted() ? PROMO_KIND_NEW_APP : PROMO_NONE;
    }

    public void setPromoShown(PromoKind promoKind)
    {
        if (promoKind == PROMO_KIND_NEW_LEVEL)
            lastNewLevelPromo = NEW_LEVEL_PROMO;
        else if (promoKind == PROMO_KIND_NEW_GAME)
            lastNewGamePromo = NEW_MINIGAME_PROMO;
        else if (promoKind == PROMO_KIND_NEW_APP)
            lastNewAppPromo = NEW_APP_PROMO;
        saveState();
    }

    /// <summary>Asks for a save, which waits for a quiet moment because it writes every key.</summary>
    public void saveState()
    {
        if (!unsaveDataHold)
            saveTimeout = MAX_FRAMES_BEFORE_SAVE;
        checkSaveTimeout = QUIET_FRAMES_BEFORE_SAVE;
    }

    public void update()
    {
        if (unsaveDataHold && (--saveTimeout == 0 || --checkSaveTimeout == 0))
            saveStateData();
    }

    public void destroy()
    {
        if (unsaveDataHold)
            saveStateData();
    }

    bool isAnyLevelCompleted() => levels.Any(level => level.bestTime > 0);

    void saveStateData()
    {
        saveTimeout = checkSaveTimeout = 0;
        exchange(new(host.preferences, saving: true));
        host.preferences.save();
    }

    void exchange(StoredValues stored)
    {
        foreach (var level in levels)
            level.exchange(stored);
        stored.numbers("event", trackEvents);
        stored.count("activeMiniGame", ref activeMiniGame, COIN_GAMES_COUNT - 1);
        stored.number("activeLevel", ref activeLevel);
        stored.count("activeBoy", ref activeBoy, HEROES_COUNT - 1);
        for (int game = 0; game < COIN_GAMES_COUNT; game++)
        {
            stored.count($"activeCharacter{game}", ref lastSelectedCharacter[game], CHARACTERS_COUNT[game] - 1);
            stored.numbers($"unlockedCharacter{game}_", unlockedCharacter[game]);
        }
        stored.count("coins", ref coins);
        stored.flag("gameRated", ref rated);
        stored.count("nextDailyBonusDay", ref nextDailyBonusDay, DateOnly.MaxValue.DayNumber);
        stored.count("dailyBonusIndex", ref dailyBonusIndex);
        stored.text("langCode", ref langCode);
        stored.number("lastPushTime", ref lastPushTime);
        stored.text("lastNewAppPromo", ref lastNewAppPromo);
        stored.number("lastNewLevelPromo", ref lastNewLevelPromo);
        stored.number("lastNewGamePromo", ref lastNewGamePromo);
        stored.flag("soundsEnabled", ref soundsEnabled);
    }
}
