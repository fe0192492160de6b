using Mirrowan.Game.Fight;

namespace Mirrowan.Tools;

/// <summary>
/// One seed of random input on the real game, from a new, a half-played or a finished profile, with ads on or off. Afterwards the
/// game must have logged no error, kept its balance and its one skin, and still let the player reach a fight and win it.
/// </summary>
sealed class Monkey : IDisposable
{
    const int LastLevel = 35;
    const int LevelsPerBoss = 5;
    const int ActionsRemembered = 8;
    const double SecondsToReachAFight = 240;
    const double SecondsForAScreen = 1;
    const double SecondsBetweenFights = 300;

    // A system language the game has no texts for falls back to English.
    static readonly string[] SystemLanguages = ["en", "ru", "es", "fr", "it", "de", "pt", "ja"];

    readonly Random random;
    readonly Disk disk;
    readonly Queue<string> trail = new();
    readonly double secondsToPlay;
    double secondsBefore;

    public Monkey(int seed, double minutes)
    {
        (random, secondsToPlay) = (new Random(seed), minutes * 60);
        (Start, IsWithAds) = (StartOf(seed), seed / 3 % 2 == 0);
        disk = new Disk(Start switch
        {
            "new" => Profile.Empty,
            "finished" => Riches(Profile.AtLevel(LastLevel + 1)),
            _ when random.Next(4) == 0 => Riches(Profile.Fighting(random.Next(2, LastLevel + 1))),
            _ when random.Next(2) == 0 => Riches(Profile.AtLevel(random.Next(1, LastLevel / LevelsPerBoss + 1) * LevelsPerBoss)),
            _ => Riches(Profile.AtLevel(random.Next(2, LastLevel + 1))),
        });
        var setup = IsWithAds ? PlaytestSetup.WithAds : new();
        Game = Playtest.Start(disk, setup with { Seed = seed, SystemLanguage = SystemLanguages[random.Next(SystemLanguages.Length)] });
        disk.Clock = () => Played;
    }

    public string Start { get; }
    public bool IsWithAds { get; }
    public Playtest Game { get; }

    /// <summary>Seconds of play over all runs of the game, its stillness in the background not counted.</summary>
    public double Played => secondsBefore + Game.Scene.Clock.RealTime;

    public void Dispose() => Game.Dispose();

    public static string StartOf(int seed) => (seed % 3) switch { 0 => "new", 1 => "mid-campaign", _ => "finished" };

    /// <summary>Plays its minutes and says what went wrong, if anything. Every few minutes, and at the end, it wins a fight.</summary>
    public string? Run()
    {
        for (var check = SecondsBetweenFights; ; check += SecondsBetweenFights)
        {
            if ((Play(until: Math.Min(check, secondsToPlay)) ?? Unsoundness() ?? SeekAFight()) is { } fault)
                return Report(fault);
            if (check >= secondsToPlay)
                return null;
        }
    }

    /// <summary>A negative balance, or other than one skin selected, in the game or on its disk.</summary>
    public string? Unsoundness()
    {
        var (skins, saved) = (Game.Data.SkinsData.Skins, disk.Values);
        var savedSelected = skins.Count(skin => saved.GetValueOrDefault(ProfileKeys.ChargeKey(skin)) is (double)SkinChargeType.Selected);
        var savedBalance = new[] { "Coins", "Emeralds" }.Select(key => saved.GetValueOrDefault(key) as double? ?? 0);
        return (Game.Coins, Game.Emeralds, skins.Count(skin => skin.IsSelected)) switch
        {
            ( < 0, _, _) or (_, < 0, _) => $"a negative balance: {Game.Coins} coins and {Game.Emeralds} emeralds",
            _ when savedBalance.Any(amount => amount < 0) => $"a negative balance saved: {string.Join(" and ", savedBalance)}",
            (_, _, not 1 and var selected) => $"{selected} skins selected",
            _ when savedSelected > 1 || (savedSelected == 0 && saved.Keys.Any(key => key.EndsWith("_charge", StringComparison.Ordinal))) =>
                $"{savedSelected} skins selected in the saved profile",
            _ => null,
        };
    }

    void Act()
    {
        if (Game.IsQuitRequested)
        {
            Restart(crash: false);
            return;
        }

        if (Game.State == GameState.Playing && Game.Fight.Spawner.GameIsOn && random.NextDouble() < 0.5)
        {
            // Fights are won often enough that the campaign moves on, and so opens what lies beyond.
            var seconds = random.NextDouble() * 8;
            Remember($"fights for {seconds:F1} s");
            var until = Game.Scene.Clock.RealTime + seconds;
            Game.PlayFight(new SimulatedPlayer(Game, Skill.Skilled, random.Next()), () => Game.Scene.Clock.RealTime > until);
            return;
        }

        var roll = random.NextDouble();
        if ((roll -= 0.40) < 0)
            TapSomething();
        else if ((roll -= 0.08) < 0)
            Tap(RandomPoint(), "taps");
        else if ((roll -= 0.12) < 0)
            Drag();
        else if ((roll -= 0.04) < 0)
            Hold();
        else if ((roll -= 0.05) < 0)
            DoublePress();
        else if ((roll -= 0.04) < 0)
            TapAllAtOnce();
        else if ((roll -= 0.03) < 0)
        {
            Remember("presses Escape");
            Game.Press(Key.Escape);
        }
        else if ((roll -= 0.02) < 0)
            LeaveAndComeBack();
        else if ((roll -= 0.015) < 0)
            Restart(crash: random.Next(2) == 0);
        else
        {
            var seconds = random.NextDouble() * random.NextDouble() * 4;
            Remember($"waits {seconds:F1} s");
            Game.Wait(seconds);
        }
    }

