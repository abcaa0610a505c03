/*
 * Runs the card screen for the coin game that the settings name: the carousel picks a card, which
 * can be bought if locked or played if unlocked. A press decides between a button and a drag, and
 * the end of the touch leads to buying, swapping the hero or choosing the card. A chosen card sets
 * charSelected, which shuts out further input, and starts a countdown in update that opens the
 * game. Prices, texts and locks are parallel arrays indexed by card, and the settings hold what is
 * unlocked and which hero plays.
 */
using static com.nelo.brimble2.MainControls;

namespace com.nelo.brimble2.scenes.menuCharacter;

/// <summary>The cards before a coin game: buy what is locked, swap the hero, and tap a card to play with it.</summary>
sealed class MenuCharacter : SMenuScene
{
    const int BOY_BUTTON_X = 260;
    const int BOY_BUTTON_Y = 220;
    const int STARS_COUNT = 15;
    const int TALK_FRAMES = 30;
    const int SELECTION_FRAMES = 50;

    readonly int activeMiniGame;
    readonly int[] prices;
    readonly Cards cards;
    readonly (string name, string info, string price)[] texts;
    readonly string titleKey;
    readonly ItemLock[] heroLocks;
    readonly SimpleSprite lockFade;
    readonly SimpleSprite unlockSprite;
    readonly Fountain unlockFountain;
    readonly BalanceLabel balanceLabel;
    /// <summary>
    /// Updates left before the game opens; 0 means that nothing has been chosen.
    /// </summary>
    int selectionTime;
    bool charSelected;

    public MenuCharacter(ScenesManager scenesManager) : base(scenesManager, NONE, NONE, BUTTON_BACK)
    {
        activeMiniGame = settingsManager.activeMiniGame;
        prices = SettingsManager.CHARACTER_PRICE[activeMiniGame];
        cards = Cards.OF_GAME[activeMiniGame](resourceSet);
        titleKey = $"select_character_{activeMiniGame}";
        // The texts are looked up once here, so that drawing builds no strings for the cards.
        texts = [.. prices.Select((price, i) => (getText(cards.nameKey(i)), getText(cards.infoKey(i)), $"Ø{price}"))];

        var lockIcon = resourceSet.sprite(Cards.ATLAS, "menu_level_lock", 2);
        heroLocks = [.. prices.Select((_, i) => new ItemLock(lockIcon, 2, isUnlocked(i)))];
        lockFade = resourceSet.sprite(Cards.ATLAS, "lock_fade");
        unlockSprite = resourceSet.sprite(Cards.ATLAS, "unlock_button");
        var star = resourceSet.sprite(Cards.ATLAS, "star");
        unlockFountain = new(star, STARS_COUNT) { liveTime = 50, liveTimeRandom = 20 };
        balanceLabel = new(this);

        unlockButton = buttons.add(MenuButton.box(0, 460, 300, 120, buyCharacter));
        boyButton = buttons.add(MenuButton.circle(BOY_BUTTON_X, BOY_BUTTON_Y, 80, switchBoy));
        // switchBoy plays the click itself, and only when the hero does change, so the button must
        // not add its own.
        boyButton.clicks = false;
        heroSwitch = new(this, resourceSet, boyButton);
        // This row has ends, unlike the endless picture pages: with three prices it runs from card
        // 0 to card 2.
        carousel = new(this, spread: 1.1f, setTargetChapter) { ends = (0, prices.Length - 1) };
        load(gameSounds.musicIntro);
    }

    public Carousel carousel { get; }
    public HeroSwitch heroSwitch { get; }
    public MenuButton unlockButton { get; }
    public MenuButton boyButton { get; }

    int targetCharacter => carousel.targetPage;

    public override void makeAction(GameAction action)
    {
        // Once a card is chosen input is dropped, so the choice cannot change or be made twice
        // while the countdown runs.
        if (!charSelected)
            base.makeAction(action);
    }

    public override void update()
    {
        base.update();
        carousel.update();
        foreach (var heroLock in heroLocks)
            heroLock.update();
        heroSwitch.update();
        unlockFountain.update();
        balanceLabel.update();
        cards.update();
        // The first test keeps an idle 0 from counting down, so openGame runs once, on the 50th
        // update after the choice.
        if (selectionTime > 0 && --selectionTime == 0)
            openGame();
    }

    protected override void onInitialized()
    {
        base.onInitialized();
        carousel.openAt(settingsManager.activeCharacter[activeMiniGame]);
        heroSwitch.start();
        cards.start();
    }

    protected override void playFadeOutSound()
    {
        // The choice of a card has its own sound for leaving; the way back keeps the usual one.
        if (charSelected)
            gameSounds.transitionIn.play();
        else
            base.playFadeOutSound();
    }

    protected override void backPressed() => close(SCENE_MENU_MINI_GAMES);

    /// <summary>Only the press marks a button: a drag that passes over one is still a drag.</summary>
    protected override void checkTouch()
    {
        if (gameAction.action != GameAction.TOUCH_DOWN)
        {
            mainControls.checkTouch();
            return;
        }

        // Set before the base looks for a pressed button, so that an unlocked card has no hidden
        // buy button in the way of a tap.
        unlockButton.isEnabled = !isUnlocked(targetCharacter);
        base.checkTouch();
        // The carousel is told whether the press met a control or a button, so that it can tell
        // such a press from the start of a drag.
        carousel.press(mainControls.isAnyButtonClicked() || buttons.pressed is not null);
    }

