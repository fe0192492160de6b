/*
 * Builds a banner, a level ribbon, three stars and a fight button once, in the constructor.
 * ShowLayout then refills them for an opponent and switches the node on, so the same nodes serve
 * one level after another. Taps on PlayButton are left to whoever listens.
 */
using Mirrowan.Game.Widgets;

namespace Mirrowan.Game.Progression;

/// <summary>A level's opponent under its number, with the stars already won from him.</summary>
sealed class StorylineEnemyLayout : Node
{
    readonly Look look;
    readonly Label level;
    readonly Image face;

    public StorylineEnemyLayout(Look look)
    {
        this.look = look;
        var banner = Add(new Banner(look, "foe", 680)).SlidesIn(1300, -114);
        Add(look.Ribbon(250, 820, out level)).SlidesIn(0, -400, 1);
        face = banner.Stage.Add(new Node()).PopsIn(3).Add(Banner.Bust(660)).Breathing();
        Stars = [Star(375, 985, 150, -17, 4), Star(540, 985, 185, -5, 5), Star(705, 956, 150, 7, 6)];
        PlayButton = Add(look.Button(TextKeys.Fight, 540, 1740, width: 720, height: 230)).PopsIn(5);
    }

    public IReadOnlyList<Image> Stars { get; }
    public TextButton PlayButton { get; }

    public void ShowLayout(Sprite enemyFace, int number, int oldScore)
    {
        (Active, face.Sprite, level.Text) = (true, enemyFace, $"{look.Texts.Localize(TextKeys.LevelText)}: {number.Digits()}");
        // Each star is set on every call, so none keeps its picture from the previous opponent. An
        // oldScore of 2 gives won, won, missing.
        foreach (var (index, star) in Stars.Index())
            star.Sprite = look.Sprite(index < oldScore ? "ui/star-won" : "ui/star-missing");
    }

    Image Star(float x, float y, float size, float tilt, int order)
    {
        var star = Add(look.Image("ui/star-missing", x, y, size)).PopsIn(order);
        star.Rotation = tilt;
        return star;
    }
}