    void TapSomething()
    {
        var targets = Game.Scene.Root.Subtree().OfType<PointerArea>().Where(Game.CanTap).ToList();
        if (targets.Count == 0)
            Tap(RandomPoint(), "taps");
        else
            Tap(targets[random.Next(targets.Count)]);

        // Most taps change the profile, so this is the likeliest moment for a save to be under way.
        if (random.NextDouble() < 0.01)
            Restart(crash: true);
    }

    void Tap(PointerArea target) => Tap(target.CanvasBox.Centre, $"taps {target.Name}");

    void Tap(Vector2 point, string what)
    {
        Remember($"{what} at {point.X:F0}, {point.Y:F0}");
        Game.TapAt(point);
    }

    // A frame that takes long gathers several presses, and the next frame handles them all.
    void TapAllAtOnce()
    {
        var targets = Game.Scene.Root.Subtree().OfType<PointerArea>().Where(Game.CanTap).ToList();
        var points = Enumerable.Range(0, random.Next(2, 5))
            .Select(_ => targets.Count > 0 && random.Next(3) > 0 ? targets[random.Next(targets.Count)].CanvasBox.Centre : RandomPoint()).ToList();
        Remember($"taps in one frame at {string.Join("; ", points.Select(point => $"{point.X:F0}, {point.Y:F0}"))}");
        foreach (var point in points)
        {
            Game.Scene.Input.Feed(new InputEvent(InputKind.Press, point));
            Game.Scene.Input.Feed(new InputEvent(InputKind.Release, point));
        }

        Game.Step();
    }

    // A finger rests, perhaps wanders, and is lifted, or the window loses focus under it.
    void Hold()
    {
        var (point, frames, isLetGo) = (RandomPoint(), random.Next(10, 120), random.Next(4) > 0);
        Remember($"holds at {point.X:F0}, {point.Y:F0} for {frames} frames{(isLetGo ? "" : " until the focus goes")}");
        Game.Feed(InputKind.Press, point);
        for (var frame = 0; frame < frames; frame++)
            Game.Feed(InputKind.Move, point += new Vector2(random.Next(-8, 9), random.Next(-8, 9)));
        if (isLetGo)
            Game.Feed(InputKind.Release, point);
        else
        {
            Game.LoseFocus();
            Game.Wait(0.6);
            Game.RegainFocus();
        }
    }

    void DoublePress()
    {
        var point = RandomPoint();
        Remember($"double-presses at {point.X:F0}, {point.Y:F0}");
        Game.TapAt(point);
        Game.Step(random.Next(4));
        Game.TapAt(point);
    }

    void Drag()
    {
        var (from, frames) = (RandomPoint(), random.Next(1, 20));
        var to = random.Next(2) == 0 ? RandomPoint() : from + new Vector2(random.Next(-300, 300), random.Next(-300, 300));
        Remember($"drags from {from.X:F0}, {from.Y:F0} to {to.X:F0}, {to.Y:F0} in {frames} frames");
        Game.Drag(from, to, frames);
    }

    void LeaveAndComeBack()
    {
        var away = TimeSpan.FromMinutes(random.Next(2) == 0 ? random.Next(1, 10) : random.Next(60, 60 * 30));
        Remember($"leaves for {away.TotalMinutes:F0} minutes");
        Game.LoseFocus();
        Game.Wait(0.6);
        Game.WallClock.Advance(away);
        Game.RegainFocus();
    }

    void Restart(bool crash)
    {
        Remember(crash ? $"dies{(disk.IsWriting ? " while saving" : "")}" : "closes the game");
        secondsBefore += Game.Scene.Clock.RealTime;
        Game.WallClock.Advance(TimeSpan.FromMinutes(random.Next(1, 60 * 24)));
        if (crash)
        {
            disk.Crash();
            Game.Kill();
        }
        else
            Game.Restart();
    }

    string? Play(double until)
    {
        try
        {
            while (Played < until && Unsoundness() is null)
            {
                var before = Played;
                Act();
                Game.WallClock.Advance(TimeSpan.FromSeconds(Math.Max(0, Played - before)));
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
            ReachAndWinAFight();
            return Unsoundness();
        }
        catch (PlaytestException error)
        {
            return $"a dead end: {error.Message}";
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

    Vector2 RandomPoint() => new(random.NextSingle() * Canvas.Width, random.NextSingle() * Canvas.Height);

    Profile Riches(Profile profile) => profile.With("Coins", random.Next(0, 5000)).With("Emeralds", random.Next(0, 30));

    void Remember(string action)
    {
        if (trail.Count == ActionsRemembered)
            trail.Dequeue();
        trail.Enqueue($"{TimeSpan.FromSeconds(Played):mm\\:ss} {action}");
    }

    string Report(string fault) =>
        $"{fault} ({Start}, ads {(IsWithAds ? "on" : "off")}; last: {string.Join("; ", trail)})";
}
