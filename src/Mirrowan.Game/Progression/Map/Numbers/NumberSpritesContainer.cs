/*
 * Keeps one picture per number; storing a number again replaces its picture, and an unknown number
 * yields null.
 */
namespace Mirrowan.Game.Progression;

sealed class NumberSpritesContainer
{
    readonly Dictionary<int, Sprite> sprites = [];

    public void SetNumberSprite(int number, Sprite sprite) => sprites[number] = sprite;

    public Sprite? GetNumberSprite(int number) => sprites.GetValueOrDefault(number);
}
