/*
 * Shortcuts to the settings screen and quit question of the running game.
 */
using Mirrowan.Game.Meta;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Tools;

sealed partial class Playtest
{
    public SettingsView Settings => Game.Settings.View;
    public QuestionPanel QuitQuestion => Game.Settings.QuitQuestion;
}
