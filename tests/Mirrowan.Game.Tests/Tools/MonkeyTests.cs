namespace Mirrowan.Game.Tests;

public class MonkeyTests
{
    [Theory]
    [InlineData("nothing", null)]
    [InlineData("debt", "a negative balance: -1 coins")]
    [InlineData("a second skin", "2 skins selected")]
    [InlineData("a cover", "a dead end")]
    [InlineData("a failing tap", "A callback failed")]
    public void A_game_spoilt_so_is_caught(string spoilt, string? fault)
    {
        // Seed 1 starts half-way through the campaign; with no minutes it only looks for a fight to win.
        using var monkey = new Monkey(1, minutes: spoilt == "a failing tap" ? 0.5 : 0);
        var (game, skins) = (monkey.Game, monkey.Game.Data.SkinsData.Skins);
        switch (spoilt)
        {
            case "debt":
                game.Data.UserData.Coins.Value = -1;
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

    [Theory]
    [InlineData(3, "the whole tutorial")]
    [InlineData(3, "the cheat panel")]
    [InlineData(5, "the credits")]
    [InlineData(1, "most fights")]
    [InlineData(4, "most fights")]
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
