using Mirrowan.Game.Composition;
using Mirrowan.Game.Fight;
using Mirrowan.Game.Meta;

namespace Mirrowan.Tools;

/// <summary>
/// One seed of random input on the real game, from a new, a half-played or a finished profile, or at the last boss, some of them at a
/// threshold, with ads on or off, sometimes with the cheat panel or the avatar service. Throughout, the game must log no error, own
/// every change of coins and emeralds to a price or payout, answer every tap of a button and keep one skin; afterwards it must still
/// let the player reach a fight and win it.
/// </summary>
sealed partial class Monkey : IDisposable
{
    const int LastLevel = 35;
    const int LevelsPerBoss = 5;
    const int ActionsRemembered = 8;
    const double SecondsToReachAFight = 240;
    const double SecondsForAScreen = 1;
    const double SecondsToAnswer = 0.1;
    const double SecondsBetweenFights = 600;

    // A turn that plays no frame is rare; this many in a row mean the seed stands still and would never end.
    const int StillTurns = 1000;

    // The simulated player takes a fight over only while random input has played this much of the seed's fights, so that most of
    // the fighting is random and yet enough fights are won for the campaign to move on.
    const double RandomShareKept = 0.8;

    // A system language the game has no texts for falls back to English.
    static readonly string[] SystemLanguages = ["en", "ru", "es", "fr", "it", "de", "pt", "ja"];

    readonly Random random;
    readonly Disk disk;
    readonly AvatarWorld? world;
    readonly Queue<string> trail = new();
    readonly Ledger ledger = new();
    readonly double secondsToPlay;
    double secondsBefore;
    string? deadControl;
    Glance? awaited;
    bool isAnswered;
    SimulatedPlayer? tutor;
    bool isSimulated, isSeeking, isCreditsShown;
    long frames;
    volatile bool isAbandoned;

    public Monkey(int seed, double minutes)
    {
        (random, secondsToPlay, Plan) = (new Random(seed), minutes * 60, SeedPlan.Of(seed));
        disk = new Disk(AtThreshold(Plan.Start switch
        {
            "new" => Profile.Empty,
            "finished" => Riches(Profile.AtLevel(LastLevel + 1)),
            "last boss" => Riches(Profile.Fighting(LastLevel)),
            _ when Plan.Threshold == SeedPlan.LastLevel => Riches(Profile.AtLevel(LastLevel)),
            _ when Plan.Threshold == SeedPlan.ABeltAway => ABossAway(),
            _ when random.Next(4) == 0 => Riches(Profile.Fighting(random.Next(2, LastLevel + 1))),
            _ when random.Next(2) == 0 => ABossAway(),
            _ => Riches(Profile.AtLevel(random.Next(2, LastLevel + 1))),
        }));
        world = Plan.HasAvatars ? new AvatarWorld() : null;
        Game = Playtest.Start(disk, Setup(seed, SystemLanguages[random.Next(SystemLanguages.Length)]));
        disk.Clock = () => Played;
    }

    public SeedPlan Plan { get; }
    public Playtest Game { get; }
    public Coverage Coverage { get; } = new();

    /// <summary>Seconds of play over all runs of the game, its stillness in the background not counted.</summary>
    public double Played => secondsBefore + Game.Scene.Clock.RealTime;

    /// <summary>Frames played so far; read from any thread, to see that the seed still moves.</summary>
    public long Frames => Interlocked.Read(ref frames);

    /// <summary>Given up on from another thread: the seed ends at its next frame or turn, if it ever comes to one.</summary>
    public void Abandon() => isAbandoned = true;

    public void Dispose()
    {
        Game.Dispose();
        world?.Dispose();
    }

    /// <summary>Plays its minutes and says what went wrong, if anything. Every ten minutes, and at the end, it wins a fight.</summary>
    public string? Run()
    {
        if (Plan.Start == "last boss" && ReachTheCredits() is { } stuck)
            return Report(stuck);
        for (var check = SecondsBetweenFights; ; check += SecondsBetweenFights)
        {
            if ((Play(until: Math.Min(check, secondsToPlay)) ?? Unsoundness() ?? SeekAFight()) is { } fault)
                return Report(fault);
            if (check >= secondsToPlay)
                return null;
        }
    }

