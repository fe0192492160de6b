/*
 * Gives each listed button its own animator and looping clip, looked up by ButtonsName, so that
 * one can beat or stop without touching the others. CheckButtonsEvent starts the temple's.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

enum ButtonsName
{
    Album = 1,
    MoneyTree,
    Lootbox,
    Boss,
}

/// <summary>Makes main-menu buttons beat to draw the eye, until the menu is left.</summary>
sealed class ButtonPulseAnimationController(MainMenuView view)
{
    readonly Dictionary<ButtonsName, Pulse> pulses = new()
    {
        [ButtonsName.Album] = new(view.AlbumButton),
        [ButtonsName.MoneyTree] = new(view.MoneyTreeButton),
        [ButtonsName.Lootbox] = new(view.EggButton),
        [ButtonsName.Boss] = new(view.TempleButton),
    };

    public bool IsPulsing(ButtonsName button) => pulses[button].Animator.Playing is not null;

    public void PlayPulseForButton(ButtonsName button) => pulses[button].Animator.Play(pulses[button].Beat);

    public void StopPulseForButton(ButtonsName button)
    {
        pulses[button].Animator.Stop();
        // Stopping can catch the button in mid-beat, so the clip's first frame is applied
        // afterwards to bring its scale back to 1.
        pulses[button].Beat.Sample(0);
    }

    sealed class Pulse(IconButton button)
    {
        public Animator Animator { get; } = button.Attach(new Animator());

        /// <summary>
        /// Two beats, the second weaker, then a rest from 0.7 to 1.1 seconds before the loop.
        /// </summary>
        public Clip Beat { get; } = new Clip(1.1f) { Loops = true }
            .Scale(button, (0, 1), (0.16f, 1.14f), (0.32f, 1), (0.48f, 1.1f), (0.7f, 1));
    }
}
