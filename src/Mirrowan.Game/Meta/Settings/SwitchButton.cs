/*
 * Builds a row with its name at the left and a track at the right, whose knob carries the icon. A
 * tap does not flip it by itself: the owner listens for the tap, changes the setting and calls
 * Show, which updates icon, greying and knob together.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>A named row with a knob that slides right for on and left for off. The whole row takes the tap.</summary>
sealed class SwitchButton : Button
{
    const float Travel = 58;

    readonly Image knob;
    readonly Image icon;
    readonly (Sprite On, Sprite Off) icons;

    public SwitchButton(Look look, string key, string iconStem, float y)
    {
        (Name, Size, Y) = (key, new(720, 170), y);
        icons = (look.Sprite(iconStem + "-on"), look.Sprite(iconStem + "-off"));
        Face.Add(new Block(Palette.Parchment with { A = 0.55f }) { Size = Size, CornerRadius = 44 });
        Face.Add(look.Text(key, look.Plain(64) with { Align = TextAlign.Left }, -130, 0, 370, 100));
        var track = Face.Add(new NineSlice(look.Sprite("ui/recess"), new(70, 0)) { Size = new(230, 92), X = 205 });
        knob = track.Add(look.Image("ui/button-round-green", 0, 6, 140));
        icon = knob.Add(look.Image(iconStem + "-on", 0, -10, 92));
    }

    /// <summary>
    /// Read back from the icon, the only place the state is kept, so it is right only after Show.
    /// </summary>
    public bool IsOn => icon.Sprite == icons.On;

    public void Show(bool isOn)
    {
        icon.Sprite = isOn ? icons.On : icons.Off;
        knob.IsGreyed = !isOn;
        knob.MoveXTo(isOn ? Travel : -Travel, 0.2f, Ease.OutBack).Settles();
    }
}
