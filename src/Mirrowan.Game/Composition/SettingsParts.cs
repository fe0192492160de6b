using Mirrowan.Game.Meta;
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Composition;

/// <summary>The settings screen and the quit question.</summary>
sealed class SettingsParts
{
    public SettingsParts(CoreParts core)
    {
        View = new SettingsView(core.Look, core.Host.Version);
        core.AddScreen(View, new SettingsMenu(View, core.Language, core.Screens, core.Sounds));
        View.Attach(new UIMuteSettingsGroup(View, core.Data.SettingsData, core.Sounds));

        // No fight is lost and no offer runs out while the player thinks it over.
        QuitQuestion = core.Layers.Overlays.Add(new QuestionPanel(core.Look, TextKeys.QuestionConfirmExitPanl, core.Data.UserData));
        QuitQuestion.Attach(new TimeFreeze());
        core.Add(new ConfirmExitPanel(QuitQuestion, core.Host.Lifecycle, core.Sounds));
    }

    public SettingsView View { get; }
    public QuestionPanel QuitQuestion { get; }
}
