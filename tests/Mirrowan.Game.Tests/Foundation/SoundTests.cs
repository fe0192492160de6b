/*
 * Checks what the player can hear, as distinct from which sources are running. One test collects
 * the sounds that are audible during a fight with music, effects or both switched off. The other
 * mutes the menu music by opening the search and expects it back after each of three ways to the
 * menu.
 */
namespace Mirrowan.Game.Tests;

public class SoundTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void A_group_that_is_switched_off_runs_on_in_silence_through_a_whole_fight(int music, int effects)
    {
        using var game = Playtest.Start(Profile.AtLevel(2).With("Music", music).With("Sound", effects));
        var heard = new HashSet<SoundType>();
        game.Scene.FrameEnded.Subscribe(() => heard.UnionWith(Enum.GetValues<SoundType>().Where(game.IsAudible)));

        game.WinCurrentLevel();
        game.Wait(3);

        SoundType[] loops = [SoundType.MetaLoop, SoundType.MetaLoopTwo, SoundType.CoreLoop];
        // Music counts as heard if a loop was audible, effects if anything else was. With music 1
        // and effects 0 the pair must be (true, false).
        Assert.Equal((music == 1, effects == 1), (heard.Overlaps(loops), heard.Except(loops).Any()));
        // Even with music off one loop must still be playing, so switching off may silence a
        // source but not stop it.
        Assert.Single(loops, loop => game.Core.Sounds.SourceOf(loop)!.IsPlaying);
    }

    [Theory]
    [InlineData("loss")]
    [InlineData("pause")]
    [InlineData("cancel")]
    public void The_menu_music_that_Play_muted_is_back_whichever_way_the_player_returns(string way)
    {
        using var game = Playtest.Start(Profile.AtLevel(2));
        game.OpenSearch();
        Assert.False(game.HearsMenuMusic);
        game.Tap(game.Search.CurrentLevelButton);

        if (way == "cancel")
        {
            game.Tap(game.PreFight.CloseButton);
            // Closing the card takes a moment, and the music is only checked after it.
            game.Wait(1);
        }
        else if (way == "pause")
        {
            game.AcceptFight();
            game.Tap(game.Fight.Header.PauseButton);
            game.Tap(game.Fight.PauseView.MenuButton);
        }
        else
        {
            game.AcceptFight();
            game.LoseFight();
            game.ContinueToMenu();
        }

        Assert.True(game.HearsMenuMusic);
    }
}
