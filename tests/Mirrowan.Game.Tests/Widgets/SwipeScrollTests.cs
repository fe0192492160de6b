/*
 * Drives the card pager of the temple screen with drags, wheel, taps and screen changes. The
 * constructor opens that screen from the main menu for every test, and the waits let movement
 * finish before the selected card is read.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Tests;

public sealed class SwipeScrollTests : IDisposable
{
    /// <summary>
    /// The card selected on opening with the level 15 profile; expected results are counted from
    /// it.
    /// </summary>
    const int OpensAt = 5;

    static readonly Vector2 Middle = new(540, 800);

    readonly Playtest game = Playtest.Start(Profile.AtLevel(15));

    public SwipeScrollTests()
    {
        game.Tap(game.MainMenu.TempleButton);
        game.Wait(1.5);
    }

    SwipeScroll Pager => game.Temple.Cards.Pager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The same 520 units turn one card in 90 frames but two in 4, while a slow 40 turns none.
    /// </summary>
    [Theory]
    [InlineData(-40, 60, 0)]
    [InlineData(-120, 60, 1)]
    [InlineData(120, 60, -1)]
    [InlineData(-520, 90, 1)]
    [InlineData(-520, 4, 2)]
    public void A_drag_turns_by_its_length_and_speed_and_is_never_a_tap(float distance, int frames, int turns)
    {
        var button = game.BossCard(3).FightButton.CanvasPosition;

        game.Drag(button, button + new Vector2(distance, 0), frames);
        game.Wait(1.5);

        Assert.Equal(OpensAt + turns, Pager.SelectedCard.Value);
        Assert.Equal(0, Pager.Children[^1].X, 0.5);
        // The drag starts on a fight button, so staying in the menu shows that the release did not
        // press it.
        Assert.Equal(GameState.Menu, game.State);
    }

    [Fact]
    public void The_wheel_and_a_side_card_turn_it_unless_it_is_switched_off()
    {
        // Worth two cards while the pager is on: one for the wheel, one for the tap.
        void WheelDownThenTapOnTheRight()
        {
            game.Feed(InputKind.Move, Middle);
            game.Feed(InputKind.Wheel, new(0, -1));
            game.Wait(1);
            game.TapAt(new(1000, 1000));
        }

        WheelDownThenTapOnTheRight();
        Assert.Equal(OpensAt + 2, Pager.SelectedCard.Value);

        Pager.Interactable = false;
        WheelDownThenTapOnTheRight();
        game.Drag(Middle, Middle - new Vector2(400, 0));
        game.Tap(game.Temple.Cards.Dots.Next);
        Assert.Equal(OpensAt + 2, Pager.SelectedCard.Value);
    }

    [Fact]
    public void Hidden_in_mid_drag_it_opens_at_rest()
    {
        game.Feed(InputKind.Press, Middle);
        game.Feed(InputKind.Move, Middle - new Vector2(400, 0));
        // The screen is left and reopened while the pointer is still down, so the release reaches
        // a pager that was hidden since the press.
        game.Core.Screens.Toggle(MenuName.MainMenu);
        game.Core.Screens.Toggle(MenuName.Temple);
        game.Feed(InputKind.Release, Middle - new Vector2(500, 0));
        game.Wait(1.5);

        Assert.True(game.CanTap(game.BossCard(3).FightButton));
    }
}
