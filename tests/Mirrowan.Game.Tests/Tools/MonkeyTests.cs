namespace Mirrowan.Game.Tests;

public class MonkeyTests
{
    // Seeds 1 and 7 start half-way through the campaign, 7 with the cheat panel; seed 3 is new and plays the whole tutorial. With no
    // minutes a seed only looks for a fight to win.
    [Theory]
    [InlineData(1, 0, "nothing", null)]
    [InlineData(1, 0, "debt", "a negative balance: -1 coins")]
    [InlineData(7, 0, "a debt asked of the cheat panel", null)]
    [InlineData(7, 0, "a deeper debt after the cheat panel's", "a negative balance: the game took the emeralds from")]
    [InlineData(3, 0, "a debt asked of the cheat panel in the tutorial", null)]
    [InlineData(1, 0, "a second skin", "2 skins selected")]
    [InlineData(1, 0, "a cover", "a dead end")]
    [InlineData(1, 0.5, "a failing tap", "A callback failed")]
    [InlineData(3, 0.5, "a quit in the tutorial", "it stands still: 1000 turns in a row played no game time")]
    public void A_game_spoilt_so_is_caught(int seed, double minutes, string spoilt, string? fault)
    {
        using var monkey = new Monkey(seed, minutes);
        var (game, skins, emeralds) = (monkey.Game, monkey.Game.Data.SkinsData.Skins, monkey.Game.Data.UserData.Emeralds);
        switch (spoilt)
        {
            case "debt":
                game.Data.UserData.Coins.Value = -1;
                break;
            case "a debt asked of the cheat panel":
                CheatIntoDebt(game);
                break;
            case "a debt asked of the cheat panel in the tutorial":
                game.Press(Key.F1);
                game.Tap(game.Game.Cheats!.MoneyButton);
                game.Tap(game.Game.Cheats.Money.CoinButtons.Decrease);
                break;
            case "a deeper debt after the cheat panel's":
                CheatIntoDebt(game);
                emeralds.Value += 5;
                emeralds.Value -= 3;
                break;
            case "a quit in the tutorial":
                game.Press(Key.Escape);
                game.Tap(game.QuitQuestion.YesButton);
                break;
            case "a second skin":
                skins.Find(skin => !skin.IsSelected)!.Charge = SkinChargeType.Selected;
                break;
            case "a cover":
                game.Core.Layers.Overlays.Add(Block.OverCanvas(Color.White)).TakesPointer = true;
                break;
            case "a failing tap":
                game.Scene.Input.Pressed.Subscribe(_ => throw new InvalidOperationException("spoilt"));
                break;
        }

        var report = monkey.Run();

        if (fault is null)
            Assert.Null(report);
        else
            Assert.Contains(fault, report);
    }

    // The emeralds are taken below zero and the panel closed, the last taps in one frame, as a hurried developer may.
    static void CheatIntoDebt(Playtest game)
    {
        var money = game.Game.Cheats!.Money;
        game.Press(Key.F1);
        game.Tap(game.Game.Cheats.MoneyButton);
        game.Tap(money.EmeraldButtons.Decrease);
        foreach (var button in Enumerable.Repeat<PointerArea>(money.EmeraldButtons.Decrease, game.Emeralds / 10 + 1).Append(money.ExitButton))
        {
            game.Scene.Input.Feed(new InputEvent(InputKind.Press, button.CanvasBox.Centre));
            game.Scene.Input.Feed(new InputEvent(InputKind.Release, button.CanvasBox.Centre));
        }

        game.Step();
        Assert.True(game.Emeralds < 0 && !money.IsLive);
    }

    [Fact]
    public void A_seed_that_stands_still_or_throws_ends_as_a_fault_and_the_others_play_on()
    {
        var (progress, release) = (new StringWriter(), new ManualResetEventSlim());
        try
        {
            var runner = new SeedRunner(seed => seed switch
            {
                2 => Spoilt(new Monkey(seed, minutes: 0), monkey => monkey.Game.Scene.Input.Pressed.Subscribe(_ => release.Wait())),
                4 => throw new InvalidOperationException("spoilt"),
                _ => new Monkey(seed, minutes: 0),
            }, progress)
            { Stillness = TimeSpan.FromSeconds(2) };

            var (faults, _, reached) = runner.Run([1, 2, 4, 5]);

            Assert.Equal([2, 4], faults.Keys);
            Assert.Matches(@"^it stands still: no frame for 2 s \(.*; last: .*looks for a fight to win\)$", faults[2]);
            Assert.StartsWith("it could not start: the tool threw InvalidOperationException: spoilt", faults[4]);
            Assert.Equal(2, reached.Count);
            Assert.Contains("of 4 seeds, 2 faults so far (seed 2, 4)", progress.ToString());
        }
        finally
        {
            release.Set();
        }

        static Monkey Spoilt(Monkey monkey, Action<Monkey> spoil)
        {
            spoil(monkey);
            return monkey;
        }
    }

    [Theory]
    [InlineData(3, "the whole tutorial")]
    [InlineData(3, "the cheat panel")]
    [InlineData(5, "the credits")]
    [InlineData(1, "most fights")]
    [InlineData(10, "most fights")]
    public void A_seed_reaches_what_random_input_alone_would_miss_and_plays_most_fights_itself(int seed, string corner)
    {
        using var monkey = new Monkey(seed, minutes: 10);

        Assert.Null(monkey.Run());
        var reached = monkey.Coverage;
        Assert.True(corner switch
        {
            "the whole tutorial" => reached.PlayedWholeTutorial,
            "the cheat panel" => reached.OpenedCheats,
            "the credits" => reached.SawCredits,
            _ => reached.RandomShare >= Coverage.LeastRandomShare,
        }, $"{monkey.Plan} did not reach {corner}: random input {reached.RandomShare:P0}");
    }

    [Fact]
    public void A_crash_loses_only_the_save_still_waiting_to_be_written()
    {
        var (disk, now) = (new Disk(Profile.Empty), 0.0);
        disk.Clock = () => now;
        disk.Save(new() { ["Coins"] = 1.0 });
        now = 0.1;
        disk.Save(new() { ["Coins"] = 2.0 });
        disk.Crash();
        Assert.Equal(1.0, disk.Load()["Coins"]);

        disk.Save(new() { ["Coins"] = 3.0 });
        now = 0.4;
        disk.Crash();
        Assert.Equal(3.0, disk.Load()["Coins"]);
    }
}