    /// <summary>A change of balance nothing owned to, a dead control, or other than one skin selected, in the game or on its disk.</summary>
    public string? Unsoundness()
    {
        var (skins, saved) = (Game.Data.SkinsData.Skins, disk.Values);
        var savedSelected = skins.Count(skin => saved.GetValueOrDefault(ProfileKeys.ChargeKey(skin)) is (double)SkinChargeType.Selected);
        var savedBalance = new[] { "Coins", "Emeralds" }.Select(key => saved.GetValueOrDefault(key) as double? ?? 0).ToList();
        return skins.Count(skin => skin.IsSelected) switch
        {
            _ when ledger.Fault is { } fault => fault,
            _ when deadControl is { } dead => dead,
            _ when savedBalance.Any(balance => balance < 0) => $"a negative balance saved: {string.Join(" and ", savedBalance)}",
            not 1 and var selected => $"{selected} skins selected",
            _ when savedSelected > 1 || (savedSelected == 0 && saved.Keys.Any(key => key.EndsWith("_charge", StringComparison.Ordinal))) =>
                $"{savedSelected} skins selected in the saved profile",
            _ => null,
        };
    }

    PlaytestSetup Setup(int seed, string language)
    {
        var avatars = world?.Setup ?? new();
        return avatars with
        {
            Seed = seed,
            SystemLanguage = language,
            Config = avatars.Config with { BuildConfig = avatars.Config.BuildConfig with { IsOffAds = !Plan.IsWithAds } },
            Host = host => avatars.Host(host) with { IsDeveloperMode = Plan.IsForDevelopers },
            Frame = (game, advance) =>
            {
                advance();
                Watch(game);
            },
        };
    }

    // Every frame: who plays the fight, and what has been reached.
    void Watch(Playtest game)
    {
        Interlocked.Increment(ref frames);
        if (isAbandoned)
            throw new PlaytestException("given up on");
        if (game.State == GameState.Playing && game.Fight.Spawner.GameIsOn)
        {
            Coverage.FightSeconds += Playtest.FrameSeconds;
            Coverage.RandomFightSeconds += isSimulated ? 0 : Playtest.FrameSeconds;
        }

        Coverage.SawCredits |= isCreditsShown && !game.IsShown(MenuName.Credits);
        isCreditsShown = game.IsShown(MenuName.Credits);
        NoteTheCheats(game);
        ledger.Watch(game.Game);
        if (awaited is { } glance && !isAnswered)
            isAnswered = Glance.Of(game, disk) != glance;
        NoteTheTutorial(game, isSeeking);
        if (world is not null)
            ExcuseTimeOuts(game);
    }

    void Act()
    {
        if (Game.IsQuitRequested)
        {
            Restart(crash: false);
            return;
        }

        var isFighting = Game.State == GameState.Playing && Game.Fight.Spawner.GameIsOn;
        if (isFighting && Coverage.RandomShare >= RandomShareKept && random.NextDouble() < 0.5)
        {
            var seconds = random.NextDouble() * 8;
            var until = Game.Scene.Clock.RealTime + seconds;
            Simulated($"fights for {seconds:F1} s", () =>
                Game.PlayFight(new SimulatedPlayer(Game, Skill.Skilled, random.Next()), () => Game.Scene.Clock.RealTime > until));
        }
        else if (IsInTutorial && Plan.PlaysWholeTutorial && random.NextDouble() < 0.35)
            Simulated("does as the sensei asks", () => Game.TutorialMove(tutor ??= new SimulatedPlayer(Game, Skill.Skilled, random.Next())));
        else if (isFighting && random.NextDouble() < 0.85)
            SwipeAnyPaw();

        // Left to itself random input seldom finds a fight, and then it loses it soon; this player wants to fight, and an egg
        // whenever he can pay for one.
        else if (!isFighting && !IsInTutorial && random.NextDouble() < 0.2 && WayToAnEgg() is { } egg)
            Tap(egg);
        else if (!isFighting && !IsInTutorial && random.NextDouble() < 0.5 && WayToAFight() is { } way)
            Tap(way);
        else
            Fiddle();
    }

    /// <summary>The simulated player, or the tutorial's own guidance, plays for a while: that is not random input.</summary>
    void Simulated(string what, Action play)
    {
        Remember(what);
        isSimulated = true;
        try
        {
            play();
        }
        finally
        {
            isSimulated = false;
        }
    }

    string? Play(double until)
    {
        try
        {
            for (var stillTurns = 0; Played < until && !isAbandoned && Unsoundness() is null;)
            {
                var before = Played;
                Act();
                Game.WallClock.Advance(TimeSpan.FromSeconds(Math.Max(0, Played - before)));
                stillTurns = Played > before ? 0 : stillTurns + 1;
                if (stillTurns == StillTurns)
                    return $"it stands still: {StillTurns} turns in a row played no game time";
            }

            return null;
        }
        catch (PlaytestException error)
        {
            return error.Message;
        }
    }

    string? SeekAFight()
    {
        try
        {
            Remember("looks for a fight to win");
            (isSimulated, isSeeking) = (true, true);
            CloseTheCheats();
            ReachAndWinAFight();
            return Unsoundness();
        }
        catch (PlaytestException error)
        {
            return $"a dead end: {error.Message}";
        }
        finally
        {
            (isSimulated, isSeeking) = (false, false);
        }
    }

