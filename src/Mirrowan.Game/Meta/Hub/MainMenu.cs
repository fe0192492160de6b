namespace Mirrowan.Game.Meta;

/// <summary>The hub over the world map: the balances, the way to the next fight and the doors to the other screens.</summary>
sealed class MainMenu(MainMenuView view, Node map, InterfaceManager screens, SoundDesigner sounds, PrizeFlyIn prizes)
    : BaseMenu(MenuName.MainMenu)
{
    const float SecondsBeforeBossCard = 1.5f;

    /// <summary>The menu came on screen; not raised when it already was.</summary>
    public Signal Shown { get; } = new();

    /// <summary>The menu was switched on, even if it already was.</summary>
    public Signal OnMapEnter { get; } = new();
    public Signal OnSkinsEnter { get; } = new();
    public Signal OnTempleEnter { get; } = new();
    public Signal OnLootBoxEnter { get; } = new();
    public Signal OnSearchEnemyEnter { get; } = new();

    /// <summary>The temple should turn to the card of this boss, counted from 1.</summary>
    public Signal<int> SwipeBossCard { get; } = new();

    public override void SetState(bool state)
    {
        map.Active = state;
        if (!state)
            return;
        sounds.MuteMenuMusic(false);
        view.Petals.Play();
        OnMapEnter.Raise();
    }

    /// <summary>Play: to the temple when a boss is waiting there, else to the opponent search.</summary>
    public void OnStartGame()
    {
        if (!prizes.AllowStartGame)
            return;
        if (Data.MapConfig.Bosses.FirstOrDefault(boss => boss.Boss!.State == BossState.Ready) is { } ready)
        {
            OnTempleButton();
            AfterEvenIfHidden(SecondsBeforeBossCard, () => SwipeBossCard.Raise(ready.LocationId));
            return;
        }

        screens.TurnOnOff(MenuName.SearchEnemy, true);
        sounds.PlaySound(SoundType.BattleOpen);
        sounds.MuteMenuMusic(true);
        OnSearchEnemyEnter.Raise();
        prizes.Complete();
    }

    public void SetChickenSprite(bool isFreeChickReady) => view.ShowHen(isFreeChickReady);

    protected override void OnEnable()
    {
        Listen(view.PlayButton.Tapped, OnStartGame);
        Listen(view.TempleButton.Tapped, OnTempleButton);
        Listen(view.AlbumButton.Tapped, OnSkinsAlbumButton);
        Listen(view.EggButton.Tapped, OnLootBoxButton);
        Listen(view.MoneyTreeButton.Tapped, OnMoneyTreeButton);
        Listen(view.LeaderBoardButton.Tapped, OnLeaderBoardButton);
        Listen(view.SettingsButton.Tapped, OnSettingsButton);
        view.TempleButton.Badge.Active = Data.RankData.IsNewRank;
        view.AlbumButton.Badge.Active = Data.SkinsData.IsNewSkin;
        Shown.Raise();
    }

    protected override void Update() => view.PlayButton.Interactable = prizes.AllowStartGame;

    void OnTempleButton()
    {
        Open(MenuName.Temple, SoundType.OpenTemple, OnTempleEnter);
        Data.RankData.IsNewRank = false;
    }

    void OnSkinsAlbumButton() => Open(MenuName.Album, SoundType.CustomOpen, OnSkinsEnter);

    void OnLootBoxButton() => Open(MenuName.LootBox, SoundType.LootboxOpen, OnLootBoxEnter);

    void OnMoneyTreeButton() => Open(MenuName.MoneyTree, SoundType.WindowOpen);

    void OnLeaderBoardButton() => Open(MenuName.LeaderBoard, SoundType.WindowOpen);

    void OnSettingsButton() => Open(MenuName.Settings, SoundType.ButtonClick);

    void Open(MenuName screen, SoundType sound, Signal? entered = null)
    {
        screens.Toggle(screen);
        sounds.PlaySound(sound);
        entered?.Raise();
    }
}
