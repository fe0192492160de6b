/*
 * Checks the notice that tells the player his progress is not being saved. For each language in
 * turn the disk is made to fail and then to recover, and the notice must appear and go again each
 * time. FlakyDisk stands between the game and a real profile to switch saving on and off.
 */
namespace Mirrowan.Game.Tests;

public class SaveNoticeTests
{
    [Fact]
    public void The_player_is_told_each_time_saving_fails_and_while_it_does_in_every_language()
    {
        var disk = new FlakyDisk(Profile.AtLevel(6));
        using var game = Playtest.Start(disk);
        var notice = game.Game.SaveNotice;
        var isShownAfter = new List<bool>();
        foreach (var language in Enum.GetValues<Language>())
        {
            game.Core.Language.SetLanguage(language);
            disk.CanSave = false;
            game.Wait(1);
            Assert.True(notice.Message.IsLive);
            Assert.False(notice.Message.Overflows, $"{notice.Message.Text} overflows");
            Assert.Equal(game.Core.Language.Texts.Tables[language.ToString()]["SaveFailing"], notice.Message.Text);
            // The notice must let taps through to whatever lies beneath it.
            Assert.DoesNotContain(game.Scene.Input.NodeAt(notice.Card.CanvasPosition), notice.Subtree());

            disk.CanSave = true;
            game.Wait(1);
            isShownAfter.Add(notice.Card.IsLive);
        }

        Assert.All(isShownAfter, Assert.False);
    }

    /// <summary>A profile whose saves go through only while the test lets them.</summary>
    sealed class FlakyDisk(Profile profile) : IPreferenceStorage
    {
        IPreferenceStorage Profile => profile;

        public bool CanSave { get; set; } = true;

        public Dictionary<string, object?> Load() => Profile.Load();

        /// <summary>
        /// While saving is off the values are dropped without an exception, and Load goes on
        /// answering from the profile.
        /// </summary>
        public void Save(Dictionary<string, object?> values)
        {
            if (CanSave)
                Profile.Save(values);
        }

        public void Hurry()
        {
        }
    }
}