    /// <summary>From wherever the game stands, by pointer alone, to a won fight and back to the menu.</summary>
    void ReachAndWinAFight()
    {
        var deadline = Played + SecondsToReachAFight;
        while (Played < deadline)
        {
            // Whatever was last tapped settles first: a pager that still turns hides the button it turns away. A screen may yet
            // change by itself, so a way is taken in the frame it is found.
            Game.Wait(SecondsForAScreen);
            if (Game.IsQuitRequested)
                Restart(crash: false);
            if (!Game.Core.Tutorial.TutorialCompleted)
                Game.PlayTutorial(new(Hurries: true));
            else if (Game.CanTap(Game.QuitQuestion.NoButton))
                Game.TapAt(Game.QuitQuestion.NoButton.CanvasBox.Centre);
            else if (Game.State == GameState.Playing && !Game.CanTap(Game.Fight.PauseView.ContinueButton))
            {
                // A fight joined with few lives left may be lost; then the next one must be won.
                Game.PlayFight(new SimulatedPlayer(Game, Skill.Instant));
                var isWon = Game.Core.Game.PlayerLastGameIsWin;
                Game.ContinueToMenu();
                if (isWon)
                    return;
            }
            else if (Game.State == GameState.GameOver)
                Game.ContinueToMenu();
            else if ((WayToAFight() ?? Game.WayBack()) is { } way)
                Game.TapAt(way.CanvasBox.Centre);
        }

        throw new PlaytestException($"after {SecondsToReachAFight} s no fight has been reached and won");
    }

    // One step at a time, since an interrupted fight may come back at any moment and take the player there.
    PointerArea? WayToAFight()
    {
        var readyBoss = Game.Game.Temple.Catalogue.BossCards.FirstOrDefault(card => card.Boss.Boss!.State == BossState.Ready);
        var pager = Game.Temple.Cards;
        var turn = readyBoss is null ? 0 : pager.Pager.IndexOf(readyBoss) - pager.Pager.SelectedCard.Value;
        var egg = Game.LootBox;
        PointerArea?[] ways = Game.IsShown(MenuName.Temple) ? [readyBoss?.FightButton, turn > 0 ? pager.Dots.Next : turn < 0 ? pager.Dots.Previous : null]

            // An egg for an ad must be taken: the hen's screen has no way back until it is.
            : Game.IsShown(MenuName.LootBox) ? [egg.Reveal.ContinueButton, egg.Egg.Button, egg.BackButton, egg.Hen.Button]
            : [Game.Search.CurrentLevelButton, Game.Search.FindOpponentButton, Game.PreFight.Storyline.PlayButton, Game.MainMenu.PlayButton];
        return Array.Find(ways, way => way is not null && Game.CanTap(way));
    }

    // From the menu to the hen, and through the egg to its reveal.
    PointerArea? WayToAnEgg()
    {
        var (egg, menu) = (Game.LootBox, Game.MainMenu);
        PointerArea?[] ways = Game.IsShown(MenuName.LootBox) ? [egg.Reveal.ContinueButton, egg.Egg.Button, egg.Hen.AdButton, egg.Hen.PriceButton]
            : Game.IsShown(MenuName.MainMenu) && Game.Coins >= Game.Core.Skins.TotalPrice.Value ? [menu.EggButton, menu.SidePanel.ShowOrHideButton]
            : [];
        return Array.Find(ways, way => way is not null && Game.CanTap(way));
    }

    Profile Riches(Profile profile) => profile.With(Profile.CoinsKey, random.Next(0, 5000)).With("Emeralds", random.Next(0, 30));

    // At the level of a boss, whose win brings the next belt.
    Profile ABossAway() => Riches(Profile.AtLevel(random.Next(1, LastLevel / LevelsPerBoss + 1) * LevelsPerBoss));

    Profile AtThreshold(Profile profile) => Plan.Threshold switch
    {
        SeedPlan.OneWinShort => profile.With(Profile.WinsKey, 39),
        SeedPlan.ACoinShort => profile.With(Profile.CoinsKey, CustomizationSystem.EggPrice - 1),
        SeedPlan.AnEggsPrice => profile.With(Profile.CoinsKey, CustomizationSystem.EggPrice),
        _ => profile,
    };

    void Remember(string action)
    {
        var entry = $"{TimeSpan.FromSeconds(Played):mm\\:ss} {action}";
        lock (trail)
        {
            if (trail.Count == ActionsRemembered)
                trail.Dequeue();
            trail.Enqueue(entry);
        }
    }

    /// <summary>The fault with the seed's plan and its last moves; safe from another thread.</summary>
    public string Report(string fault)
    {
        lock (trail)
            return $"{fault} ({Plan}; last: {string.Join("; ", trail)})";
    }
}
