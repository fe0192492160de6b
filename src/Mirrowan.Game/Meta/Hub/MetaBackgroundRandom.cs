using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Meta;

/// <summary>Draws the garden behind the menus, and the bamboo that goes with it, at every return to the menu.</summary>
sealed class MetaBackgroundRandom(Look look, Image background, IReadOnlyList<Image> bamboo, GameController game) : Component
{
    const int Gardens = 3;

    protected override void OnEnable() => Listen(game.MenuEnter, RandomizeBackground);

    void RandomizeBackground()
    {
        var garden = Scene.Decor.Next(1, Gardens + 1).Digits();
        background.Sprite = look.Sprite("scenes/menu-" + garden);
        foreach (var image in bamboo)
            image.Sprite = look.Sprite("scenes/bamboo-" + garden);
    }
}
