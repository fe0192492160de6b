using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>Draws the garden behind the menus, and the bamboo that goes with it, at every return to the menu.</summary>
sealed class MetaBackgroundRandom(Look look, BackgroundRandomizer gardens, IReadOnlyList<Image> bamboo, GameController game) : Component
{
    protected override void OnEnable() => Listen(game.MenuEnter, RandomizeBackground);

    void RandomizeBackground()
    {
        var garden = (gardens.RandomizeBackground() + 1).Digits();
        foreach (var image in bamboo)
            image.Sprite = look.Sprite("scenes/bamboo-" + garden);
    }
}
