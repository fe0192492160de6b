/*
 * Builds number pictures out of digit sprites: GenerateUpTo runs Generate once per number and
 * files each result under that number.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>Joins the pictures of a number's digits side by side into one.</summary>
sealed class NumbersSpritesGenerator(SpriteFolder digits)
{
    public Sprite Generate(int number)
    {
        var (layers, size) = (new List<SpriteLayer>(), Vector2.Zero);
        foreach (var digit in number.Digits().Select(digit => digits[digit.ToString()]))
        {
            layers.Add(new(digit, Color.White, new(size.X, 0)));
            // The width so far is the next digit's offset: widths of 30 and 40 put the second
            // digit at 30 and make the whole 70 wide.
            size = new(size.X + digit.Size.X, MathF.Max(size.Y, digit.Size.Y));
        }

        return Sprite.Compose("number " + number.Digits(), size, layers);
    }

    public NumberSpritesContainer GenerateUpTo(int last)
    {
        var container = new NumberSpritesContainer();
        for (var number = 1; number <= last; number++)
            container.SetNumberSprite(number, Generate(number));
        return container;
    }
}
