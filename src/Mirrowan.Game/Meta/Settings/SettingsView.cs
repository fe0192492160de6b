/*
 * Lays out the settings screen. The card carries the panel, both switches and the version line;
 * the language button, the title and any added rows stand on the screen itself. Other components
 * listen to the buttons exposed here, and AddRow extends the layout downwards.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

sealed class SettingsView : ScreenView
{
    const float PanelTop = 460;
    const float RowPitch = 200;

    readonly NineSlice panel;
    readonly Label applicationVersion;

    public SettingsView(Look look, string version)
    {
        Add(look.Petals());
        var card = Add(new Node { Position = new(540, PanelTop) }).SlidesIn(0, 120).FadesIn();
        panel = card.Add(look.Panel(0, 0, 920, 950));
        // Hung by its top edge, so that AddRow's extra height goes downwards only.
        panel.Pivot = new(0.5f, 0);
        MusicSwitch = card.Add(new SwitchButton(look, TextKeys.SettingsMusic, "ui/icon-music", 250)).PopsIn(1);
        SoundSwitch = card.Add(new SwitchButton(look, TextKeys.SettingsSound, "ui/icon-sound", 450)).PopsIn(2);
        LanguageButton = Add(look.Button(TextKeys.LanguageName, 540, 1130, ButtonColor.Blue, 730, 180, "ui/icon-language")).PopsIn(3);
        applicationVersion = card.Add(look.Label(look.Prose(38), 0, 830, 700, 50));
        applicationVersion.Attach(new ApplicationVersionView(applicationVersion, look.Texts, version));
        Add(look.Ribbon(TextKeys.SettingsTitle, 490, 980)).SlidesIn(0, -160);
        BackButton = Add(look.BackButton()).PopsIn(2);
    }

    public SwitchButton MusicSwitch { get; }
    public SwitchButton SoundSwitch { get; }
    public TextButton LanguageButton { get; }
    public IconButton BackButton { get; }

    /// <summary>Lengthens the panel by a row below the language button, and puts the node there.</summary>
    public T AddRow<T>(T row) where T : Node
    {
        // The version line is placed relative to the card, hence PanelTop: the first row lands at
        // 460 + 830 + 50 = 1340, the second at 1560. This must come before the line is moved.
        row.Position = new(540, PanelTop + applicationVersion.Y + 50);
        panel.Size += new Vector2(0, RowPitch + 20);
        applicationVersion.Y += RowPitch + 20;
        return Add(row).PopsIn(4);
    }
}