    protected override void endTouch()
    {
        if (buttons.pressed != unlockButton)
            carousel.release();
        base.endTouch();
    }

    protected override void tappedElsewhere()
    {
        // Only a tap on the middle card counts, with 10 to spare on each side: a card 400 wide
        // takes taps up to 210 from the middle. Locked cards ignore it.
        if (isUnlocked(targetCharacter) && Math.abs(gameAction.currentPosition.X - CENTER_X) < cards.width / 2 + 10)
            selectCharacter();
    }

    protected override void draw(GameCanvas canvas)
    {
        int? middleCard = null;
        for (int card = 0; card < prices.Length; card++)
        {
            int offset = carousel.offsetOf(card, cards.width);
            // An offset of 0 puts the card in the middle of the screen; x is its left edge.
            drawCard(canvas, card, (GAME_WIDTH - cards.width) / 2 + offset);
            if (Carousel.isMiddle(offset))
                middleCard = card;
        }

        drawTitle(canvas, titleKey, 20);
        // The offer is drawn after all the cards, so that no neighbour covers it, and is left out
        // when no card is near enough to the middle.
        if (middleCard is { } middle)
            drawOffer(canvas, middle);
        unlockFountain.draw(canvas, CENTER_X, 0);
        balanceLabel.redraw(canvas);
    }

    bool isUnlocked(int card) => settingsManager.isCharacterUnlocked(activeMiniGame, card);

    void setTargetChapter(int card) => settingsManager.activeCharacter[activeMiniGame] = card;

    /// <summary>
    /// Coins equal to the price are enough. Once the card is unlocked, the arrows start afresh,
    /// because the hero's porthole only now comes into view.
    /// </summary>
    void buyCharacter()
    {
        if (settingsManager.coins < prices[targetCharacter])
        {
            popupsManager.addPopup(new LowBalancePopup(this));
            return;
        }

        settingsManager.unlockCharacter(activeMiniGame, targetCharacter);
        heroLocks[targetCharacter].unlock();
        gameSounds.unlock.play();
        heroSwitch.restartArrows();
        addCharacterUnlockStars();
    }

    void addCharacterUnlockStars()
    {
        heroSwitch.charsAnimation.mouthTime = TALK_FRAMES;
        gameSounds.stars.play();
        gameSounds.kidsWoah1.play();
        for (int i = 0; i < STARS_COUNT; i++)
        {
            // side is -1 or 1, so each star starts 100 to the left or right of the middle and
            // flies outwards and up.
            int side = 2 * Math.randomInt(2) - 1;
            unlockFountain.addItems(1, new(side * 100, 220 + 200 * Math.random()),
                new((1 + 3 * Math.random()) * side, -10 * Math.random()));
        }
    }

    void switchBoy()
    {
        if (!cards.changeBoyAllowed || !isUnlocked(targetCharacter))
        {
            // Where no swap is possible the tap is treated as one on the card, since the button
            // lies over it even when it is not drawn.
            tappedElsewhere();
            return;
        }

        gameSounds.click.play();
        // The remainder brings the hero after the last one back to 0.
        settingsManager.activeBoy = (settingsManager.activeBoy + 1) % SettingsManager.HEROES_COUNT;
        settingsManager.saveState();
        heroSwitch.charsAnimation.setActiveBoy(settingsManager.activeBoy);
    }

    void selectCharacter()
    {
        settingsManager.lastSelectedCharacter[activeMiniGame] = targetCharacter;
        settingsManager.saveState();
        // From here makeAction lets nothing through; the 50 updates leave time for the hero's call
        // before the scene closes.
        charSelected = true;
        selectionTime = SELECTION_FRAMES;
        heroSwitch.charsAnimation.mouthTime = TALK_FRAMES;
        lowerMusic();
        gameSounds.letsPlay[settingsManager.activeBoy].play();
    }

    void openGame() => close(cards.gameScene);

    void drawCard(GameCanvas canvas, int card, int x)
    {
        // x is the left edge, so a card is skipped only when it is more than its width to the left
        // or past the right edge, with 10 to spare.
        if (x <= -cards.width - 10 || x >= GAME_WIDTH + 10)
            return;

        // The card is taken as square, so its width also serves to centre it vertically.
        int top = (GAME_HEIGHT - cards.width) / 2;
        font.centered(canvas, x + cards.width / 2, top - 60, texts[card].name, 0.6f);
        cards.draw(canvas, card, settingsManager.activeBoy, x, top);
        if (!isUnlocked(card))
            lockFade.draw(canvas, x + 40, top + 21);
        // The lock is drawn for unlocked cards as well, so that its opening can still be seen
        // after the purchase.
        heroLocks[card].draw(canvas, x + 120, top + 70);
    }

    void drawOffer(GameCanvas canvas, int card)
    {
        if (!isUnlocked(card))
        {
            float scale = unlockButton.scale;
            unlockButton.draw(canvas, unlockSprite);
            font.centered(canvas, CENTER_X, 435 + (1 - scale) * 20, texts[card].price, 0.75f * scale);
        }

        // On a locked card the description moves down to leave room for the price and the buy
        // button.
        font.centered(canvas, CENTER_X, isUnlocked(card) ? 470 : 520, texts[card].info, 0.55f, 550, -15);
        if (isUnlocked(card) && cards.changeBoyAllowed)
            heroSwitch.draw(canvas, withArrows: !charSelected);
    }
}
